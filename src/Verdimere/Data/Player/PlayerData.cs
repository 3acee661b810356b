using Newtonsoft.Json;
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Shop;
using Verdimere.Tutorial;

namespace Verdimere.Data;

/// <summary>The player's whole saved state outside the boards. Loading replaces its members, so subscribe only afterwards.</summary>
public sealed class PlayerData : PlayerDataComparer
{
    /// <summary>The app version that last validated this record; null for a new player.</summary>
    public string? Version { get; set; }

    public List<string> UidHistory { get; set; } = [];

    public FloatReactiveProperty SpentInUsd { get; set; } = new();

    [JsonConverter(typeof(CustomStringEnumConverter))]
    public LocalizationLanguage Language { get; set; }

    [JsonProperty("PinnedPlant")]
    [JsonConverter(typeof(PinnedRecipeConverter))]
    public ReactiveDictionary<int, string> PinnedRecipe { get; set; } = [];

    /// <summary>The boards as older saves kept them. Read only by the load repairs.</summary>
    public ReactiveCollection<BoardData> Boards { get; set; } = [];

    [JsonProperty("Plants")]
    public ReactiveCollection<PlotData> Plots { get; set; } = [];

    public ReactiveCollection<string> GardenCharacters { get; set; } = [];

    public ReactiveCollection<DecorationData> Decorations { get; set; } = [];

    public ReactiveCollection<CrateData> CratesInventory { get; set; } = [];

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

    public DateTimeReactiveProperty TipJarFull { get; set; } = new();

    public PointsOfEntry PoE { get; set; } = new();

    public BoolReactiveProperty HideLockedPlantRecipes { get; set; } = new();

    public ReactiveCollection<TypeIdentity> HidePlantsPinBtn { get; set; } = [];

    /// <summary>Seconds added to the game clock.</summary>
    public IntReactiveProperty TimeTravel { get; set; } = new();

    public bool AreNotificationsDisabled { get; set; }

    [JsonProperty("TriggeredTutorials")]
    [JsonConverter(typeof(MarketTutorialConvertToOneShot))]
    public OneShotTutorials OneShotTutorials { get; set; } = new();

    public FlashSaleStatus FlashSale { get; set; } = new();

    [JsonProperty("CrateTimers")]
    public ReactiveCollection<CrateTimerData> StoreOfferTimers { get; set; } = [];

    public ReactiveCollection<StoreOfferStatus> StoreStatus { get; set; } = [];

    public ABTestData ABTest { get; set; } = new();

    public ABRemoteSettings ABRemoteSettings { get; set; } = new();

    public TimeLimitedOffer TimeLimiterOffer { get; set; } = new();

    public LiveOpsData LiveOps { get; set; } = new();
}
