namespace Verdimere.Driver;

public static class LessonScreens
{
    /// <summary>It ends as it starts.</summary>
    private const int UnseenStep = 6210;

    private const int ToolShedStep = 6010;

    public static IEnumerable<Screen> All =>
        from lesson in Lesson.All
        from step in lesson.Steps
        where step != UnseenStep
        let before = lesson.Save.With(save => SkipTheMerging(save, step))
        select new Screen($"Lesson-{step:00000}", before, game => ShowStep(game, lesson, step));

    private static void SkipTheMerging(SaveBuilder save, int step)
    {
        if (step == ToolShedStep)
        {
            save.AddToBasket("soil3");
        }
    }

    private static void ShowStep(GameDriver game, Lesson lesson, int step)
    {
        game.Begin(lesson, untilStep: step);
        game.Wait(3.5f);
        game.WaitUntil(() => game.TutorialHand is not { } hand || hand.Hand is { Scale.X: > 0.8f and < 0.95f, Opacity: > 0.8f });
    }
}
