/*
 * Covers the jar that fills with coins over time: claiming it, its texts, the sign on a full jar
 * and the second payment for a watched video. The save starts with a full jar, so the first claim
 * pays at once and starts the timer the later steps measure against. Views are added to the scene
 * by hand, while the claims can also be sent as messages.
 */
using Verdimere.Board;

namespace Verdimere.Tests;

public sealed class TipJarTests
{
    [Fact]
    public void Only_a_full_jar_pays_and_then_it_fills_again()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var (coins, most) = (Game.Player.SoftCurrency.Value, Game.Constants.COIN_TRICKLE_MAX);
        var half = TimeSpan.FromSeconds(Game.Constants.COIN_TRICKLE_TIME / 2);
        var jar = game.Scene.Add(new TipJarView { SortOrder = (int)RenderOrder.Debug });

        game.Click(jar);
        game.Wait(2);
        game.Skip(half);
        // A click on the half-filled jar must pay nothing, so the total stays at one jar.
        game.Click(jar);
        Assert.Equal(coins + most, Game.Player.SoftCurrency.Value);
        Assert.Contains($"{most / 2}/{most}", jar.ShownTexts());

        // The second half and one second to spare take the timer past full.
        game.Skip(half + TimeSpan.FromSeconds(1));
        game.Click(jar);
        Assert.Equal(coins + 2 * most, Game.Player.SoftCurrency.Value);
    }

    [Fact]
    public void The_full_jars_sign_pauses_while_hidden_and_goes_on_from_there()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var jar = game.Scene.Add(new TipJarView { SortOrder = (int)RenderOrder.Debug });
        var sign = game.Find<TipJarReadyAnimHandler>();
        game.Wait(0.3f);
        var scale = sign.Scale;
        // Makes sure the sign is in mid-movement; at rest, the final comparison would prove
        // nothing.
        Assert.NotEqual(Vector2.One, scale);

        jar.Active = false;
        game.Wait(1);
        jar.Active = true;

        // Read before another frame runs, so any difference would come from the hidden second or
        // from a restart.
        Assert.Equal(scale, sign.Scale);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_video_watched_to_its_end_pays_a_second_jar_and_leaves_the_timer_alone(bool watched, int jars)
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var coins = Game.Player.SoftCurrency.Value;
        game.Send(new ClaimTipJarMsg());
        // Read after the first claim, which sets a new time; the video's payment must not move it
        // again.
        var fullAt = Game.Player.TipJarFull.Value;

        game.Send(new FinishWatchAdToClaimTipJar(watched));

        Assert.Equal(coins + jars * Game.Constants.COIN_TRICKLE_MAX, Game.Player.SoftCurrency.Value);
        Assert.Equal(fullAt, Game.Player.TipJarFull.Value);
    }

    // The sheet fills 80 coins in 4 hours, one coin each 180 s: 90 s and 270 s fall on halves, which go to the even side.
    [Theory]
    [InlineData(1, "0/80", "Full in 03:59:59")]
    [InlineData(90, "0/80", "Full in 03:58:30")]
    [InlineData(270, "2/80", "Full in 03:55:30")]
    public void The_filling_jar_shows_its_coins_and_the_time_left_as_a_span(int seconds, string coins, string timeLeft)
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        // Pins the sheet values that the cases are worked out from, so a changed sheet fails here
        // and not in the texts.
        Assert.Equal((14400, 80), (Game.Constants.COIN_TRICKLE_TIME, Game.Constants.COIN_TRICKLE_MAX));
        var jar = game.Scene.Add(new TipJarView { SortOrder = (int)RenderOrder.Debug });
        // Empties the full jar, so the seconds skipped next count from zero.
        game.Click(jar);

        game.Skip(TimeSpan.FromSeconds(seconds));

        Assert.Contains(coins, jar.ShownTexts());
        Assert.Contains(timeLeft, jar.ShownTexts());
    }
}
