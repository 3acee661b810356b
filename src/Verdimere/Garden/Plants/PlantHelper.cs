using System.Diagnostics.CodeAnalysis;
using Verdimere.Board;

namespace Verdimere.Garden;

/// <summary>The rules of plants: where they are, when they have perished and what a harvest gives.</summary>
public static class PlantHelper
{
    /// <summary>The plant's row; null for a saved plant that the sheet no longer knows.</summary>
    public static PlantConfig? FindConfig(string? typeId) => Game.ConfigManager.Get<PlantsConfig>().Plants.FindByTypeId(typeId);

    public static bool HasAvailablePlot(IReadOnlyList<PlotData> plots) => PlantsCount(plots) < plots.Count(plot => !plot.Locked.Value);

    public static int PlantsCount(IReadOnlyList<PlotData> plots) => Plants(plots).Count();

    public static PlantData? FindPlant(IReadOnlyList<PlotData> plots, Func<PlantData, bool> predicate) =>
        Plants(plots).FirstOrDefault(predicate);

    public static bool TryFindPlantById(IReadOnlyList<PlotData> plots, int plantId, [NotNullWhen(true)] out PlantData? plantData) =>
        (plantData = FindPlant(plots, plant => plant.Id == plantId)) is not null;

    /// <summary>Finds one of the player's plants together with its row.</summary>
    public static bool TryFind(int plantId, [NotNullWhen(true)] out PlantData? plant, [NotNullWhen(true)] out PlantConfig? config)
    {
        config = TryFindPlantById(Game.Player.Plots, plantId, out plant) ? FindConfig(plant.TypeId) : null;
        return plant is not null && config is not null;
    }

    public static PlantData CreateNewPlantData(PlantConfig config) => new()
    {
        Id = Game.IdGenerator.TakeOne,
        TypeId = config.UniqueId,
        Time = Game.TimeManager.Now,
        HarvestReady = new BoolReactiveProperty(true),
    };

    public static bool IsPerish(PlantData plantData) => FindConfig(plantData.TypeId) is { } config && IsPerish(plantData, config);

    public static bool IsPerish(PlantData data, PlantConfig config) => data.Harvest.Value >= config.Harvests;

    public static string[]? GetRankProducts(PlantConfig config, int rank)
    {
        var products = rank switch
        {
            0 => config.R1ProductIds,
            1 => config.R2ProductIds,
            2 => config.R3ProductIds,
            _ => null,
        };
        if (products is null)
        {
            Log.Error($"Out of Rank: {rank}");
        }

        return products;
    }

    /// <summary>The units of each of the rank's products that one harvest gives; what does not share out evenly is dropped.</summary>
    /// <remarks>Asked of a plant, though only its row and the rank decide the answer.</remarks>
    public static int GetRankProductsCount(PlantData data, PlantConfig config, int rank)
    {
        var products = GetRankProducts(config, rank);
        if (rank >= config.HarvestProducts.Length)
        {
            Log.Error($"Harvest Products Array less then rank: {rank}");
            return 0;
        }

        if (products is null or [])
        {
            Log.Error($"Zero products for Rank: {rank}");
            return 0;
        }

        return config.HarvestProducts[rank] / products.Length;
    }

    public static string[]? CurrentRankProducts(PlantData data, PlantConfig config) => GetRankProducts(config, data.Rank.Value);

    public static int CurrentRankProductsCount(PlantData data, PlantConfig config) => GetRankProductsCount(data, config, data.Rank.Value);

    public static bool TryGetNextRankUpgradeResource(PlantData data, PlantConfig config, [NotNullWhen(true)] out string? resource)
    {
        resource = data.Rank.Value switch
        {
            0 => config.R2Upgrade,
            1 => config.R3Upgrade,
            _ => null,
        };
        return resource is not null;
    }

    /// <summary>The plants whose recipes need a product of the chain, once for every ingredient that does.</summary>
    /// <remarks>The sheets are read when the first plant is asked for, not when the sequence is made.</remarks>
    public static IEnumerable<PlantConfig> FindPlantByResourcesChainId(string resourceChainId)
    {
        foreach (var resource in ResourceHelper.GetChain(resourceChainId))
        {
            foreach (var plant in Game.ConfigManager.Get<PlantsConfig>().Plants)
            {
                foreach (var ingredient in plant.ReqResources.Where(ingredient => ingredient == resource.ResourceId))
                {
                    yield return plant;
                }
            }
        }
    }

    private static IEnumerable<PlantData> Plants(IReadOnlyList<PlotData> plots) =>
        plots.Select(plot => plot.Plant.Value).OfType<PlantData>();
}
