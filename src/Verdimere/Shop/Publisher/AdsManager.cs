/*
 * Stands between OrvaneTrumo and the SDK's ad source. Initialize must run before an ad can be
 * shown; until then both availability checks are false and a show request is refused. Every path
 * of the two show methods ends in the caller's callback, so callers can rely on it to resume the
 * game. Ads that were shown are reported to Pacing, which uses them to space later interstitials.
 */
namespace Verdimere.Shop;

/// <summary>The SDK's ads layer: decides whether an ad may be shown, and keeps the pacing up to date.</summary>
internal sealed class AdsManager(IPublisherSdk sdk)
{
    private const string Tag = "AdsManager";

    private bool _isInitialized;

    public event Action<bool>? RewardedVideoLoaded;

    public InterstitialPacing Pacing { get; } = new(Game.Host.Preferences, () => Game.Scene.Stage.Time);

    /// <summary>
    /// True means only that an ad is loaded: ShowInterstitial can still refuse it for premium, a
    /// subscription or the pacing.
    /// </summary>
    public bool IsInterstitialAvailable => _isInitialized && sdk.Ads.IsInterstitialLoaded;

    public bool IsRewardedVideoAvailable => _isInitialized && sdk.Ads.IsRewardedVideoLoaded;

    public void Initialize()
    {
        // Set before loading begins, so that a listener told of a loaded video at once also finds
        // IsRewardedVideoAvailable true.
        _isInitialized = true;
        AttributionAdFrequencyManager.LoadAndSetCampaignAdFrequency();
        sdk.Ads.Initialize(loaded => RewardedVideoLoaded?.Invoke(loaded));
    }

    public void ShowInterstitial(Action onClosed, bool ignoreConditions)
    {
        if (WhyNoInterstitial(ignoreConditions) is { } refusal)
        {
            OrvaneLog.Log(Tag, refusal);
            onClosed();
        }
        else if (!IsInterstitialAvailable)
        {
            OrvaneLog.Log(Tag, "The interstitial ad is not loaded yet.");
            OrvaneTrumo.TrackCustomEvent("fs_trigger", new Dictionary<string, object?> { ["shown"] = false });
            onClosed();
        }
        else
        {
            sdk.Ads.ShowInterstitial(() =>
            {
                // The pacing is updated before the caller hears of the close, so a callback that
                // checks it sees the new gap.
                Pacing.OnInterstitialClosed();
                onClosed();
            });
        }
    }

    public void ShowRewardedVideo(Action<bool> onEnded)
    {
        if (!IsRewardedVideoAvailable)
        {
            OrvaneLog.Log(
                Tag,
                _isInitialized
                    ? "The Rewarded video ad is not loaded yet."
                    : "Can't display rewarded video because AdsManager is not initialized.");
            onEnded(false);
            return;
        }

        sdk.Ads.ShowRewardedVideo(watched =>
        {
            // A video broken off early delays the next interstitial just like one watched to its
            // end.
            Pacing.OnRewardedVideoEnded();
            onEnded(watched);
        });
    }

    /// <summary>
    /// The first reason that applies wins; ignoreConditions lifts only the pacing, not the premium
    /// or subscription checks.
    /// </summary>
    private string? WhyNoInterstitial(bool ignoreConditions) =>
        !_isInitialized ? "Can't display interstitial because AdsManager is not initialized."
        : OrvaneTrumo.IsPremium() ? "User is premium, not displaying interstitial."
        : sdk.Store.HasActiveSubscription ? "User has an active subscription, ads disabled."
        : !ignoreConditions && !Pacing.AllowsInterstitial ? "The interstitial ad display conditions not met."
        : null;
}
