/*
 * Checks when a QueueManager starts its tasks and in which order. Frame raises the frame number
 * that the queue reads and then calls Update; Push wraps a name and priority in a Job that notes
 * its start in _started. A started job holds the queue until its Finish raises OnComplete, so
 * tests step through the queue by finishing the latest one.
 */
namespace Verdimere.Tests;

public sealed class QueueManagerTests
{
    private readonly List<Job> _started = [];
    private readonly QueueManager _queue;
    private long _frame;

    public QueueManagerTests() => _queue = new QueueManager(() => _frame);

    private string Started => string.Concat(_started.Select(job => job.Name));

    /// <summary>
    /// The push of "b" in frame 1 restarts the wait, so frame 2 starts nothing and frame 3 does. By
    /// then both wait, and introScene goes ahead of dialogue.
    /// </summary>
    [Fact]
    public void An_idle_queue_starts_two_frames_after_the_latest_push()
    {
        Push("a", TaskPriority.dialogue);
        Frame();
        Push("b", TaskPriority.introScene);
        Frame();
        Assert.Equal("", Started);

        Frame();
        Assert.Equal("b", Started);
    }

    [Fact]
    public void The_loading_window_starts_at_once_and_the_rest_follow_by_priority_then_in_order()
    {
        Push("L", TaskPriority.loadingWindow);
        Push("a", TaskPriority.dialogue);
        Push("b", TaskPriority.daily_login);
        Push("c", TaskPriority.dialogue);
        Push("d", TaskPriority.noAdsOfferWindow);
        Assert.Equal("L", Started);

        // Finishing the running job starts the next within the same call, so no frames are needed
        // here.
        while (!_queue.IsIdle)
        {
            _started[^1].Finish();
        }

        Assert.Equal("Lbacd", Started);
    }

    /// <summary>
    /// "a" throws and "b" finishes inside Execute, so both are passed within one update. "c" stays
    /// open and keeps "d" waiting.
    /// </summary>
    [Fact]
    public void A_task_that_throws_or_completes_at_once_does_not_hold_up_the_next()
    {
        using var log = new LogRecorder();
        Push("a", TaskPriority.dialogue, _ => throw new InvalidOperationException());
        Push("b", TaskPriority.dialogue, job => job.Finish());
        Push("c", TaskPriority.dialogue);
        Push("d", TaskPriority.dialogue);

        Frame();
        Frame();

        Assert.Equal("abc", Started);
        Assert.Single(log.Errors);
    }

    [Fact]
    public void A_disposed_queue_no_longer_starts_on_its_own_but_still_hands_over_and_opens_the_loading_window()
    {
        Push("a", TaskPriority.dialogue);
        Frame();
        Frame();
        Push("b", TaskPriority.dialogue);
        ((IDisposable)_queue).Dispose();

        _started[^1].Finish();
        Assert.Equal("ab", Started);

        _started[^1].Finish();
        Push("c", TaskPriority.dialogue);
        Frame();
        Frame();
        Frame();
        Assert.Equal("ab", Started);

        Push("L", TaskPriority.loadingWindow);
        // Ending the loading window hands over to "c", which the three frames before could not
        // start.
        _started[^1].Finish();
        Assert.Equal("abLc", Started);
    }

    private void Push(string name, TaskPriority priority, Action<Job>? work = null) => _queue.Push(new Job(name, priority, job =>
    {
        // Noted before the work runs, so a job that throws still counts as started.
        _started.Add(job);
        work?.Invoke(job);
    }));

    private void Frame()
    {
        _frame++;
        _queue.Update();
    }

    private sealed record Job(string Name, TaskPriority Priority, Action<Job> Work) : IQueueableTask
    {
        public event Action<IQueueableTask>? OnComplete;

        public void Execute() => Work(this);

        public void Finish() => OnComplete?.Invoke(this);
    }
}
