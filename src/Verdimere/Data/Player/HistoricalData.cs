using Newtonsoft.Json;

namespace Verdimere.Data;

/// <summary>Counts and lists of what has already happened.</summary>
public sealed class HistoricalData
{
    public DateTime FirstTimePlayed { get; set; }

    public IntReactiveProperty CratesOpened { get; set; } = new();

    public IntReactiveProperty TotalCratePurchase { get; set; } = new();

    /// <summary>The triggers that have fired, each id mapped to itself.</summary>
    public ReactiveDictionary<string,string> Triggers { get; set; } = [];

    public ReactiveCollection<string> FinishedDialogue { get; set; } = [];

    public ReactiveCollection<string> UnlockedRecipes { get; set; } = [];

    public BoolReactiveProperty SurveyCompleted { get; set; } = new();

    [JsonProperty("RateUsRequested")]
    public BoolReactiveProperty RateUsValidated { get; set; } = new();

    /// <summary>The time-limited offers already bought.</summary>
    public ReactiveCollection<string> TimeLimitedOffers { get; set; } = [];

    public BoolReactiveProperty IntroCompleted { get; set; } = new();

    public BoolReactiveProperty DecorationButtonPressed { get; set; } = new();

    /// <summary>Rewarded videos watched.</summary>
    public IntReactiveProperty RVWatched { get; set; } = new();

    /// <summary>Interstitials seen.</summary>
    public IntReactiveProperty FSViewed { get; set; } = new();

    public ReactiveCollection<string> SeasonalPlants { get; set; } = [];

    public ReactiveCollection<string> SeasonalDIYs { get; set; } = [];

    public ReactiveCollection<string> BundlesBought { get; set; } = [];

    public bool NoAdsOfferSeen { get; set; }
}
