/*
 * Replaces registered sheets with the variants of a test segment, and keeps that segment in the
 * player's record. Registration takes the sheet names in turn, reads each text through the config
 * manager, finds its type and registers it; a failure is logged and the next name still gets its
 * try. Registering does not touch the record, and saving or removing an entry does not touch the
 * sheets.
 */
using Verdimere.Shop;

namespace Verdimere.Data;

/// <summary>Swaps in the sheets of the player's test segment, and notes the test in the player's record.</summary>
public static class ABTestHelper
{
    private const string DefaultSegment = "Default";

    public static IABTestSettings? TryRegisterConfigsFromRemoteSettings<T>()
        where T : class, IABTestSettings
    {
        var settings = OrvaneTrumo.GetItem<T>();
        TryRegisterConfig(settings);
        return settings;
    }

    public static void TryRegisterConfig(IABTestSettings? settings)
    {
        if (settings is null)
        {
            return;
        }

        var names = settings.Configs ?? [];
        Log.Info($"[ABTest] Segment:{settings.Segment}, Configs:{names.ToStringSafe()}");
        // The default segment keeps the sheets already registered, even if its settings name some.
        if (settings.Segment == DefaultSegment)
        {
            return;
        }

        foreach (var name in names)
        {
            if (Register(settings.Segment, name) is { } problem)
            {
                Log.Error($"{problem}, testType:{GetTestTypeId(settings)} segment:{settings.Segment}");
            }
        }
    }

    public static void SaveABTestData(IABTestSettings settings, PlayerData player)
    {
        var tests = player.ABTest.ABTests;
        var typeId = GetTestTypeId(settings);
        // One entry per test type: saving again overwrites its segment and sheets instead of
        // adding a second.
        if (tests.FindByTypeId(typeId) is not { } test)
        {
            tests.Add(test = new ABTest { TypeId = typeId });
        }

        test.Segment = settings.Segment;
        test.Configs = settings.Configs;
    }

    public static void RemoveABTestData(Type type, PlayerData player)
    {
        if (player.ABTest.ABTests.FindByTypeId(type.Name) is { } test)
        {
            player.ABTest.ABTests.Remove(test);
        }
    }

    /// <summary>
    /// The runtime class name, such as AB_Config, keys the record. Removal looks up type.Name, so
    /// it must be given that same class.
    /// </summary>
    public static string GetTestTypeId(IABTestSettings settings) => settings.GetType().Name;

    /// <summary>
    /// Returns null on success, otherwise the problem for the caller to log.
    /// </summary>
    private static string? Register(string? segment, string sheetName)
    {
        const string Refused = "Can't Register Config";

        // Both names come from outside, and would otherwise choose a path anywhere on the disk.
        if (!SheetCache.IsPlainName(segment) || !SheetCache.IsPlainName(sheetName))
        {
            return Refused;
        }

        var sheets = Game.ConfigManager;
        // Segment "B" and sheet "Items" give B/Items.json under the sheet folder.
        var path = Path.Combine(sheets.Folder, segment, sheetName + ".json");
        var text = sheets.TryGetRawConfig(path);
        if (text.Length == 0)
        {
            return "Can't find Config";
        }

        if (SheetTypes.Find(sheetName) is not { } type)
        {
            return Refused;
        }

        if (sheets.TryRegisterConfig(text, type))
        {
            return null;
        }

        // Its hash is current, so a variant that does not parse would never be fetched again.
        sheets.Evict(path);
        return Refused;
    }
}
