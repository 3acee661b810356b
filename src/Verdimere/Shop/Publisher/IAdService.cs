namespace Verdimere.Shop;

/// <summary>The source of ads. Each show calls back exactly once.</summary>
public interface IAdService
{
    bool IsInterstitialLoaded { get; }

    bool IsRewardedVideoLoaded { get; }

    /// <summary>Begins loading, and from then on tells of every change in the rewarded video's availability.</summary>
    void Initialize(Action<bool> onRewardedVideoLoaded);

    void ShowInterstitial(Action onClosed);

    /// <summary>Calls back with whether the video was watched to its end.</summary>
    void ShowRewardedVideo(Action<bool> onEnded);
}
