/*
 * Follows gifts from the server's account to the player's purse, through the window that offers
 * them after a launch. The tests put gifts on the server with debug options or straight into
 * OnServer, restart the game so that it fetches them, and take them by their label. They share one
 * game whose purse starts empty, so the balance equals what the gifts have credited.
 */
using Verdimere.Debug;
using Verdimere.Offline;
using Verdimere.Online;

namespace Verdimere.Tests;

public sealed class RemoteGiftTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start(Saves.AfterTutorial.With(save => save.SetPurse(0, 0)), DebugDriving.Development);

    private static (int Coins, int Gems) Purse => (Game.Player.SoftCurrency.Value, Game.Player.HardCurrency.Value);

    /// <summary>
    /// Read afresh on each use, and Single throws unless the server holds exactly one account.
    /// </summary>
    private List<OvGift> OnServer => _game.World.Server.Accounts.Single().Gifts;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Gifts_wait_for_the_next_launch_and_are_credited_once_each_the_last_first()
    {
        // This gift is made before the step is changed to 25, which is why it is later taken as 10
        // gems.
        _game.RunOption(nameof(DebugOptions.TestHCRemoteGifts));
        _game.SetOption(nameof(DebugOptions.GiftStep), "25");
        _game.RunOption(nameof(DebugOptions.TestSCRemoteGifts));
        _game.Wait(0.5f);
        _game.Restart();

        _game.TakeGift("25 Coins");
        Assert.Equal((25, 0), Purse);
        _game.TakeGift("10 Gems");
        Assert.False(_game.IsOpen<GiftWindow>());

        // A further launch shows that claimed gifts are neither offered nor credited again.
        _game.Restart();
        Assert.False(_game.IsOpen<GiftWindow>());
        Assert.Equal((25, 10), Purse);
    }

    [Theory]
    [InlineData(Fault.Unreachable)]
    [InlineData(Fault.Garbage)]
    public void A_failed_claim_closes_the_window_credits_nothing_and_keeps_the_gift(Fault fault)
    {
        OnServer.Add(new("sorry", nameof(GiftType.SoftCurrency), 40));
        _game.Restart();
        // The network breaks only after the restart, so the fetch gets through and it is the claim
        // that fails.
        _game.World.Network.Break("/v2/gifts", fault);

        _game.TakeGift("40 Coins");
        Assert.False(_game.IsOpen<GiftWindow>());
        Assert.Equal((0, 0), Purse);

        _game.World.Network.Mend();
        _game.Restart();
        _game.TakeGift("40 Coins");
        Assert.Equal((40, 0), Purse);
    }

    [Fact]
    public void Neither_a_gift_of_an_unknown_type_or_without_an_id_nor_a_second_fetch_disturbs_the_gift_on_show()
    {
        OnServer.AddRange([new("known", nameof(GiftType.SoftCurrency), 40), new("odd", "Unicorns", 1), new("", "HardCurrency", 1)]);
        // The error is announced before the restart because the fetch that logs it happens during
        // the launch.
        _game.ExpectError("Invalid gift type! Unicorns");
        _game.Restart();
        _game.WaitFor<GiftWindow>();

        // Fetches again while the window is open; the purse must stay empty until the player takes
        // the gift.
        DebugOptions.TestClaimRemoteGifts();
        _game.Wait(3);
        Assert.Equal((0, 0), Purse);
        _game.TakeGift("40 Coins");

        Assert.False(_game.IsOpen<GiftWindow>());
        Assert.Equal((40, 0), Purse);
    }

    [Fact]
    public void The_first_fetch_reports_one_empty_id_and_logs_the_pending_gifts_in_the_servers_order()
    {
        OnServer.AddRange([new("first", nameof(GiftType.SoftCurrency), 40), new("second", nameof(GiftType.HardCurrency), 3)]);
        var bodies = new List<string>();
        // Subscribed before the restart, since the request of interest is the first one the new
        // launch makes.
        _game.World.Network.Requested += request =>
        {
            if (request.Address.AbsolutePath.EndsWith("/v2/gifts", StringComparison.Ordinal))
            {
                bodies.Add(request.Body);
            }
        };

        _game.Restart();
        _game.WaitFor<GiftWindow>();

        // Spaces are removed so that only the content counts: one request, whose list holds a
        // single empty id and not no id at all.
        Assert.Equal(["""{"delivered_gift_ids":[""]}"""], bodies.Select(body => body.Replace(" ", "", StringComparison.Ordinal)));
        Assert.Contains(
            _game.Logged,
            entry => entry.Message == "Nakama: Claimed gift: , Pending gifts:\n Qty: 40 type: SoftCurrency id: first Qty: 3 type: HardCurrency id: second");
    }
}
