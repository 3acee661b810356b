namespace Verdimere.Core;

/// <summary>A window or a scripted moment that waits its turn in the <see cref="QueueManager"/>.</summary>
public interface IQueueableTask
{
    /// <summary>Raised exactly once, when the work is done.</summary>
    event Action<IQueueableTask>? OnComplete;

    TaskPriority Priority { get; }

    void Execute();
}
