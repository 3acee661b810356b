/*
 * Answers the game's ad calls with local sheets. Initialize stores the one callback that hears
 * whether a rewarded video is loaded, so a change made before it reaches the game only as the
 * value that Initialize itself reports.
 */
using Verdimere.Shop;

namespace Verdimere.Offline;

/// <summary>The ad network's stand-in: shows a local sheet where an ad would be.</summary>
public sealed class LocalAds : IAdService
{
    private Action<bool>? _onRewardedVideoLoaded;

    public bool IsInterstitialLoaded { get; set; } = true;

    public bool IsRewardedVideoLoaded
    {
        get;
        set
        {
            field = value;
            _onRewardedVideoLoaded?.Invoke(value);
        }
    } = true;

    public void Initialize(Action<bool> onRewardedVideoLoaded)
    {
        _onRewardedVideoLoaded = onRewardedVideoLoaded;
        onRewardedVideoLoaded(IsRewardedVideoLoaded);
    }

    public void ShowInterstitial(Action onClosed) => LocalSheet.ShowInterstitial(onClosed);

    public void ShowRewardedVideo(Action<bool> onEnded) => LocalSheet.ShowVideo(watched =>
    {
        onEnded(watched);
        // Showing a video leaves the flag as it was, so this repeats its value once the game has
        // had its answer.
        _onRewardedVideoLoaded?.Invoke(IsRewardedVideoLoaded);
    });
}
