/*
 * Covers the store with its entrances and exit, the crate button on a board, the gifts shown in
 * the shop doorway and the cooldowns after which an offer returns. Requests go in as messages or
 * clicks, and the result is read from the views, from FreeOffers or from recorded messages. The
 * timer test works on Game.Player.StoreOfferTimers itself: adding, moving or removing an entry
 * there is what starts, delays or cancels a cooldown.
 */
using Verdimere.Garden;
using Verdimere.Recipes;
using Verdimere.Shop;

namespace Verdimere.Tests;

public sealed class CrateStoreTests
{
    [Fact]
    public void The_building_opens_the_store_and_a_tutorial_can_hold_the_player_inside()
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(save => save.Pin("rosebush")));
        game.Tap(game.Find<OpenCrateTimersWindow>());
        game.WaitFor<CrateStoreWindow>();
        // Pinned cards are hidden inside the store and come back with the garden; the pin itself
        // is kept.
        Assert.Empty(game.PinnedCards);

        game.Send(new CrateStoreCanExit(false));
        Assert.False(game.Shows("CrateStoreWindow/CloseButton"));

        // Only the tutorial gives the way out back, also after the store was left and entered again.
        Game.WindowsManager.Open<GardenWindow>();
        game.WaitFor<GardenWindow>();
        game.Tap(game.Find<OpenCrateTimersWindow>());
        game.WaitFor<CrateStoreWindow>();
        Assert.False(game.Shows("CrateStoreWindow/CloseButton"));

        game.Send(new CrateStoreCanExit(true));
        game.Click("CrateStoreWindow/CloseButton");
        game.WaitFor<GardenWindow>();
        Assert.Equal(["rosebush"], game.PinnedCards);
    }

    [Fact]
    public void The_crate_buttons_do_not_sink_and_the_badge_shows_every_held_crate_at_once()
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(save => save.Empty("nursery")));
        game.OpenBoard("nursery");
        // Held on to, because the board is left before its pressed scale is checked at the end.
        var button = (Button)game.Find("SpawnCrate");
        var badge = button.Descendants().OfType<Badge>().Single();
        game.Send(new AddCrateMsg("nursery_crate", CrateSource.level_up));
        // Checked without a wait, so the badge must be at full size at once and not grow in.
        Assert.Equal(Vector2.One, badge.Scale);

        Enumerable.Range(0, 99).ToList().ForEach(_ => game.Send(new AddCrateMsg("nursery_crate", CrateSource.level_up)));
        Assert.Equal("100", badge.Descendants().OfType<Label>().Single().Text);

        game.LeaveBoard();
        game.OpenCrateStore();
        Assert.Equal(1, ((Button)game.Find("CrateStoreWindow/CloseButton")).PressedScale);
        Game.WindowsManager.Open<BoardCrateTimersWindow>();
        Assert.Equal([1, 1], [button.PressedScale, game.WaitFor<BoardCrateTimersWindow>().Shown<CloseButton>().Single().PressedScale]);
    }

    [Fact]
    public void The_tab_opens_the_store()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        game.Click(game.Find<CrateTabBarButton>());
        game.WaitFor<CrateStoreWindow>();
    }

    /// <summary>
    /// Stock of one at no price is shown and hinted; a video without stock is shown but not hinted.
    /// Having neither, a price of 30 or a level of 9 keeps the crate out of the doorway.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0, 1, true, true)]
    [InlineData(0, true, 0, 1, true, false)]
    [InlineData(0, false, 0, 1, false, false)]
    [InlineData(1, false, 30, 1, false, false)]
    [InlineData(1, false, 0, 9, false, false)]
    public void Gifts_stand_in_the_doorway_and_free_stock_is_hinted(int stock, bool video, int price, int level, bool shown, bool hinted)
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        // Other offers are switched off, or one of them could give the hint.
        Game.Player.StoreStatus.ToList().ForEach(status => status.IsActive.Value = false);
        game.OfferCrate("tool_crate", stock, video, price, level);

        Assert.Equal(shown, game.Shows("CrateInShop/tool_crate"));
        Assert.Equal(hinted, game.Shows("HintCrateView/FloatingHint"));
        Assert.Equal(hinted, FreeOffers.HasFreeCrates(Game.Player, "tool_shed"));
        Assert.False(FreeOffers.HasFreeCrates(Game.Player, "nursery"));
    }

    [Fact]
    public void The_doorway_keeps_a_gift_while_its_video_can_be_watched_and_shows_it_again_after_the_cooldown()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        Assert.True(game.Shows("CrateInShop/nursery_crate"));

        // This takes the free crate and leaves the video, which the next message uses up; only
        // then is the gift gone.
        game.Send(new BuyStoreOfferRequest("free_nursery_crate"));
        game.Wait(0.1f);
        Assert.True(game.Shows("CrateInShop/nursery_crate"));

        game.Send(new FinishWatchAdToClaimCrate("free_nursery_crate", Shown: true));
        game.Wait(0.1f);
        Assert.False(game.Shows("CrateInShop/nursery_crate"));

        game.Skip(TimeSpan.FromMinutes(31));
        game.Wait(0.1f);
        Assert.True(game.Shows("CrateInShop/nursery_crate"));
    }

    [Fact]
    public void A_cooldown_follows_its_end_time_and_is_cancelled_with_its_timer()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var ended = game.Record<CrateAvailableMsg>();
        var (moved, cancelled) = (Timer(9001), Timer(9002));
        // Moves the end from 10 to 20 minutes: nothing has come at 15, one message has come at 21,
        // and the removed timer never reports.
        moved.EndTime.Value += TimeSpan.FromMinutes(10);
        Game.Player.StoreOfferTimers.Remove(cancelled);

        game.Skip(TimeSpan.FromMinutes(15));
        Assert.Empty(ended);
        game.Skip(TimeSpan.FromMinutes(6));
        Assert.Equal([new CrateAvailableMsg(9001)], ended);

        ended.Clear();
        // Its end lies a minute back, so it reports without any skip, and does so twice.
        Timer(9003, minutes: -1);
        Assert.Equal([new CrateAvailableMsg(9003), new CrateAvailableMsg(9003)], ended);

        static CrateTimerData Timer(int id, int minutes = 10)
        {
            var timer = new CrateTimerData { Id = id, TypeId = $"offer{id}", EndTime = new(Game.TimeManager.Now.AddMinutes(minutes)) };
            Game.Player.StoreOfferTimers.Add(timer);
            return timer;
        }
    }
}
