using Verdimere.Tutorial;

namespace Verdimere.Driver;

public static class TutorialScreens
{
    /// <summary>Every step that has something of its own to show.</summary>
    private static readonly int[] Steps =
        [200, 210, 300, 310, 500, 600, 700, 800, 805, 910, 1100, 1110, 1120, 1705, 1710, 1810, 1815, 1825, 1830, 1900, 1910, 1920];

    public static IEnumerable<Screen> All =>
    [
        .. Steps.Select(step => new Screen($"Tutorial-{step:0000}", null, game => ShowStep(game, step))),
        new(nameof(PemmaPopupWindow), null, game => ShowStep(game, MainTutorialSteps.First)),
        new(nameof(DialoguesWindow), Saves.AfterTutorial, game => ShowLine(game, "welcome", 4)),
        new($"{nameof(DialoguesWindow)}-Thought", Saves.AfterTutorial, game => ShowLine(game, "welcome", 1)),
        new($"{nameof(DialoguesWindow)}-Market", Saves.MiddleGame, game =>
        {
            game.OpenMarket();
            ShowLine(game, "kessa_sunflowers_ask", 2);
        }),
        new($"{nameof(DialoguesWindow)}-Tobble", Saves.MiddleGame, game =>
        {
            game.OpenMarket();
            ShowLine(game, "tobble_cotton_ask", 2);
        }),
        new(nameof(NarrativeFadeWindow), Saves.AfterTutorial, game =>
        {
            Game.WindowsManager.Open<NarrativeFadeWindow>();
            game.Wait(1.5f);
        }),
    ];

    private static void ShowStep(GameDriver game, int step)
    {
        game.PlayTutorial(untilStep: step);
        if (step == MainTutorialSteps.First)
        {
            game.FollowGuidanceUntil(() => game.GuideText is not null);
        }

        game.Wait(4);
        game.WaitUntil(() => game.TutorialHand is not { } hand || hand.Hand.Scale.X is > 0.8f and < 0.95f);
    }

    private static void ShowLine(GameDriver game, string dialogueId, int line)
    {
        game.Send(new TriggerDialogueMsg(dialogueId, TriggerType.None, ""));
        game.WaitUntil(() => game.Shows("NextMarker"));
        for (var shown = 1; shown < line; shown++)
        {
            game.Click("NextLine");
            game.WaitUntil(() => game.Shows("NextMarker"));
        }

        game.Wait(1);
    }
}
