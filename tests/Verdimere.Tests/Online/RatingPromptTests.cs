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
}
