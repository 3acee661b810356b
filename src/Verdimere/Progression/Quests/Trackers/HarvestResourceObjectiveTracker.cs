using Verdimere.Garden;

namespace Verdimere.Progress;

/// <summary>Counts the whole yield of every harvest that brings a certain product.</summary>
public sealed class HarvestResourceObjectiveTracker(int questId, QuestObjectiveConfig objective, IntReactiveProperty left)
    : MessageObjectiveTracker<HarvestPlantEvent>(questId, objective, left)
{
    protected override bool CompareParam(HarvestPlantEvent message) => message.Products.Contains(Param);

    protected override void DecreaseLeft(HarvestPlantEvent message) => Left.Value -= message.Amount;
}
