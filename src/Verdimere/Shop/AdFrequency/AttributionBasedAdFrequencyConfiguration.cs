/*
 * Carries the ad timings, campaign id fragments and extra integers read from JSON, and turns its
 * two packed strings into usable form on demand. Timings that the JSON leaves out keep the values
 * of InterstitialConditions.Default. CampaignIds and CustomProperties split their strings afresh
 * at each call, so nothing is cached, and ToConditions hands on the four timings alone.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Verdimere.Shop;

/// <summary>A remote setting: how often interstitials come for the players of some advertising campaigns.</summary>
public sealed class AttributionBasedAdFrequencyConfiguration
{
    /// <summary>
    /// CustomProperty gives this for a name that was not parsed, so a property set to -1 can't be
    /// told from a missing one.
    /// </summary>
    public const int Absent = -1;

    /// <summary>Fragments of campaign ids, in lower case, with "|" between them.</summary>
    [JsonProperty("campaignIds")]
    public string Campaigns { get; init; } = "";

    public int DelayInSecondsBeforeFirstInterstitialAd { get; init; } = InterstitialConditions.Default.DelayBeforeFirst;

    public int DelayInSecondsBetweenInterstitialAds { get; init; } = InterstitialConditions.Default.DelayBetween;

    public int MaxGamesBetweenInterstitialAds { get; init; } = InterstitialConditions.Default.GamesBetween;

    public int DelayInSecondsBetweenRewardedVideoAndInterstitial { get; init; } = InterstitialConditions.Default.DelayAfterRewardedVideo;

    /// <summary>Pairs such as "name:5", with "|" between them.</summary>
    [JsonProperty("customProperties")]
    public string Properties { get; init; } = "";

    /// <summary>
    /// Empty pieces are kept: "a||b" gives three fragments, the middle one empty.
    /// </summary>
    public string[] CampaignIds() => Campaigns.Split('|');

    public Dictionary<string, int> CustomProperties()
    {
        var properties = new Dictionary<string, int>();
        foreach (var piece in Properties.Split('|'))
        {
            // Wants a name that is not empty and a whole number after it; "name", ":5" and
            // "name:x" are skipped, while "name:5:x" still gives 5.
            if (piece.Split(':') is [{ Length: > 0 } name, var text, ..] && int.TryParse(text, CultureInfo.InvariantCulture, out var value))
            {
                // The last of several pairs with one name wins: "a:1|a:2" gives 2.
                properties[name] = value;
            }
        }

        return properties;
    }

    public int CustomProperty(string name) => CustomProperties().GetValueOrDefault(name, Absent);

    public InterstitialConditions ToConditions() => new(
        DelayInSecondsBeforeFirstInterstitialAd,
        DelayInSecondsBetweenInterstitialAds,
        MaxGamesBetweenInterstitialAds,
        DelayInSecondsBetweenRewardedVideoAndInterstitial);

    public override string ToString()
    {
        var (first, between, games, afterVideo) = ToConditions();
        var properties = string.Join('\n', CustomProperties().Select(pair => $"{pair.Key}: {pair.Value}"));
        return $"campaign '{Campaigns}') => {first}/{between}/{games}/{afterVideo} - custom properties: {properties}";
    }
}
