/*
 * Remembers across runs what the player has already done, as a part of the saved player record.
 * The counters, lists and most flags are reactive, and can be replaced only while the object is
 * being built, so later changes go into the same instances and their observers stay attached.
 * FirstTimePlayed and NoAdsOfferSeen are plain values that notify nobody.
 */
using Newtonsoft.Json;

namespace Verdimere.Data;

/// <summary>Counts and lists of what has already happened.</summary>
public sealed class HistoricalData
{
    public DateTime FirstTimePlayed { get; set; }

    public IntReactiveProperty CratesOpened { get; init; } = new();

    public IntReactiveProperty TotalCratePurchase { get; init; } = new();

    /// <summary>The triggers that have fired, each id mapped to itself.</summary>
    public ReactiveDictionary<string, string> Triggers { get; init; } = [];

    public ReactiveCollection<string> FinishedDialogue { get; init; } = [];

    public ReactiveCollection<string> UnlockedRecipes { get; init; } = [];

    public BoolReactiveProperty SurveyCompleted { get; init; } = new();

    /// <summary>
    /// The save file knows this flag as RateUsRequested; under another name, the value in existing
    /// saves would go unread.
    /// </summary>
    [JsonProperty("RateUsRequested")]
    public BoolReactiveProperty RateUsValidated { get; init; } = new();

    /// <summary>The time-limited offers already bought.</summary>
    public ReactiveCollection<string> TimeLimitedOffers { get; init; } = [];

    public BoolReactiveProperty IntroCompleted { get; init; } = new();

    public BoolReactiveProperty DecorationButtonPressed { get; init; } = new();

    /// <summary>Rewarded videos watched.</summary>
    public IntReactiveProperty RVWatched { get; init; } = new();

    /// <summary>Interstitials seen.</summary>
    public IntReactiveProperty FSViewed { get; init; } = new();

    public ReactiveCollection<string> SeasonalPlants { get; init; } = [];

    public ReactiveCollection<string> SeasonalDIYs { get; init; } = [];

    public ReactiveCollection<string> BundlesBought { get; init; } = [];

    public bool NoAdsOfferSeen { get; set; }
}
