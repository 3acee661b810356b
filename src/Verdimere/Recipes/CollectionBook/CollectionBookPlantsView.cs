using Verdimere.Garden;

namespace Verdimere.Recipes;

/// <summary>The page of all plants, in the order in which they unlock.</summary>
public sealed class CollectionBookPlantsView : CollectionBookPage
{
    public CollectionBookPlantsView()
        : base("plants")
    {
        foreach (var plant in Game.ConfigManager.Get<PlantsConfig>().Plants.Where(IsReachable).OrderBy(plant => plant.UnlockLevel))
        {
            if (Game.Player.CollectionBook.Plants.FindByTypeId(plant) is { } entry)
            {
                Entries.Add(new CollectionBookPlantView(entry, plant));
            }
        }
    }
}
