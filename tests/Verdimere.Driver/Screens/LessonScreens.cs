/*
 * Builds one screen for each step of the lessons, leaving out step 6210, plus one of lesson 5000
 * begun while the garden is showing. The query gives each step its own save and hands ShowStep the
 * lesson to play up to that step. Screen.All reads both public properties by reflection, so
 * nothing else has to register them.
 */
namespace Verdimere.Driver;

public static class LessonScreens
{
    /// <summary>It ends as it starts.</summary>
    private const int UnseenStep = 6210;

    private const int ToolShedStep = 6010;

    /// <summary>
    /// The step is padded to five digits, so step 6010 becomes "Lesson-06010" and the ordinal sort
    /// by name follows the order of the steps.
    /// </summary>
    public static IEnumerable<Screen> All =>
        from lesson in Lesson.All
        from step in lesson.Steps
        where step != UnseenStep
        let before = lesson.Save.With(save => SkipTheMerging(save, step))
        select new Screen($"Lesson-{step:00000}", before, game => ShowStep(game, lesson, step));

    /// <summary>The market lesson, come while the player is in the garden: it waits in the market, where the guide speaks of it.</summary>
    public static IEnumerable<Screen> AwayFromTheMarket =>
    [
        new("Lesson-05000-Garden", Lesson.Of(5000).Save.With(save => save.Player.OneShotTutorials.Triggered.Add(new(5000))), game =>
        {
            game.Wait(3.5f);
            game.OpenMarket();
            game.WaitUntil(() => game.GuideText is not null && game.TutorialHand is not null);
            game.Wait(1);
        }),
    ];

    private static void SkipTheMerging(SaveBuilder save, int step)
    {
        // Only step 6010 gets the extra item; for other steps the save goes through as the lesson
        // made it.
        if (step == ToolShedStep)
        {
            save.AddToBasket("soil3");
        }
    }

    private static void ShowStep(GameDriver game, Lesson lesson, int step)
    {
        game.Begin(lesson, untilStep: step);
        game.Wait(3.5f);
        // Passes at once when no hand is shown. Otherwise it waits for a scale strictly between
        // 0.8 and 0.95 with opacity above 0.8, so that the moving hand is pictured at about the
        // same point in each run.
        game.WaitUntil(() => game.TutorialHand is not { } hand || hand.Hand is { Scale.X: > 0.8f and < 0.95f, Opacity: > 0.8f });
    }
}
