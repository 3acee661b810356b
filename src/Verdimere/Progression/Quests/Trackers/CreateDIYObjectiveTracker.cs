/*
 * Takes one off the objective for each crafting message whose TypeId equals the objective's
 * parameter, until none are left.
 */
using Verdimere.Recipes;

namespace Verdimere.Progress;

/// <summary>Counts the craftings of a certain recipe.</summary>
public sealed class CreateDIYObjectiveTracker(int questId, QuestObjectiveConfig objective, IntReactiveProperty left)
    : MessageObjectiveTracker<DIYCraftedMsg>(questId, objective, left)
{
    protected override bool CompareParam(DIYCraftedMsg message) => message.TypeId == Param;
}
