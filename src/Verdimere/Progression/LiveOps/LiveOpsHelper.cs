using Verdimere.Recipes;

namespace Verdimere.Progress;

/// <summary>Reaches the saved state of the live events, and ends a season.</summary>
public static class LiveOpsHelper
{
    public const string SEASONAL_RESOURCE_PREFIX = "seasonal";

    public static SeasonalPassData GetSeasonalPassData(DataManager data) => data.GetData<PlayerData>().LiveOps.SeasonalPass;

    public static CrateAndKeyData GetCrateAndKeyData(DataManager data) => data.GetData<PlayerData>().LiveOps.CrateAndKey;

    /// <summary>This run's timing of an event; the first call creates it.</summary>
    public static T GetTiming<T>()
        where T : class, IManagedEventData, new()
    {
        if (!Game.DataManager.TryGetData<T>(out var timing))
        {
            Game.DataManager.SetData(timing = new T());
        }

        return timing;
    }

    /// <summary>When an event's round ends; null until the server has told.</summary>
    public static DateTime? FindEndTime<T>()
        where T : class, IManagedEventData => Game.DataManager.TryGetData<T>(out var timing) ? timing.EndTime : null;

    /// <summary>The item and weight of a crate's drop line, as they stand in the season saved at this moment.</summary>
    public static (string ResourceId, int Weight) ProcessCrateDrops(DropRateConfig line, int levelIndex) =>
        (ResolveSeasonal(line.ResourceId), line.WeightAt(levelIndex + 1));

    /// <summary>Puts the season's plant in the place of <see cref="SEASONAL_RESOURCE_PREFIX"/>; nothing, without a season.</summary>
    public static string ResolveSeasonal(string resourceId) =>
        resourceId.Replace(SEASONAL_RESOURCE_PREFIX, Game.Player.LiveOps.SeasonalPass.SeasonalPlant, StringComparison.Ordinal);

    public static void ClearSeasonalPass(DataManager data)
    {
        var pass = GetSeasonalPassData(data);
        if (pass.SeasonId.Value is { Length: > 0 } seasonId)
        {
            Game.Messenger.SendMessage(new SeasonalPassEndedMsg(seasonId));
        }

        Forget(pass);
    }

    /// <summary>Leaves the player in no season, without telling anyone that one has ended.</summary>
    public static void Forget(SeasonalPassData pass)
    {
        pass.SeasonId.Value = null;
        pass.Levels.DisposeAndClear();
        pass.SeasonalPlant = null;
        pass.IsPremium.Value = false;
        pass.SP.Set(0, 0);
    }

    /// <summary>Adds points against the levels of all seasons together; for testers only.</summary>
    public static void AddSp(SeasonalPassData pass, int amount) =>
        AddSp(pass, amount, Game.ConfigManager.Get<SeasonPassConfig>().SeasonLevels);

    internal static void AddSp(SeasonalPassData pass, int amount, List<SeasonLevelConfig> levels)
    {
        if (levels.Find(row => row.SeasonLevel == pass.SP.Level) is not { } current)
        {
            Log.Error($"Current level configuration not found : {pass.SP.Level}");
            return;
        }

        var total = current.SP + pass.SP.Xp + amount;
        var target = levels.Where(row => row.SP <= total).MaxBy(row => row.SP) ?? current;
        pass.SP.Set(target.SeasonLevel, total - target.SP);
    }
}
