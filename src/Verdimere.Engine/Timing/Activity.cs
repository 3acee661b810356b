namespace Verdimere.Engine;

/// <summary>Something that a node does over several frames: a tween, a timer or a routine. Disposing it kills it.</summary>
public abstract class Activity : IDisposable
{
    /// <summary>Frame times are single-precision, so thirty of 1/30 s may fall a hair short of a second.</summary>
    private protected const double TimeTolerance = 1e-5;

    private protected Activity(Node owner) => Owner = owner;

    public Node Owner { get; }

    /// <summary>Whether it moves on with each frame: not paused, finished or killed.</summary>
    public bool IsRunning { get; private set; }

    public bool IsKilled { get; private set; }

    internal bool IsScheduled { get; set; }

    /// <summary>Ends it for good, where it stands.</summary>
    public virtual void Kill()
    {
        IsKilled = true;
        Halt();
    }

    public void Dispose() => Kill();

    internal static void KillAll(Node owner, Predicate<Activity> match) =>
        owner.Activities?.FindAll(match).ForEach(static activity => activity.Kill());

    internal abstract void Advance(float deltaTime);

    /// <summary>Makes it move on from the next frame.</summary>
    private protected void Run()
    {
        if (IsRunning || IsKilled || Owner.IsDestroyed)
        {
            return;
        }

        IsRunning = true;
        (Owner.Activities ??= []).Add(this);
        Owner.Stage?.Scheduler.Add(this);
    }

    private protected void Halt()
    {
        if (IsRunning)
        {
            IsRunning = false;
            Owner.Activities?.Remove(this);
        }
    }
}
