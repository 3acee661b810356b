/*
 * Takes one off the objective for each planting whose PlantTypeId equals the objective's
 * parameter; other plantings leave the count alone.
 */
using Verdimere.Garden;

namespace Verdimere.Progress;

/// <summary>Counts the plantings of a certain plant.</summary>
public sealed class PlantPlantObjectiveTracker(int questId, QuestObjectiveConfig objective, IntReactiveProperty left)
    : MessageObjectiveTracker<PlantedNewPlantMsg>(questId, objective, left)
{
    protected override bool CompareParam(PlantedNewPlantMsg message) => message.PlantTypeId == Param;
}
