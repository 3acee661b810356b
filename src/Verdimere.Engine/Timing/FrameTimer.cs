namespace Verdimere.Engine;

/// <summary>Calls back after some frame time, once or again and again, and at most once in a frame.</summary>
internal sealed class FrameTimer : Activity
{
    private readonly Action<float> _callback;
    private readonly double? _period;
    private double _remaining;

    public FrameTimer(Node owner, double delay, double? period, Action<float> callback)
        : base(owner)
    {
        _remaining = delay;
        _period = period;
        _callback = callback;
        Run();
    }

    internal override void Advance(float deltaTime)
    {
        _remaining -= deltaTime;
        if (_remaining > TimeTolerance)
        {
            return;
        }

        if (_period is { } period)
        {
            // A long frame skips the beats it missed, and keeps the rhythm.
            _remaining = period > 0 ? period + _remaining % period : 0;
        }
        else
        {
            Halt();
        }

        Guarded.Run((Callback: _callback, Time: deltaTime), static it => it.Callback(it.Time));
    }
}
