using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Progress;

namespace Verdimere.Recipes;

/// <summary>The rules that draw, order and hand out a crate's drops, and find the crates that can drop an item.</summary>
public static class CrateHelper
{
    public const string SeasonalDropTable = "seasonal_drops";

    private const int ShuffleKeys = 100;

    private static List<CrateConfig> Crates => Game.ConfigManager.Get<CratesConfig>().Crates;

    public static CrateConfig? FindCrate(string? crateId) => Crates.FindByTypeId(crateId);

    /// <summary>Takes the crate's next drop; null when its table has nothing to draw.</summary>
    public static ResourceSpawnData? GetNewResource(CrateData crate, PlayerData playerData)
    {
        crate.DropAmount--;
        if (GetCrateFunnelResource(crate, playerData) is { } scripted)
        {
            return scripted;
        }

        if (crate.ResourceQueue.Resources.Count == 0)
        {
            GenerateNewResourceQueue(crate, playerData.Progression.Level);
        }

        var queue = crate.ResourceQueue.Resources;
        if (queue.Count == 0)
        {
            return null;
        }

        var drop = queue[^1];
        queue.RemoveAt(queue.Count - 1);
        return drop;
    }

    /// <summary>Takes the next scripted drop, which all crates of a kind share; null when there is none left.</summary>
    public static ResourceSpawnData? GetCrateFunnelResource(CrateData crate, PlayerData playerData)
    {
        if (Game.ConfigManager.Get<CratesFunnelConfig>().CratesFunnel.FindByTypeId(crate.TypeId) is not { } script)
        {
            return null;
        }

        var progress = playerData.Funnel.Crates.FindByTypeId(crate.TypeId);
        if (progress is null)
        {
            progress = new CrateFunnelData { CrateId = crate.TypeId };
            playerData.Funnel.Crates.Add(progress);
        }

        var next = progress.LastResourceIndex + 1;
        if (next >= script.ResourceQueue.Length)
        {
            return null;
        }

        progress.LastResourceIndex = next;
        return new ResourceSpawnData(script.ResourceQueue[next], script.SpawnDusty.ElementAtOrDefault(next));
    }

    /// <summary>Replaces the crate's queue with a full one, drawn for the player's level or its board's, whichever is higher.</summary>
    public static void GenerateNewResourceQueue(CrateData crate, int playerLevel)
    {
        var queue = crate.ResourceQueue;
        var boardLevel = Game.ConfigManager.Get<BoardsConfig>().Boards.FindByTypeId(crate.BoardId)?.UnlockLevel ?? 0;
        queue.Resources.Clear();
        queue.Level = Math.Max(boardLevel, playerLevel);
        if (FindCrate(crate.TypeId) is not { } config)
        {
            Log.Error($"Cannot draw the drops of the unknown crate {crate.TypeId}");
            return;
        }

        queue.Resources.AddRange(Draw(config, queue.Level).OrderBy(_ => Game.Random.Next(ShuffleKeys)));
    }

    public static WeightedRandomizer<string> CreateRandomizer(string tableId, int playerLevel) =>
        new(LinesOf(tableId).Select(line => LiveOpsHelper.ProcessCrateDrops(line, playerLevel - 1)));

    /// <summary>The first line of a table that drops the item, with the season's plant filled in.</summary>
    public static DropRateConfig? FindDropLine(string tableId, string resourceId) =>
        LinesOf(tableId).FirstOrDefault(line => LiveOpsHelper.ResolveSeasonal(line.ResourceId) == resourceId);

    /// <summary>The first kind of crate that leads to the item; unless <paramref name="isDusty"/>, only one without dusty drops.</summary>
    public static CrateConfig? GetCrateForResource(string resourceId, bool isDusty) =>
        GetCratesForResource(resourceId).FirstOrDefault(crate => isDusty || crate.DustyChance == 0) ?? SeasonCrateFor(resourceId);

    /// <summary>Every kind of crate that can drop the item, or a lower rank of its chain, at the player's level.</summary>
    public static CrateConfig[] GetCratesForResource(string resourceId)
    {
        var resources = Game.ConfigManager.Get<ResourcesConfig>().Resources;
        if (resources.FindByTypeId(resourceId) is not { } wanted)
        {
            return [];
        }

        var level = Game.Player.Progression.Level;
        var accepted = resources
            .Where(row => row.ChainId == wanted.ChainId && row.LevelInChain <= wanted.LevelInChain)
            .Select(row => row.ResourceId)
            .ToHashSet();
        return [.. Crates
            .Where(crate => LinesOf(crate.DropTable).Any(line => accepted.Contains(line.ResourceId) && line.WeightAt(level) > 0))];
    }

    public static string GetCrateConfigImageName(string crateId) => FindCrate(crateId)?.Graphic ?? crateId;

    public static string GetCrateShopImagePath(string crateId) => "Shop/" + GetCrateConfigImageName(crateId);

    public static string GetCrateBoardImagePath(string crateId) => "Board/" + GetCrateConfigImageName(crateId);

    public static string GetCrateMeshPath(string board) => "Meshes/" + board;

    /// <summary>How many crates of a board wait in the player's inventory.</summary>
    public static int CratesAmount(PlayerData playerData, string? boardId) =>
        playerData.CratesInventory.Count(crate => crate.BoardId == boardId);

    private static IEnumerable<DropRateConfig> LinesOf(string tableId) =>
        Game.ConfigManager.Get<ResourceDropRatesConfig>().DropRates.Where(line => line.TableID == tableId);

    private static List<ResourceSpawnData> Draw(CrateConfig config, int level)
    {
        var randomizer = CreateRandomizer(config.DropTable, level);
        var dustyDue = (int)MathF.Round(config.DustyChance * config.DropAmount, MidpointRounding.ToEven);
        var drops = new List<ResourceSpawnData>();
        while (drops.Count < config.DropAmount)
        {
            if (randomizer.TakeOne() is not { } resourceId)
            {
                Log.Error($"The drop table {config.DropTable} has nothing to draw at level {level}");
                break;
            }

            var dusty = dustyDue > 0 && FindDropLine(config.DropTable, resourceId) is { Dusty: true };
            dustyDue -= dusty ? 1 : 0;
            drops.Add(new ResourceSpawnData(resourceId, dusty));
        }

        return drops;
    }

    private static CrateConfig? SeasonCrateFor(string resourceId)
    {
        var chainId = ResourceHelper.Find(resourceId)?.ChainId;
        var isSeasonChain = Game.ConfigManager.Get<PlantsConfig>().Plants.FindByTypeId(chainId) is not null
            && SeasonalPassHelper.IsSeasonActive(Game.Player)
            && chainId == Game.Player.LiveOps.SeasonalPass.SeasonalPlant;
        return isSeasonChain ? Crates.Find(crate => crate.DropTable == SeasonalDropTable) : null;
    }
}
