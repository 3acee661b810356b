using Verdimere.Board;
using Verdimere.Garden;

namespace Verdimere.Recipes;

/// <summary>Where the first item of a product's chain comes from: a spawner, or a plant and crates, or crates alone.</summary>
public sealed record ChainOrigin(SpawnerConfig? Spawner, PlantConfig? Plant, CrateConfig? Crate)
{
    public static ChainOrigin Of(string productId, ChainConfig chain)
    {
        if (chain.Basic)
        {
            return new ChainOrigin(FindSpawner(chain), null, null);
        }

        var fedByCrates = chain.BoardId is nameof(PoEType.nursery) or nameof(PoEType.tool_shed);
        var plant = fedByCrates ? null : RecipeHelper.FindPlantOfChain(chain.ResourceChainId);
        return new ChainOrigin(null, plant, CrateHelper.GetCrateForResource(productId, isDusty: false));
    }

    private static SpawnerConfig? FindSpawner(ChainConfig chain) =>
        Game.ConfigManager.Get<SpawnersConfig>().Spawners
            .Find(spawner => spawner.Resources.Any(id => id.Contains(chain.ResourceChainId, StringComparison.Ordinal)));
}
