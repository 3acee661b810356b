/*
 * Lists the sheet types and ties each to its file, so that a type is all that other code needs to
 * find a sheet on disk. ConfigManager combines FileName with its folder whenever it reads a sheet,
 * and does so without looking in All. Leaving a type out of the list therefore does not stop it
 * from loading, but hides it from Find and from code that walks the list.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Online;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Shop;
using Verdimere.Tutorial;

namespace Verdimere.Data;

/// <summary>The sheets that the game reads. Each lies in a file named after its type.</summary>
public static class SheetTypes
{
    /// <summary>
    /// Kept in ordinal order of the names, capitals before small letters, so SeasonPassConfig
    /// precedes SeasonalOrdersConfig.
    /// </summary>
    public static IReadOnlyList<Type> All { get; } =
    [
        typeof(BalloonDropRatesConfig),
        typeof(BatchesConfig),
        typeof(BoardHintsConfig),
        typeof(BoardsConfig),
        typeof(CoinShopConfig),
        typeof(ConstantsConfig),
        typeof(CratesConfig),
        typeof(CratesFunnelConfig),
        typeof(DailyBonusConfig),
        typeof(DataModifiersConfig),
        typeof(DataReplacementsConfig),
        typeof(DecorationSkinsConfig),
        typeof(DecorationsConfig),
        typeof(DialoguesConfig),
        typeof(DiysConfig),
        typeof(ExperienceConfig),
        typeof(GemShopBundlesConfig),
        typeof(IAPStoreConfig),
        typeof(LocalNotificationsConfig),
        typeof(OrdersConfig),
        typeof(OrdersFunnelConfig),
        typeof(PlantsConfig),
        typeof(PlotsConfig),
        typeof(QuestObjectivesConfig),
        typeof(QuestsConfig),
        typeof(ResourceChainsConfig),
        typeof(ResourceDropRatesConfig),
        typeof(ResourcesConfig),
        typeof(SeasonBatchesConfig),
        typeof(SeasonPassConfig),
        typeof(SeasonPassPlantsConfig),
        typeof(SeasonalOrdersConfig),
        typeof(SettingsConfig),
        typeof(SpawnersConfig),
        typeof(SpecialOrdersConfig),
        typeof(StoreConfig),
        typeof(TimeLimitedOffersConfig),
        typeof(TriggersConfig),
        typeof(TruckOrdersConfig),
        typeof(UpdatePopupConfig),
    ];

    /// <summary>
    /// Takes the bare type name, without ".json", and compares it case by case; an unlisted name
    /// gives null.
    /// </summary>
    public static Type? Find(string name) => All.FirstOrDefault(type => type.Name == name);

    /// <summary>
    /// CratesConfig gives "CratesConfig.json", so renaming a sheet class also changes the file it
    /// is read from.
    /// </summary>
    public static string FileName(Type sheet) => sheet.Name + ".json";
}
