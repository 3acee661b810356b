namespace Verdimere.Progress;

/// <summary>Counts the visits to a certain board. The board that was opened last counts at once.</summary>
public sealed class OpenBoardObjectiveTracker(int questId, QuestObjectiveConfig objective, IntReactiveProperty left)
    : BaseQuestObjectiveTracker<string?>(questId, objective, left)
{
    protected override IDisposable Subscribe(Action<string?> handler) => Game.Boards.CurrentBoardTypeId.Subscribe(handler);

    protected override bool CompareParam(string? message) => message == Param;
}
