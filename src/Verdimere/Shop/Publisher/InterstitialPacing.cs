/*
 * Decides whether enough time or play has passed for another interstitial. AdsManager reports
 * closed interstitials and ended videos, OrvaneTrumo reports finished games, and
 * AllowsInterstitial weighs these against Conditions. That a first interstitial was shown is kept
 * in the preferences and outlasts the run; the times and the game count do not.
 */
namespace Verdimere.Shop;

/// <summary>The gaps that interstitials keep, in seconds and in board visits.</summary>
public readonly record struct InterstitialConditions(int DelayBeforeFirst, int DelayBetween, int GamesBetween, int DelayAfterRewardedVideo)
{
    public static InterstitialConditions Default => new(30, 30, 3, 5);
}

/// <summary>Keeps interstitials apart from each other, from the start of the game and from rewarded videos.</summary>
public sealed class InterstitialPacing(Preferences preferences, Func<double> applicationSeconds)
{
    private const string FirstShownKey = "OrvaneTrumo.FirstInterstitialShown";
    private const int UseDefault = -1;

    /// <summary>
    /// Both clocks start at construction, so a new run begins as if an interstitial and a video had
    /// just ended.
    /// </summary>
    private double _lastInterstitial = applicationSeconds();
    private double _lastRewardedVideo = applicationSeconds();
    private int _gamesPlayed;

    public InterstitialConditions Conditions { get; private set; } = InterstitialConditions.Default;

    public bool AllowsInterstitial
    {
        get
        {
            var now = applicationSeconds();
            if (now - _lastRewardedVideo < Conditions.DelayAfterRewardedVideo)
            {
                return false;
            }

            // By default the first interstitial needs 30 seconds on the clock; later ones need 30
            // seconds since the last or 3 games, so 10 seconds and 3 games are enough.
            return preferences.GetInt(FirstShownKey) == 0
                ? now >= Conditions.DelayBeforeFirst
                : now - _lastInterstitial >= Conditions.DelayBetween || _gamesPlayed >= Conditions.GamesBetween;
        }
    }

    public void SetInterstitialAdsDisplayConditions(InterstitialConditions conditions)
    {
        // Only the delay after a rewarded video accepts -1 for the default; the other values are
        // taken as given.
        Conditions = conditions.DelayAfterRewardedVideo == UseDefault
            ? conditions with { DelayAfterRewardedVideo = InterstitialConditions.Default.DelayAfterRewardedVideo }
            : conditions;
        _gamesPlayed = 0;
    }

    public void OnGamePlayed() => _gamesPlayed++;

    public void OnRewardedVideoEnded() => _lastRewardedVideo = applicationSeconds();

    public void OnInterstitialClosed()
    {
        preferences.SetInt(FirstShownKey, 1);
        _gamesPlayed = 0;
        _lastInterstitial = applicationSeconds();
    }
}
