namespace Verdimere.Core;

/// <summary>Runs tasks one at a time: the highest priority first, and in the order of pushing among equals.</summary>
public sealed class QueueManager(Func<long> currentFrame)
{
    /// <summary>An idle queue waits this many frames, so that tasks pushed together are sorted before one starts.</summary>
    private const int ExecutionDelay = 2;

    private readonly List<IQueueableTask> _queue = [];
    private IQueueableTask? _running;
    private long _nextExecutionFrame;

    public bool IsIdle => _running is null && _queue.Count == 0;

    public void Push(IQueueableTask task)
    {
        _queue.Insert(_queue.FindLastIndex(waiting => waiting.Priority >= task.Priority) + 1, task);
        _nextExecutionFrame = currentFrame() + ExecutionDelay;
        if (task.Priority == TaskPriority.loadingWindow)
        {
            _nextExecutionFrame = currentFrame();
            Update();
        }
    }

    public void Update()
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
