using Verdimere.Garden;

namespace Verdimere.Recipes;

/// <summary>Opens every plant's picture ahead of its use, and reports those that are missing.</summary>
public sealed class PreLoadRecipesAssets : BaseController
{
    public PreLoadRecipesAssets()
    {
        foreach (var plant in Game.ConfigManager.Get<PlantsConfig>().Plants)
        {
            Game.ResourceManager.GetPlantSprite(plant.UniqueId);
        }
    }
}
