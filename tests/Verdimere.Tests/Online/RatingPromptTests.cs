/*
 * Plays the game up to the levels at which the rating window may open and checks what each answer
 * does to later prompts. Every test works on the game that the field initialiser starts one level
 * short of that band, and Dispose shuts it down; xUnit builds a new instance for each test, so no
 * answer carries over. The animation test steps frame by frame, with Timeline and Scales turning
 * the sizes of the panel's parts into text that can be compared.
 */
using Verdimere.Online;

namespace Verdimere.Tests;

public sealed class RatingPromptTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start(Saves.AfterTutorial.With(save =>
    {
        save.SetLevel(First - 1);
        save.MarkFired(row => row.Tutorial > 0 || !string.IsNullOrEmpty(row.DialogueId));
    }));

    private static int First => Game.Constants.RATE_US_LEVEL;

    /// <summary>
    /// The band includes both its ends, hence the minus one: a band from level 5 with a count of 3
    /// ends at 7.
    /// </summary>
    private static int Last => First + Game.Constants.RATE_US_REPEAT_COUNT - 1;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_yes_leads_to_the_stores_dialog_and_ends_the_prompt_for_good()
    {
        _game.CelebrateLevel(First);
        _game.Click("RateUsWindow/Enjoy/Yes");
        _game.Choose("Close");

        _game.Restart();
        _game.CelebrateLevel(First + 1);

        Assert.False(_game.IsOpen<RateUsWindow>());
    }

    [Fact]
    public void Two_noes_bring_it_back_at_the_next_level_and_feedback_ends_it()
    {
        _game.CelebrateLevel(First);
        _game.Click("RateUsWindow/Enjoy/No");
        _game.Click("RateUsWindow/Feedback/No");
        _game.Wait(1);
        Assert.False(_game.IsOpen<RateUsWindow>());

        // The last level of the band must still ask, since two noes close the window without
        // setting RateUsValidated.
        _game.CelebrateLevel(Last);
        _game.Click("RateUsWindow/Enjoy/No");
        _game.Click("RateUsWindow/Feedback/Yes");

        Assert.Equal([Game.Constants.RATE_US_FEEDBACK_URL], _game.Platform.OpenedLinks);
        Assert.True(Game.Player.HistoricalData.RateUsValidated.Value);
    }

    [Fact]
    public void A_player_who_passes_the_band_is_never_asked()
    {
        _game.CelebrateLevel(Last + 1);

        Assert.False(_game.IsOpen<RateUsWindow>());
        Assert.True(Game.Player.HistoricalData.RateUsValidated.Value);
    }

    [Fact]
    public void The_enjoy_panel_brings_in_its_top_then_no_then_yes_each_time_and_the_feedback_panel_comes_at_once()
    {
        // The level is set by hand and the wait ends once the window is open, so that Timeline
        // counts frames from the start of the entrance.
        Game.Player.Progression.Set(First, Game.Player.Progression.Xp + 1);
        _game.ClickThroughCelebration();
        _game.WaitUntil(_game.IsOpen<RateUsWindow>, 5);
        Assert.Equal(Entrance, Timeline());

        _game.Send(new OpenRateUsPanelMsg(RateUsPanel.Feedback));
        Assert.Equal([1f, 1f, 1f], Scales("Feedback"));
        var buttons = _game.Find("RateUsWindow/Panels").Descendants().OfType<Button>().ToList();
        Assert.Equal(4, buttons.Count);
        Assert.All(buttons, button => Assert.Equal(1, button.PressedScale));

        // Going back to a panel already seen must start its parts from nothing again.
        _game.Send(new OpenRateUsPanelMsg(RateUsPanel.Enjoy));
        Assert.Equal(Entrance, Timeline());
    }

    private static string[] Entrance => ["0 0 0", "~ 0 0", "1 ~ 0", "1 1 ~", "1 1 1"];

    // Seen frame by frame between the beats: in the pause, and halfway through each of the three growths.
    private List<string> Timeline()
    {
        List<string> seen = [];
        // The samples fall after 6, 14, 23, 32 and 46 frames in all, so a change to the
        // animation's timing has to be matched here.
        foreach (var frames in (int[])[6, 8, 9, 9, 14])
        {
            for (var i = 0; i < frames; i++)
            {
                _game.Step();
            }

            // Only an exact 0 or 1 is printed as a number; a part at any other size shows as a
            // tilde.
            seen.Add(string.Join(' ', Scales("Enjoy").Select(scale => scale switch { 0 => "0", 1 => "1", _ => "~" })));
        }

        return seen;
    }

    // Looked up without waiting, since a part grown from nothing is not shown yet.
    private float[] Scales(string panel)
    {
        var parts = _game.Scene.Descendants().OfType<RateUsWindow>().Single().Descendants().Single(node => node.Name == panel).Children;
        return [.. ((string[])["Top", "No", "Yes"]).Select(part => parts.Single(node => node.Name == part).Scale.X)];
    }
}
