namespace Verdimere.Core;

/// <summary>A task that sets something going and is complete when a certain message arrives.</summary>
public abstract class QueueTask<TCompleteMessage>(TaskPriority priority) : IQueueableTask
    where TCompleteMessage : struct, IMessage
{
    private IDisposable? _subscription;

    public event Action<IQueueableTask>? OnComplete;

    public TaskPriority Priority { get; } = priority;

    // A task starts inside the delivery that ended the one before it, and must not take that message for its own.
    public void Execute()
    {
        _subscription = Game.Messenger.SubscribeToNewSends<TCompleteMessage>(message =>
        {
            if (IsCompletedBy(message))
            {
                Complete();
            }
        });
        Begin();
    }

    protected abstract void Begin();

    protected virtual bool IsCompletedBy(TCompleteMessage message) => true;

    /// <summary>Opens a window. One that the window table lacks would hold up the queue for good, so it ends the task.</summary>
    protected void Open(Type window, IWindowParam? parameter = null)
    {
        if (!Game.WindowsManager.OpenForTask(window, parameter))
        {
            Complete();
        }
    }

    private void Complete()
    {
        _subscription?.Dispose();
        OnComplete?.Invoke(this);
    }
}
