using Verdimere.Market;
using Verdimere.Recipes;

namespace Verdimere.Board;

/// <summary>Looks on the open board for the way to the ingredients that the pinned recipe lacks.</summary>
public static class BoardHintsHelper
{
    /// <summary>The last row that the player's level has reached; the first row serves every level below the second.</summary>
    public static BoardHintConfig GetBoardHintOnLevel(BoardHintsConfig configs, PlayerData playerData) =>
        configs.BoardHints.Skip(1).TakeWhile(row => row.LevelId <= playerData.Progression.Level).LastOrDefault(configs.BoardHints[0]);

    /// <summary>The pinned recipe's ingredients of which the player has none.</summary>
    public static List<string> GetMissingResources(PlayerData playerData) =>
        [.. (RecipeHelper.GetRecipeInfo(playerData)?.Ingredients ?? []).Where(id => !ResourceHelper.IsEnoughProducts(playerData, id, 1))];

    /// <summary>The pair of the highest rank that is still below a missing resource of its chain.</summary>
    public static MergePair? GetHighestMergeablesByType(BoardData board, IReadOnlyList<string> missingResources)
    {
        var lowerRanks = missingResources.SelectMany(LowerRanks).Select(row => row.ResourceId).ToHashSet();
        return MergePair.Among(board.Resources.Where(item => lowerRanks.Contains(item.TypeId)))
            .MaxBy(pair => BoardHelper.GetItemLevelInChain(pair.First));
    }

    /// <summary>The type of the first visible spawner of a missing resource's chain; empty when the board has none.</summary>
    public static string GetSpawnerSuggestion(IReadOnlyList<string> missingResources, out bool isRefilling)
    {
        var chains = missingResources.Select(id => ResourceHelper.Find(id)?.ChainId).ToHashSet();
        var spawner = Game.Boards.Current?.Spawners.FirstOrDefault(candidate =>
            !candidate.Hidden.Value && chains.Contains(ResourceHelper.GetChainId(SpawnerHelper.GetConfig(candidate).Resources[0])));
        isRefilling = spawner?.AvailableResources.Value <= 0;
        return spawner?.TypeId ?? "";
    }

    /// <summary>A crate on the open board that can drop a missing resource.</summary>
    public static CrateData? GetCrateTypeId(IReadOnlyList<string> missingResources) =>
        Game.Boards.Current is { } board
            ? missingResources.SelectMany(CrateHelper.GetCratesForResource)
                .SelectMany(kind => board.Crates.Where(crate => crate.TypeId == kind.UniqueId && crate.BoardId == board.TypeId))
                .FirstOrDefault()
            : null;

    public static bool IsMissingResourceInPurchaseableCrate(BoardsData boardsData, IReadOnlyList<string> missingResources) =>
        missingResources.Any(id => CrateHelper.GetCrateForResource(id, isDusty: true)?.BoardId == boardsData.CurrentBoardTypeId.Value);

    public static string? GetDifferentBoardMissingResource(BoardsData boardsData, IReadOnlyList<string> missingResources) =>
        missingResources.FirstOrDefault(id => !IsMadeOnOpenBoard(boardsData, id));

    /// <summary>Whether the basket holds a lower rank of a missing resource that no market order is waiting for.</summary>
    public static bool HasUnneededLowerChainResource(PlayerData playerData, IReadOnlyList<string> missingResources) =>
        missingResources.TakeWhile(id => IsMadeOnOpenBoard(Game.Boards, id)).SelectMany(LowerRanks).Any(row =>
        {
            var reserved = row.LevelInChain < Game.Constants.BASKET_HINT_CHAIN_LEVEL_MIN
                ? 0
                : MarketDataHelper.GetRequiredResourceAmount(playerData.Market, row.ResourceId);
            return InventoryHelper.GetProductData(playerData.Inventory, row.ResourceId)?.Amount.Value > reserved;
        });

    private static bool IsMadeOnOpenBoard(BoardsData boardsData, string resourceId) =>
        ResourceHelper.FindChain(resourceId)?.BoardId == boardsData.CurrentBoardTypeId.Value;

    private static IEnumerable<ResourceConfig> LowerRanks(string resourceId) => ResourceHelper.Find(resourceId) is { } wanted
        ? ResourceHelper.GetChain(wanted.ChainId).Where(row => row.LevelInChain < wanted.LevelInChain)
        : [];
}
