namespace Verdimere.Progress;

/// <summary>Counts one objective down as matching events come in, and reports it once when it is done.</summary>
public abstract class BaseQuestObjectiveTracker<T>
{
    private readonly QuestObjectiveCompleteMsg _report;
    private readonly IDisposable? _subscription;

    protected BaseQuestObjectiveTracker(int questId, QuestObjectiveConfig objective, IntReactiveProperty left)
    {
        (_report, Left, Param) = (new QuestObjectiveCompleteMsg(questId, objective.ObjectiveId), left, objective.Parameter);
        if (IsComplete)
        {
            OnComplete();
            return;
        }

        _subscription = Subscribe(OnMessage);

        // A source that starts with its current value may have finished the objective before there was a handle to end.
        if (IsComplete)
        {
            _subscription.Dispose();
        }
    }

    protected string? Param { get; }

    /// <summary>The saved objective's own count.</summary>
    protected IntReactiveProperty Left { get; }

    private bool IsComplete => Left.Value <= 0;

    protected abstract IDisposable Subscribe(Action<T> handler);

    protected abstract bool CompareParam(T message);

    /// <summary>Takes a matching event off the objective.</summary>
    protected virtual void DecreaseLeft(T message) => Left.Value--;

    private void OnMessage(T message)
    {
        if (!CompareParam(message))
        {
            return;
        }

        DecreaseLeft(message);
        if (IsComplete)
        {
            OnComplete();
        }
    }

    private void OnComplete()
    {
        Game.Messenger.SendMessage(_report);
        _subscription?.Dispose();
    }
}
