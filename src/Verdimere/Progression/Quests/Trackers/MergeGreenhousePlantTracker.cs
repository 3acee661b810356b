using Verdimere.Board;
using Verdimere.Garden;

namespace Verdimere.Progress;

/// <summary>Counts the merges that top a chain needed by a plant whose produce goes to a certain board.</summary>
public sealed class MergeGreenhousePlantTracker(int questId, QuestObjectiveConfig objective, IntReactiveProperty left)
    : MessageObjectiveTracker<MergeSuccessfulMsg>(questId, objective, left)
{
    protected override bool CompareParam(MergeSuccessfulMsg message) =>
        ResourceHelper.Find(message.BoardItem.TypeId) is { } resource
        && !BoardHelper.HasNextItemInChain(message.BoardItem)
        && PlantHelper.FindPlantByResourcesChainId(resource.ChainId).Any(SuppliesTheBoard);

    private bool SuppliesTheBoard(PlantConfig plant) =>
        Game.ConfigManager.Get<ResourcesConfig>().Resources.Find(row => row.Source == plant.UniqueId) is { } produce
        && ResourceHelper.FindChain(produce.ResourceId)?.BoardId == Param;
}
