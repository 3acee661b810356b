/*
 * Walks an iterator from wait to wait: Step fetches the next one, Advance counts it down, and the
 * last step or an exception halts it.
 */
namespace Verdimere.Engine;

/// <summary>Steps spread over frames. It ends when its node is disabled.</summary>
internal sealed class Routine : Activity
{
    private readonly IEnumerator<Wait> _steps;
    private double _remaining;

    public Routine(Node owner, IEnumerable<Wait> steps)
        : base(owner)
    {
        _steps = steps.GetEnumerator();
        // Must come before Step, which moves on only while IsRunning; on a destroyed owner no step
        // is taken.
        Run();
        Step();
    }

    internal override void Advance(float deltaTime)
    {
        _remaining -= deltaTime;
        // Without a condition the call gives null, which counts as met.
        if (_remaining <= TimeTolerance && _steps.Current.Condition?.Invoke() != false)
        {
            Step();
        }
    }

    private void Step()
    {
        try
        {
            if (IsRunning && _steps.MoveNext())
            {
                _remaining = _steps.Current.Duration;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{Owner}: {exception.Message}", exception);
        }

        Halt();
    }
}
