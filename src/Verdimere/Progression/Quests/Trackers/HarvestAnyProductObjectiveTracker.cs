/*
 * Takes the whole Amount of each harvest off, so 5 harvested with 3 left gives -2, which counts as
 * done.
 */
using Verdimere.Garden;

namespace Verdimere.Progress;

/// <summary>Counts everything that is harvested.</summary>
public sealed class HarvestAnyProductObjectiveTracker(int questId, QuestObjectiveConfig objective, IntReactiveProperty left)
    : MessageObjectiveTracker<HarvestPlantEvent>(questId, objective, left)
{
    protected override void DecreaseLeft(HarvestPlantEvent message) => Left.Value -= message.Amount;
}
