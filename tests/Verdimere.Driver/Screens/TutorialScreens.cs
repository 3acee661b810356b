/*
 * Lists the tutorial steps and dialogue states that can be shown as screens, each with a name, a
 * save or null, and an action that brings a game to that state. Step screens go through ShowStep,
 * which plays the tutorial up to the step and lets it settle. Dialogue screens go through
 * ShowLine, which triggers a dialogue and clicks on to a line, stopping either once it is whole or
 * partway through its animation.
 */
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
        new($"{nameof(DialoguesWindow)}-Opening", Saves.AfterTutorial, game => ShowLine(game, "tavro_perfume_thanks", 1, after: 1.1f)),
        new($"{nameof(DialoguesWindow)}-Writing", Saves.AfterTutorial, game => ShowLine(game, "tavro_perfume_thanks", 1, after: 1.6f)),
        new($"{nameof(DialoguesWindow)}-Whole", Saves.AfterTutorial, game => ShowLine(game, "tavro_perfume_thanks", 1)),
        new($"{nameof(DialoguesWindow)}-Shrinking", Saves.AfterTutorial, game => ShowLine(game, "tavro_perfume_thanks", 2, after: 0.02f)),
        new($"{nameof(DialoguesWindow)}-Growing", Saves.AfterTutorial, game => ShowLine(game, "tavro_perfume_thanks", 2, after: 0.36f)),
        new($"{nameof(DialoguesWindow)}-NewSpeaker", Saves.AfterTutorial, game => ShowLine(game, "tavro_perfume_thanks", 2)),
        new($"{nameof(DialoguesWindow)}-SameSpeaker", Saves.AfterTutorial, game => ShowLine(game, "tavro_perfume_thanks", 3)),
        new($"{nameof(DialoguesWindow)}-Market", Saves.MiddleGame, game =>
        {
            // The market has to be open before the line is triggered, so that the dialogue appears
            // over it.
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
        // The first step has started before its popup is up, so guidance is followed until the
        // guide's text can be read.
        if (step == MainTutorialSteps.First)
        {
            game.FollowGuidanceUntil(() => game.GuideText is not null);
        }

        game.Wait(4);
        // Waits for the hand to be mid-size, between 0.8 and 0.95, so that its pulse is caught at
        // a similar point each time; a step without a hand passes at once.
        game.WaitUntil(() => game.TutorialHand is not { } hand || hand.Hand.Scale.X is > 0.8f and < 0.95f);
    }

    /// <summary>Shows a line whole, or a moment <paramref name="after"/> it was asked for.</summary>
    private static void ShowLine(GameDriver game, string dialogueId, int line, float? after = null)
    {
        game.Send(new TriggerDialogueMsg(dialogueId, TriggerType.None, ""));
        for (var shown = 1; shown < line; shown++)
        {
            game.WaitUntil(() => game.Shows("NextMarker"));
            game.Click("NextLine");
        }

        if (after is { } seconds)
        {
            game.Wait(seconds);
            return;
        }

        game.WaitUntil(() => game.Shows("NextMarker"));
        game.Wait(1);
    }
}
