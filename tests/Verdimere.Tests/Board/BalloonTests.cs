/*
 * Plays a balloon's life in a running game: the wait for its launch, the flight, the tap with its
 * payout or the miss, and the period after which the stock is refilled. Most tests start from the
 * bare nursery's save, or from one with a single rewarded balloon left, and let AwaitBalloon bring
 * a balloon into reach. They then compare recorded messages, the view and the amounts in Balloons.
 */
using Verdimere.Board;
using Verdimere.Progress;
using Verdimere.Shop;
using static Verdimere.Tests.BoardSaves;

namespace Verdimere.Tests;

public sealed class BalloonTests
{
    /// <summary>
    /// A property like Balloons below, so that each use asks Game anew, also after a restart.
    /// </summary>
    private static TimeSpan LaunchWait => TimeSpan.FromSeconds(Game.Constants.IDLE_SPAWNER_MIN_TIME);

    private static IdleResourceData Balloons => Game.Player.IdleResource;

    [Fact]
    public void A_balloon_pays_once_however_often_it_is_tapped_and_its_board_shows_the_news()
    {
        using var game = GameDriver.Start(Bare);
        var claims = game.Record<LanternClaimMsg>();
        var balloon = AwaitBalloon(game);

        game.Click(balloon);
        game.Wait(1.1f);
        // The second tap comes about 1.1 s after the first, before the basket bursts, so the
        // payout is still under way.
        game.Click(balloon.CanvasCenter);
        game.Wait(3.5f);

        // The save's basket was empty, so the sum is this payout alone. The claim lists one entry
        // for each unit; a second payout would add a message or raise the sum.
        var products = Assert.Single(claims).Resources;
        Assert.Equal(products.Count, Game.Player.Inventory.InventoryProducts.Sum(product => product.Amount.Value));
        Assert.Equal("free", claims[0].Price);
        Assert.Equal(Game.Constants.IDLE_SPAWNER_FREE_AMOUNT - 1, Balloons.AmountOf(IdleResourceType.standard));
        game.OpenBoard(ResourceHelper.FindChain(products[0].TypeId)!.BoardId);
        Assert.True(game.Shows("BoardBasketButton/Badge"));
    }

    [Fact]
    public void A_popped_basket_drops_drifts_bursts_and_goes_home_on_its_timeline()
    {
        using var game = GameDriver.Start(Bare);
        var (bursts, missed) = (game.Record<CompleteTapSequenceIdleResourceMsg>(), game.Record<MissedIdleResourceMsg>());
        var balloon = AwaitBalloon(game);
        var basket = balloon.Children.OfType<WorldNode>().Single();
        var start = basket.WorldPosition;

        game.Click(balloon);
        game.Wait(0.5f - GameDriver.FrameTime);

        // Halfway down the fall: an even sideways drift is half done, a cubic drop only an eighth.
        var moved = basket.WorldPosition - start;
        // The whole drift is thus one unit to the camera's right, and the height left is 1 - 0.5³
        // = 0.875 of the start.
        Assert.Equal(0.5f, Vector3.Dot(moved, Camera.Right), tolerance: 0.02f);
        Assert.Equal(0.875f, basket.WorldPosition.Y / start.Y, tolerance: 0.02f);

        // The burst comes at 2.21 s and the flight ends a second later; the driver's frames fall either side of both.
        game.Wait(1.7f);
        // Counted from the click, the waits reach 2.2 s less one frame without a burst and 2.2 s
        // with it. The balloon then stays in the tree for 29 frames and is gone at the thirtieth,
        // which must not count as a miss.
        Assert.Empty(bursts);
        game.Wait(GameDriver.FrameTime);
        Assert.Single(bursts);
        game.Wait(29 * GameDriver.FrameTime);
        Assert.True(balloon.IsActiveInTree);
        game.Wait(GameDriver.FrameTime);
        Assert.False(balloon.IsActiveInTree);
        Assert.Empty(missed);
    }

    [Fact]
    public void No_balloon_starts_while_the_garden_is_closed_even_after_a_late_payout()
    {
        using var game = GameDriver.Start(Bare);
        game.Click(AwaitBalloon(game));
        // Recording starts after the first balloon is up, so its own launch is not in the list.
        var launches = game.Record<SpawnIdleResourceMsg>();
        game.OpenBoard(Nursery);
        game.Wait(3);

        game.Skip(2 * LaunchWait);
        Assert.Empty(launches);

        game.LeaveBoard();
        // The overdue launch comes with the return to the garden, without another LaunchWait.
        Assert.Single(launches);
    }

    [Fact]
    public void A_balloon_waits_while_the_player_is_away_and_a_missed_one_costs_nothing()
    {
        using var game = GameDriver.Start(Bare);
        var balloon = AwaitBalloon(game);
        game.OpenBoard(Nursery);
        // Noted only once the board is open, as the balloon may move until then.
        var place = balloon.WorldPosition;
        game.Wait(2);
        Assert.Equal(place, balloon.WorldPosition);

        game.LeaveBoard();
        game.WaitUntil(() => !balloon.Active, timeout: 70);

        Assert.Equal(Game.Constants.IDLE_SPAWNER_FREE_AMOUNT, Balloons.AmountOf(IdleResourceType.standard));
        Assert.NotNull(Balloons.SpawnTimerData);
    }

    [Theory]
    [InlineData("Finish", 0)]
    [InlineData("Leave", 1)]
    public void A_rewarded_balloon_hangs_still_during_its_video_and_pays_only_for_a_whole_one(string choice, int left)
    {
        using var game = GameDriver.Start(OneRewardedLeft());
        var balloon = AwaitBalloon(game);
        game.Click(balloon);
        var place = balloon.WorldPosition;
        game.Wait(2);
        Assert.Equal(place, balloon.WorldPosition);

        game.Choose(choice);
        game.Wait(3.5f);

        Assert.Equal(left, Balloons.AmountOf(IdleResourceType.rewarded));
        // After "Leave" the balloon must be flying on from where it hung; after "Finish" it is
        // enough that it is no longer active.
        Assert.Equal(left == 1, balloon.Active && balloon.WorldPosition != place);
    }

    [Fact]
    public void Rewarded_balloons_wait_for_a_video_and_a_new_period_brings_all_back()
    {
        using var game = GameDriver.Start(OneRewardedLeft());
        var balloon = AwaitBalloon(game);
        // True takes the videos away and false, sent further down, brings them back.
        game.Send(new SetDebugRvAvailabilityMsg(true));
        game.Click(balloon);
        game.Wait(0.2f);
        Assert.True(game.ShowsText("No video is ready"));
        game.WaitUntil(() => !balloon.Active, timeout: 70);
        // No launch is planned while the one balloon left needs a video that cannot be had. Once
        // videos return, the timer is set without any act of the player.
        Assert.Null(Balloons.SpawnTimerData);

        game.Send(new SetDebugRvAvailabilityMsg(false));
        game.WaitUntil(() => Balloons.SpawnTimerData != null);

        // The time played so far is added to the time away, which carries the period past its
        // length; reaching it exactly would not be enough.
        game.Restart(away: TimeSpan.FromSeconds(Game.Constants.IDLE_SPAWNER_RESET_TIME));
        Assert.Equal(Game.Constants.IDLE_SPAWNER_FREE_AMOUNT, Balloons.AmountOf(IdleResourceType.standard));
    }

    [Fact]
    public void Balloons_begin_with_the_level_that_unlocks_them()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        Assert.Null(Balloons.SpawnTimerData);

        // The timer must be set within this call: no frame runs before the check, so the target is
        // exactly LaunchWait from now.
        Game.Player.Progression.Set(Game.Constants.UNLOCK_FEATURE_BALLOON);

        Assert.Equal(Game.TimeManager.Now + LaunchWait, Balloons.SpawnTimerData?.TargetTime);
    }

    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(1, true, 0)]
    [InlineData(-10.6, false, 11)]
    public void A_new_period_is_due_only_past_its_length_and_is_timed_in_whole_seconds(double pastPeriod, bool due, int secondsToGo)
    {
        using var game = GameDriver.Start(Bare);
        var now = Game.TimeManager.Now;
        // Puts the end of the period pastPeriod seconds ago. With -10.6 there are 10.6 s to go,
        // rounded up to 11; one second past the end gives now and not a time gone by.
        Balloons.LastTimeReset = now.AddSeconds(-Game.Constants.IDLE_SPAWNER_RESET_TIME - pastPeriod);

        Assert.Equal(due, PlayerDataHelper.IsEligibleForIdleResourceReset(Game.Player));
        Assert.Equal(now.AddSeconds(secondsToGo), PlayerDataHelper.GetDateTimeUntilIdleResourceReset(Game.Player));
    }

    private static Save OneRewardedLeft() => Bare.With(save =>
    {
        // Starts the period now, so that no refill is due that would replace the amount set below.
        save.Player.IdleResource.LastTimeReset = save.Now;
        save.Player.IdleResource.AvailableAmount[IdleResourceType.rewarded] = 1;
    });

    /// <summary>
    /// Skips to the launch and lets the balloon fly until it has passed a third of the canvas,
    /// where it can be tapped. It is returned still in flight.
    /// </summary>
    private static IdleResourceView AwaitBalloon(GameDriver game)
    {
        game.Skip(LaunchWait);
        var balloon = game.Find<IdleResourceView>();
        game.WaitUntil(() => balloon.CanvasPosition.X > Stage.CanvasWidth / 3, timeout: 60);
        return balloon;
    }
}
