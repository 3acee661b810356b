namespace Verdimere.Core;

/// <summary>Runs tasks one at a time: the highest priority first, and in the order of pushing among equals.</summary>
public sealed class QueueManager(Func<long> currentFrame) : IDisposable
{
    /// <summary>An idle queue waits this many frames, so that tasks pushed together are sorted before one starts.</summary>
    private const int ExecutionDelay = 2;

    private readonly List<IQueueableTask> _queue = [];
    private IQueueableTask? _running;
    private long _nextExecutionFrame;
    private bool _ticking = true;

    public bool IsIdle => _running is null && _queue.Count == 0;

    public void Push(IQueueableTask task)
    {
        _queue.Insert(_queue.FindLastIndex(waiting => waiting.Priority >= task.Priority) + 1, task);
        _nextExecutionFrame = currentFrame() + ExecutionDelay;
        if (task.Priority == TaskPriority.loadingWindow)
        {
            _nextExecutionFrame = currentFrame();
            OnUpdate();
        }
    }

    /// <summary>The per-frame check, which ends when the run that owns the queue ends.</summary>
    public void Update()
    {
        if (_ticking)
        {
            OnUpdate();
        }
    }

    // Only the frame's check stops: a loading window still starts at its push, and a running task still hands over.
    void IDisposable.Dispose() => _ticking = false;

    private void OnUpdate()
    {
        if (_queue.Count > 0 && _running is null && currentFrame() >= _nextExecutionFrame)
        {
            StartNext();
        }
    }

    private void StartNext()
    {
        if (_queue is not [var task, ..])
        {
            return;
        }

        _queue.RemoveAt(0);
        _running = task;
        task.OnComplete += Finish;
        try
        {
            task.Execute();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            Finish(task);
        }
    }

    private void Finish(IQueueableTask task)
    {
        task.OnComplete -= Finish;
        if (task == _running)
        {
            _running = null;
            StartNext();
        }
    }
}
