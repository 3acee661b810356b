using Verdimere.Recipes;

namespace Verdimere.Progress;

/// <summary>Counts the crates that give their last item.</summary>
public sealed class EmptyAnyCrateObjectiveTracker(int questId, QuestObjectiveConfig objective, IntReactiveProperty left)
    : MessageObjectiveTracker<CrateRemovedFromBoard>(questId, objective, left);
