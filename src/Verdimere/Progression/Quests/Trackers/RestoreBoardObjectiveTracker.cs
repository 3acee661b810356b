using Verdimere.Board;

namespace Verdimere.Progress;

/// <summary>Waits for a certain board to be restored.</summary>
public sealed class RestoreBoardObjectiveTracker(int questId, QuestObjectiveConfig objective, IntReactiveProperty left)
    : MessageObjectiveTracker<BoardRestoredMsg>(questId, objective, left)
{
    protected override bool CompareParam(BoardRestoredMsg message) => message.TypeId == Param;
}
