namespace Verdimere.Engine;

public enum LoopType
{
    /// <summary>Every pass begins at the start.</summary>
    Restart,

    /// <summary>Every other pass runs backwards.</summary>
    Yoyo,
}

/// <summary>
/// An animation over a span of frame time. It plays from the frame after it is made, also while its node is inactive. One that
/// has finished can be restarted; one that was killed cannot. Its callbacks may do anything to it or to other tweens.
/// </summary>
public abstract class Tween : Activity
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private long _pass;
    private double _passTime;
    private bool _isBackwards;
    private bool _isNested;

    private protected Tween(Node owner, float duration)
        : base(owner)
    {
        Duration = MathF.Max(duration, 0);
        Run();
    }

    /// <summary>The length of one pass.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The time since the start, the delay included.</summary>
    public double Elapsed { get; private set; }

    public bool IsComplete { get; private set; }

    internal float StartDelay { get; private set; }

    internal int Loops { get; set; } = 1;

    internal LoopType LoopType { get; set; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? PassEnded { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Rewound { get; set; }

    internal bool HasBegun { get; private set; }

    internal double TotalDuration =>
        Loops < 0 && Duration > 0 ? double.PositiveInfinity : StartDelay + (double)Duration * Math.Max(Loops, 1);

    /// <summary>Counts the times it was steered from outside, so that a step can tell that its own callback did so.</summary>
    private protected int Interruptions { get; private set; }

    /// <summary>Goes on forwards from where it stands.</summary>
    public void Play() => Steer(backwards: false, run: !IsComplete);

    /// <summary>Runs back to the start from where it stands.</summary>
    public void PlayBackwards() => Steer(backwards: true, run: true);

    public void Pause() => Halt();

    /// <summary>Jumps to the start and waits there.</summary>
    public void Rewind()
    {
        Steer(backwards: false, run: false);
        Reset();
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end, with every callback on the way. An endless tween stops at the end of its pass.</summary>
    public void Complete()
    {
        Steer(backwards: false, run: false);
        Seek(double.IsFinite(TotalDuration) ? TotalDuration : StartDelay + (_pass + 1.0) * Duration);
    }

    public override void Kill()
    {
        Interruptions++;
        base.Kill();
    }

    internal virtual void SetStartDelay(float seconds) => StartDelay = MathF.Max(seconds, 0);

    /// <summary>From now on a sequence moves this tween, and the frames no longer do.</summary>
    internal void Nest()
    {
        _isNested = true;
        Halt();
    }

    internal override void Advance(float deltaTime)
    {
        var interruptions = Interruptions;
        Seek(Elapsed + (_isBackwards ? -deltaTime : deltaTime));
        if (_isBackwards && Elapsed <= 0 && interruptions == Interruptions)
        {
            Halt();
            Guarded.Run(Rewound);
        }
    }

    /// <summary>Puts back what the tween changed, without any callback.</summary>
    internal void Reset()
    {
        if (HasBegun && !IsKilled && !Owner.IsDestroyed)
        {
            ResetPass();
        }

        (Elapsed, _pass, _passTime, HasBegun, IsComplete) = (0, 0, 0, false, false);
    }

    internal void Seek(double time)
    {
        var atEnd = time >= TotalDuration - TimeTolerance && !(_isBackwards && time <= 0);
        if (IsKilled || Owner.IsDestroyed || (atEnd && IsComplete))
        {
            return;
        }

        var interruptions = Interruptions;
        Elapsed = atEnd ? TotalDuration : Math.Max(time, 0);
        IsComplete = false;
        if (!HasBegun && time < StartDelay - TimeTolerance)
        {
            return;
        }

        if (!HasBegun)
        {
            HasBegun = true;
            Guarded.Run(Started);
        }

        var played = Math.Max(Elapsed - StartDelay, 0);
        var pass = atEnd ? Math.Max(Loops, 1) - 1 : Duration > 0 ? (long)(played / Duration) : 0;
        while (_pass != pass && interruptions == Interruptions)
        {
            CrossPass(forwards: _pass < pass);
        }

        if (interruptions == Interruptions)
        {
            MoveInPass(atEnd ? Duration : played - (double)pass * Duration, atEnd);
            Guarded.Run(Updated);
        }

        if (atEnd && interruptions == Interruptions)
        {
            IsComplete = true;
            Halt();
            Guarded.Run(PassEnded);
            Guarded.Run(Completed);
        }
    }

    /// <summary>Shows the state at a time of one pass.</summary>
    private protected abstract void Apply(double time, bool forwards);

    private protected abstract void ResetPass();

    private void Steer(bool backwards, bool run)
    {
        Interruptions++;
        _isBackwards = backwards;
        if (run && !_isNested)
        {
            Run();
        }
        else
        {
            Halt();
        }
    }

    private void CrossPass(bool forwards)
    {
        var interruptions = Interruptions;
        MoveInPass(forwards ? Duration : 0, forwards);
        if (interruptions != Interruptions)
        {
            return;
        }

        _pass += forwards ? 1 : -1;
        if (forwards && LoopType == LoopType.Restart)
        {
            ResetPass();
            _passTime = 0;
        }

        if (forwards)
        {
            Guarded.Run(PassEnded);
        }
    }

    private void MoveInPass(double time, bool atEnd)
    {
        var mirrored = LoopType == LoopType.Yoyo && _pass % 2 == 1;
        var previous = _passTime;
        _passTime = mirrored ? Duration - time : time;
        Apply(_passTime, _passTime == previous ? !mirrored && (atEnd || !_isBackwards) : _passTime > previous);
    }
}
