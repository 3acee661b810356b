/*
 * Checks what surrounds a rewarded video: muting, the answer sent to whoever asked, the count of
 * watched videos, and what happens when no video can be shown. Requests go in as messages and the
 * answers are recorded as messages, while a LocalSheet plays the video and waits for a choice. The
 * last test leaves the game aside and drives InterstitialPacing with a clock of its own.
 */
using Verdimere.Offline;
using Verdimere.Shop;

namespace Verdimere.Tests;

public sealed class RewardedVideoTests
{
    [Theory]
    [InlineData("Finish", true)]
    [InlineData("Leave", false)]
    public void A_video_mutes_the_game_and_counts_only_when_watched_to_its_end(string choice, bool shown)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var (muted, unmuted) = (game.Record<MuteAllMsg>(), game.Record<UnmuteAllMsg>());
        var (finished, watched) = (game.Record<FinishWatchAdToClaimCrate>(), game.Record<RvWatchedMsg>());

        game.Send(new StartWatchAdToClaimCrate("offer"));
        // Checked while the video is still open: the sound is off and has not yet come back.
        Assert.Equal((1, 0), (muted.Count, unmuted.Count));
        game.Choose(choice);

        Assert.Single(unmuted);
        Assert.Equal([new("offer", shown)], finished);
        // Leaving early still answers the request, with false, but sends no watched message and
        // leaves the count at zero.
        Assert.Equal(shown ? [new(RvSource.store, Game.Player.Progression.Level)] : [], watched);
        Assert.Equal(watched.Count, Game.Player.HistoricalData.RVWatched.Value);
        Assert.True(Game.AdsManager.IsRewardedVideoAvailable.CurrentValue);
    }

    [Fact]
    public void Without_a_video_a_store_crate_is_granted_at_once_and_the_tip_jar_gets_no_answer()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var (crates, tips) = (game.Record<FinishWatchAdToClaimCrate>(), game.Record<Board.FinishWatchAdToClaimTipJar>());

        // True takes videos away. Loading one afterwards does not bring them back while the switch
        // is on.
        game.Send(new SetDebugRvAvailabilityMsg(true));
        game.World.Publisher.Ads.IsRewardedVideoLoaded = true;
        game.Send(new StartWatchAdToClaimCrate("offer"));
        game.Send(new Board.StartWatchAdToClaimTipJarMsg());
        game.Wait(1);

        // The crate is answered as if a video had been watched, yet none is counted.
        Assert.Equal([new("offer", true)], crates);
        Assert.Empty(tips);
        Assert.False(game.Shows<LocalSheet>());
        Assert.Equal(0, Game.Player.HistoricalData.RVWatched.Value);
    }

    [Fact]
    public void The_debug_switch_gives_videos_back_at_once_and_the_classic_calendar_pays_its_bonus_without_one()
    {
        using var game = GameDriver.Prepare(Saves.AfterTutorial);
        // Chosen before the restart, so that the calendar is in place when the game starts.
        game.UseClassicCalendar();
        game.Restart();
        var bonuses = game.Record<FinishWatchAdToClaimDailyLoginMsg>();
        game.World.Publisher.Ads.IsRewardedVideoLoaded = false;
        Assert.False(Game.AdsManager.IsRewardedVideoAvailable.CurrentValue);

        // Videos count as available again although none is loaded. The bonus is still paid without
        // opening one.
        game.Send(new SetDebugRvAvailabilityMsg(false));
        Assert.True(Game.AdsManager.IsRewardedVideoAvailable.CurrentValue);
        game.Send(new StartWatchAdToClaimDailyLoginMsg());

        Assert.Equal([new(true)], bonuses);
        Assert.False(game.Shows<LocalSheet>());
        Assert.Equal(0, Game.Player.HistoricalData.RVWatched.Value);
    }

    [Fact]
    public void A_call_back_that_throws_is_reported_and_the_sound_still_returns()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var (reports, unmuted) = (game.Record<DebugAdvertisingManager>(), game.Record<UnmuteAllMsg>());

        // The exception must end up in a report and not keep the unmute from being sent.
        Game.AdsManager.ShowRewardedVideo(_ => throw new InvalidOperationException("the reward is gone"));
        game.Choose("Finish");

        Assert.Equal("CallBack", reports.Single().Source);
        Assert.Contains("the reward is gone", reports.Single().ErrorLog);
        Assert.Single(unmuted);
    }

    [Fact]
    public void Interstitials_keep_their_distance_from_the_start_from_each_other_and_from_videos()
    {
        using var game = GameDriver.Prepare();
        var now = 0;
        // The pacing reads its time from now, so the test sets the second directly.
        var pacing = new InterstitialPacing(new Preferences(game.Options.Files, game.Folder), () => now);

        // Nothing is allowed in the first 30 seconds. The tuple is evaluated from left to right,
        // so the clock only moves forward.
        Assert.Equal((false, true), (AllowsAt(29), AllowsAt(30)));
        // The ad closes at second 30. One second later two games are not enough, and the third
        // opens the gate.
        pacing.OnInterstitialClosed();
        pacing.OnGamePlayed();
        pacing.OnGamePlayed();
        Assert.False(AllowsAt(31));
        pacing.OnGamePlayed();
        Assert.True(AllowsAt(31));
        pacing.OnRewardedVideoEnded();
        // The video ended at second 31, so five seconds have to pass before an ad is allowed.
        Assert.Equal((false, true), (AllowsAt(35), AllowsAt(36)));

        bool AllowsAt(int second)
        {
            now = second;
            return pacing.AllowsInterstitial;
        }
    }
}
