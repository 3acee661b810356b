using Newtonsoft.Json;
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Online;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Shop;
using Verdimere.Tutorial;

namespace Verdimere.Data;

/// <summary>The player's whole saved state outside the boards.</summary>
public sealed class PlayerData : PlayerDataComparer, IPersistentData
{
    /// <summary>The app version that last validated this record; null for a new player.</summary>
    public string? Version { get; set; }

    public List<string> UidHistory { get; set; } = [];

    public FloatReactiveProperty SpentInUsd { get; init; } = new();

    [JsonConverter(typeof(CustomStringEnumConverter))]
    public LocalizationLanguage Language { get; set; }

    [JsonProperty("PinnedPlant")]
    [JsonConverter(typeof(PinnedRecipeConverter))]
    public ReactiveDictionary<int, string> PinnedRecipe { get; init; } = [];

    /// <summary>The boards as older saves kept them. Read only by the load repairs.</summary>
    public ReactiveCollection<BoardData> Boards { get; init; } = [];

    [JsonProperty("Plants")]
    public ReactiveCollection<PlotData> Plots { get; init; } = [];

    public ReactiveCollection<string> GardenCharacters { get; init; } = [];

    public ReactiveCollection<DecorationData> Decorations { get; init; } = [];

    public ReactiveCollection<CrateData> CratesInventory { get; init; } = [];

    public MarketData Market { get; set; } = new();

    /// <summary>Null until the truck is unlocked.</summary>
    public TruckData? Truck { get; set; }

    public Inventory Inventory { get; set; } = new();

    public FunnelData Funnel { get; set; } = new();

    public DailyLoginData DailyLogin { get; set; } = new();

    public IdleResourceData IdleResource { get; set; } = new();

    public SettingsData Settings { get; set; } = new();

    public IdGeneratorData IdGenerator { get; set; } = new();

    public HistoricalData HistoricalData { get; set; } = new();

    public CollectionBook CollectionBook { get; set; } = new();

    public Quests Quests { get; set; } = new();

    public DateTimeReactiveProperty TipJarFull { get; init; } = new();

    public PointsOfEntry PoE { get; set; } = new();

    public BoolReactiveProperty HideLockedPlantRecipes { get; init; } = new();

    public ReactiveCollection<TypeIdentity> HidePlantsPinBtn { get; init; } = [];

    /// <summary>Seconds added to the game clock.</summary>
    public IntReactiveProperty TimeTravel { get; init; } = new();

    public bool AreNotificationsDisabled { get; set; }

    [JsonProperty("TriggeredTutorials")]
    [JsonConverter(typeof(MarketTutorialConvertToOneShot))]
    public OneShotTutorials OneShotTutorials { get; set; } = new();

    public FlashSaleStatus FlashSale { get; set; } = new();

    [JsonProperty("CrateTimers")]
    public ReactiveCollection<CrateTimerData> StoreOfferTimers { get; init; } = [];

    public ReactiveCollection<StoreOfferStatus> StoreStatus { get; init; } = [];

    public ABTestData ABTest { get; set; } = new();

    public ABRemoteSettings ABRemoteSettings { get; set; } = new();

    public TimeLimitedOffer TimeLimiterOffer { get; set; } = new();

    /// <summary>What this start's repairs took away, for the notice that the run shows; cleared once the notice is queued.</summary>
    public UpdatePopupWindowParams? OwedCompensation { get; set; }

    public LiveOpsData LiveOps { get; set; } = new();
}
