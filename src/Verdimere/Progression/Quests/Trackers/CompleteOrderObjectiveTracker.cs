using Verdimere.Market;

namespace Verdimere.Progress;

/// <summary>Counts delivered orders.</summary>
public sealed class CompleteOrderObjectiveTracker(int questId, QuestObjectiveConfig objective, IntReactiveProperty left)
    : MessageObjectiveTracker<CompleteOrderMsg>(questId, objective, left);
