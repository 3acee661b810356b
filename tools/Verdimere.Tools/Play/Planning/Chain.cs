using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Shop;

namespace Verdimere.Tools;

/// <summary>What the game's books tell of one chain: its ranks, its board and where its items come from.</summary>
internal sealed class Chain
{
    public Chain(ChainConfig config)
    {
        BoardId = config.BoardId;
        Ranks = [.. ResourceHelper.GetChain(config.ResourceChainId).Select(rank => rank.ResourceId)];
        Plant = RecipeHelper.FindPlantOfChain(config.ResourceChainId);
        var drops = Game.ConfigManager.Get<ResourceDropRatesConfig>().DropRates
            .Where(line => line.WeightAt(Game.Player.Progression.Level) > 0)
            .Where(line => Ranks.Contains(LiveOpsHelper.ResolveSeasonal(line.ResourceId)))
            .Select(line => line.TableID)
            .ToHashSet();
        var crates = Game.ConfigManager.Get<CratesConfig>().Crates;
        Crates = [.. crates.Where(crate => drops.Contains(crate.DropTable)).Select(crate => crate.UniqueId)];
        Offer = StoreHelper.Offers.FirstOrDefault(offer =>
            offer is { SoftCurrencyPrice: > 0, MaxAmount: 0, Products: [var crateId] }
            && offer.LevelUnlock <= Game.Player.Progression.Level
            && Crates.Contains(crateId)
            && CrateHelper.FindCrate(crateId)!.DustyChance == 0);
    }

    public string BoardId { get; }

    public List<string> Ranks { get; }

    public PlantConfig? Plant { get; }

    /// <summary>The kinds of crate that drop it at the player's level.</summary>
    public HashSet<string> Crates { get; }

    /// <summary>The crate of it that the store always sells for coins.</summary>
    public StoreOffer? Offer { get; }

    /// <summary>Its board, once that can be entered.</summary>
    public BoardData? Board => BoardHelper.IsBoardLock(Game.Player, BoardId, sendFailedMsg: false) ? null : Game.Boards.Find(BoardId);

    public SpawnerData? Spawner => Board?.Spawners.FirstOrDefault(spawner =>
        !spawner.Hidden.Value && !SpawnerHelper.IsLocked(spawner) && SpawnerHelper.GetConfig(spawner).Resources.Contains(Ranks[0]));

    /// <summary>Whether the player can get any amount of it without gems.</summary>
    public bool HasSource => Plant is null
        ? Spawner is not null || (Offer is not null && Board is not null)
        : RecipeHelper.IsRecipeUnlocked(Game.Player.HistoricalData, Plant.UniqueId);
}
