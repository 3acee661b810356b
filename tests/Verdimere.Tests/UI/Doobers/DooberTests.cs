/*
 * Exercises the pictures that fly from a point to a target in the interface, with their sounds,
 * sizes, number and early end. Flights are started through Doobers, time is moved on by the game
 * driver, and the result is read from the live views and the list of played sounds. Most waits are
 * tuned to catch a flight midway or just after it ended. AssertAllIsQuiet is the shared check that
 * no view and no looping sound is left.
 */
namespace Verdimere.Tests;

public sealed class DooberTests : IDisposable
{
    private static readonly Vector2 Start = new(300, 600);

    private readonly GameDriver _game = GameDriver.Start(Saves.AfterTutorial);

    /// <summary>
    /// Drops sounds played during start-up, which would otherwise come first in the joined string
    /// the flight test compares.
    /// </summary>
    public DooberTests() => _game.Sounds.Clear();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(DooberViewType.Standard, "doober_fly doober_end")]
    [InlineData(DooberViewType.Crate, "doober_end")]
    [InlineData(DooberViewType.Product, "doober_buds doober_end")]
    [InlineData(DooberViewType.Processed, "doober_end")]
    [InlineData(DooberViewType.CurrencyDecrement, "spent_coins")]
    [InlineData(DooberViewType.Fast, "doober_end")]
    [InlineData(DooberViewType.MergeFinal, "merge_max merge_max doober_end")]
    [InlineData(DooberViewType.Badge, "season_doober_start season_doober_end")]
    [InlineData(DooberViewType.CrateAndKey, "doober_spawn season_doober_end")]
    public void Every_flight_lands_on_its_target_with_its_sounds_and_leaves_nothing_behind(DooberViewType flight, string sounds)
    {
        Doobers.Fly(2, Doobers.CoinImage, DooberTargetType.coin, Start, flight);
        // The node is looked up while it flies and kept, because after the wait no view is left to
        // find; its last position can still be compared with the target.
        var item = _game.Find("Doober");
        _game.Wait(5);

        Assert.Equal(0, Vector2.Distance(_game.Find("DooberTarget_coin").CanvasCenter, item.CanvasCenter), tolerance: 1);
        // Joining the names checks order and count together: two items in a final merge flight
        // give merge_max twice but doober_end once.
        Assert.Equal(sounds, string.Join(' ', _game.Sounds));
        AssertAllIsQuiet();
    }

    [Theory]
    [InlineData(DooberViewType.Standard, 150, 150, ImageFit.Stretch)]
    [InlineData(DooberViewType.Product, 150, 150, ImageFit.Stretch)]
    [InlineData(DooberViewType.Crate, 371, 390, ImageFit.Stretch)]
    [InlineData(DooberViewType.Processed, 150, 150, ImageFit.Contain)]
    [InlineData(DooberViewType.CurrencyDecrement, 110, 115, ImageFit.Contain)]
    [InlineData(DooberViewType.Fast, 300, 300, ImageFit.Contain)]
    [InlineData(DooberViewType.Badge, 150, 150, ImageFit.Contain)]
    [InlineData(DooberViewType.CrateAndKey, 250, 250, ImageFit.Contain)]
    public void Each_flight_sizes_its_picture_as_its_kind_does(DooberViewType flight, float width, float height, ImageFit fit)
    {
        Doobers.Fly(1, Doobers.CoinImage, DooberTargetType.coin, Start, flight);
        // At 0.4 seconds the picture is still in flight, so its size and fit can be read before it
        // lands and is removed.
        _game.Wait(0.4f);

        var picture = (Image)_game.Find("Doober");
        Assert.Equal((new Vector2(width, height), fit), (picture.Size, picture.Fit));
        Assert.NotNull(picture.Sprite);
    }

    [Fact]
    public void A_merge_s_final_flight_shows_only_its_sparkles()
    {
        Doobers.Fly(1, Doobers.CoinImage, DooberTargetType.coin, Start, DooberViewType.MergeFinal);
        _game.Wait(0.4f);

        Assert.Null(((Image)_game.Find("Doober")).Sprite);
    }

    [Theory]
    [InlineData(20, 10, 8)]
    [InlineData(20, 5, 5)]
    [InlineData(3, 10, 3)]
    [InlineData(0, 10, 0)]
    [InlineData(-5, 10, 0)]
    [InlineData(3, 0, 0)]
    public void At_most_eight_items_fly_and_none_for_nothing(int amount, int sheetLimit, int flying)
    {
        // The number flying is the smallest of the amount, the sheet limit and eight, and never
        // below zero: 20 with limit 10 gives 8, 20 with limit 5 gives 5, and -5 gives 0.
        _game.RestartWithSheetValue<ConstantsConfig>(nameof(ConstantsConfig.DOOBER_SPAWN_MAX), sheetLimit);

        Doobers.FlyCoins(amount, Start);
        _game.Wait(0.7f);
        Assert.Equal(flying, _game.All<DooberView>().Count);

        _game.Wait(3);
        AssertAllIsQuiet();
    }

    [Fact]
    public void A_fade_ends_the_flights_their_sound_and_those_yet_to_start()
    {
        Doobers.FlyCoins(8, Start);
        // With a delay of 1 second the gems are still waiting when the fade comes at 0.6 seconds,
        // so the test covers flights under way and flights not yet begun.
        Doobers.FlyGems(8, Start, delay: 1);
        _game.Wait(0.6f);
        Assert.True(Game.AudioManager.IsSfxLoopPlaying());

        _game.Send(new StartFadeInMsg());
        AssertAllIsQuiet();
        // A flight asked for after the fade must still start. At the end it is the only view,
        // which shows that the delayed gems never took off although their time has passed.
        Doobers.FlyXp(1, Start);
        _game.Wait(1);

        Assert.Single(_game.All<DooberView>());
        Assert.DoesNotContain("doober_end", _game.Sounds);
    }

    [Fact]
    public void The_basket_stays_out_until_a_while_after_the_last_burst()
    {
        _game.Send(new SetDooberInventoryMsg(3));
        _game.Wait(2);
        _game.Send(new SetDooberInventoryMsg(3));
        // This is 7.9 seconds after the first burst but 5.9 after the second, so the basket is
        // still out only if the second burst restarted its time. Half a second later it must be
        // gone.
        _game.Wait(5.9f);
        Assert.Equal(0, _game.Find("BasketIndicator").X);
        var card = _game.Find("BasketCard").CanvasBounds;
        // A rectangle equals its intersection with the canvas only when it lies wholly inside it.
        Assert.Equal(card, card.Intersect(_game.Stage.Canvas));

        _game.Wait(0.5f);
        Assert.False(_game.Shows("BasketIndicator"));
    }

    private void AssertAllIsQuiet()
    {
        Assert.Empty(_game.All<DooberView>());
        Assert.False(Game.AudioManager.IsSfxLoopPlaying());
    }
}
