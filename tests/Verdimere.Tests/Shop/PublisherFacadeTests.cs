/*
 * Checks the static calls through which the game reaches ads and premium: switching premium on and
 * off, turning down an interstitial, and subscribing after the start has finished. Each test runs
 * against its own started game and changes the publisher's store or ads to set the case up. What
 * happened is read from counters, lists and the recorded log.
 */
using Verdimere.Shop;

namespace Verdimere.Tests;

public sealed class PublisherFacadeTests
{
    [Fact]
    public void Premium_enabled_twice_stays_on_and_only_the_second_time_complains()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.ExpectError("User is already premium, you should not be calling this method more than once, "
            + "when the user bought your NO ADS in-app product");
        using var log = new LogRecorder();

        OrvaneTrumo.EnablePremium();
        // The first call must be silent, so the single error counted below belongs to the second.
        Assert.Empty(log.Errors);
        Assert.Contains(log.Entries, entry => entry.Message.EndsWith(" - OrvaneTrumo/OrvaneTrumo: User is now PREMIUM"));
        OrvaneTrumo.EnablePremium();

        Assert.Single(log.Errors);
        Assert.True(OrvaneTrumo.IsPremium());
        OrvaneTrumo.DisablePremium();
        Assert.False(OrvaneTrumo.IsPremium());
    }

    [Theory]
    [InlineData("premium", "User is premium, not displaying interstitial.")]
    [InlineData("subscription", "User has an active subscription, ads disabled.")]
    [InlineData("not loaded", " interstitial ad is not loaded yet.")]
    public void An_interstitial_that_may_not_show_calls_back_once_at_once_and_logs_why(string why, string line)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        switch (why)
        {
            case "premium":
                OrvaneTrumo.EnablePremium();
                break;
            case "subscription":
                game.World.Publisher.Store.HasActiveSubscription = true;
                break;
            default:
                game.World.Publisher.Ads.IsInterstitialLoaded = false;
                break;
        }

        using var log = new LogRecorder();
        var calls = 0;
        // Ignoring the conditions takes pacing out of play, so only the case set up above can stop
        // the ad. There is no wait before the count, so the call back has to run before this
        // returns.
        OrvaneTrumo.ShowInterstitial(() => calls++, ignoreConditions: true);

        Assert.Equal(1, calls);
        Assert.Contains(log.Entries, entry => entry.Message.EndsWith(line));
    }

    [Fact]
    public void A_late_subscriber_hears_the_finished_start_and_the_video_state_at_once_and_once()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var started = 0;
        List<bool> videos = [];

        // The start is over by now, so the subscription itself has to make the call. The wait
        // after it gives a duplicate time to show.
        OrvaneTrumo.SubscribeOnInitFinishedEvent(() => started++);
        OrvaneTrumo.SubscribeOnRewardedVideoLoaded(videos.Add);
        game.Wait(1);

        Assert.Equal(1, started);
        Assert.Equal([OrvaneTrumo.IsRewardedVideoAvailable()], videos);
        // This is a new delegate, but it equals the subscribed one because target and method are
        // the same.
        OrvaneTrumo.UnSubscribeOnRewardedVideoLoaded(videos.Add);
    }
}
