/*
 * Follows a gift from its window to the player's purse. Pressing the button only announces that
 * the gift was taken; the coins or gems arrive when the claimed message comes, and the window
 * closes when no gifts are left. The gift requests are stalled, so the tests send those messages
 * themselves and control their order.
 */
using Verdimere.Offline;

namespace Verdimere.Tests;

public sealed class GiftWindowTests : IDisposable
{
    private static readonly GiftParam Coins = new(IsRemote: true, "a", 25, nameof(GiftType.SoftCurrency));
    private static readonly GiftParam Gems = new(IsRemote: true, "b", 3, nameof(GiftType.HardCurrency));

    /// <summary>
    /// Starting from an empty purse lets the balances be compared directly with the gift amounts.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Start(Saves.AfterTutorial.With(save => save.SetPurse(0, 0)));

    // The tests answer in the server's place.
    public GiftWindowTests() => _game.World.Network.Break("/v2/gifts", Fault.Stall);

    private static (int, int) Purse => (Game.Player.SoftCurrency.Value, Game.Player.HardCurrency.Value);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_gift_is_credited_only_once_its_claim_is_accepted()
    {
        var taken = _game.Record<GiftPanelClosedMsg>();
        var flights = _game.Record<StartDooberMsg>();
        Game.WindowsManager.Open<GiftWindow, GiftParam>(Coins);

        Take("25 Coins");
        Assert.Equal((0, 0), Purse);
        _game.Send(new GiftClaimedMsg(Coins));
        // The next gift is shown in the window that is already open, which is why it is not opened
        // again.
        _game.Send(new GiftPanelOpen(Gems));
        Take("3 Gems");
        _game.Send(new GiftClaimedMsg(Gems));
        _game.Send(new NoMoreGiftsMsg());

        // Take double-clicks, so one entry per gift shows that the second click is ignored.
        Assert.Equal([Coins, Gems], taken.Select(message => message.Gift));
        Assert.Equal((25, 3), Purse);
        Assert.Equal(
            [(25, "soft_currency", DooberViewSorting.Overlay), (3, "hard_currency", DooberViewSorting.Overlay)],
            flights.Select(flight => (flight.NumberOfDoober, flight.DooberType, flight.DooberViewSorting)));
        Assert.False(_game.IsOpen<GiftWindow>());
    }

    [Fact]
    public void A_failed_claim_closes_the_window_and_credits_nothing()
    {
        Game.WindowsManager.Open<GiftWindow, GiftParam>(Coins);
        Take("25 Coins");

        // No claimed message came before this one, so the window has to close with the purse still
        // at zero.
        _game.Send(new NoMoreGiftsMsg());

        Assert.False(_game.IsOpen<GiftWindow>());
        Assert.Equal((0, 0), Purse);
    }

    [Fact]
    public void Neither_a_replaced_gift_nor_one_of_an_unknown_type_is_shown()
    {
        // The error is announced beforehand because the lower-case type matches no GiftType name.
        _game.ExpectError("Invalid gift type! softcurrency");
        Game.WindowsManager.Open<GiftWindow, GiftParam>(Coins);
        // Replaces the first gift's window, so neither that gift nor the invalid one that follows
        // may be showing at the end.
        Game.WindowsManager.Open<EocCelebrationWindow>();

        Game.WindowsManager.Open<GiftWindow, GiftParam>(Coins with { Type = "softcurrency" });
        _game.Wait(1.3f);

        Assert.False(_game.IsOpen<GiftWindow>());
    }

    private void Take(string text)
    {
        // The wait lets the gift's text and button come up; clicking sooner would test the window
        // before it is ready.
        _game.Wait(2.6f);
        Assert.True(_game.ShowsText(text));
        Assert.Equal(1, ((Button)_game.Find("GiftWindow/Next")).PressedScale);
        _game.DoubleClick(_game.Find("GiftWindow/Next"));
    }
}
