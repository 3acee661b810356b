/*
 * Gathers the limits on interstitials from one of two configurations into a single value, so that
 * InterstitialsController need not know which applies. Read takes the campaign's numbers only if
 * the cheap-segment flag is on and a campaign configuration exists, else the constants. Nothing is
 * cached, so a later call can give other limits.
 */
namespace Verdimere.Shop;

/// <summary>The limits on interstitials for this player: the campaign's in the cheap ad segment, else the sheet's.</summary>
public readonly record struct InterstitialGates(float InitialDelay, float RepeatDelay, int MinLevel, int AdsPerSession, bool IsCheapSegment)
{
    public const string MinLevelProperty = "interstitialMinLevel";
    public const string AdsPerSessionProperty = "interstitialCountPerSession";

    public static InterstitialGates Read() =>
        Game.Player.ABRemoteSettings.CheapSegment_FeatureFlag && OrvaneTrumo.GetAttributionBasedAdFrequencyConfiguration() is { } campaign
            ? Of(campaign)
            : Of(Game.Constants);

    /// <summary>
    /// The level and the session count are custom properties of the campaign, looked up by the two
    /// names above.
    /// </summary>
    private static InterstitialGates Of(AttributionBasedAdFrequencyConfiguration campaign) => new(
        campaign.DelayInSecondsBeforeFirstInterstitialAd,
        campaign.DelayInSecondsBetweenInterstitialAds,
        campaign.CustomProperty(MinLevelProperty),
        campaign.CustomProperty(AdsPerSessionProperty),
        IsCheapSegment: true);

    private static InterstitialGates Of(ConstantsConfig constants) => new(
        constants.INTERSTITIAL_INITIAL_DELAY,
        constants.INTERSTITIAL_REPEAT_DELAY,
        constants.INTERSTITIAL_MIN_LEVEL,
        constants.INTERSTITIAL_COUNT_PER_SESSION,
        IsCheapSegment: false);
}
