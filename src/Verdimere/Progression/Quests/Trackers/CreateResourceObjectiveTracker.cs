using Verdimere.Board;

namespace Verdimere.Progress;

/// <summary>Counts the merges that make a certain item.</summary>
public sealed class CreateResourceObjectiveTracker(int questId, QuestObjectiveConfig objective, IntReactiveProperty left)
    : MessageObjectiveTracker<MergeSuccessfulMsg>(questId, objective, left)
{
    protected override bool CompareParam(MergeSuccessfulMsg message) => message.BoardItem.TypeId == Param;
}
