using Verdimere.Board;

namespace Verdimere.Progress;

/// <summary>Counts merges.</summary>
public sealed class MergeAnyResourceObjectiveTracker(int questId, QuestObjectiveConfig objective, IntReactiveProperty left)
    : MessageObjectiveTracker<MergeSuccessfulMsg>(questId, objective, left);
