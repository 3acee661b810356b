namespace Verdimere.Engine;

/// <summary>Changes one value. The value that it starts from is read when it starts, after its delay, and kept for every pass.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _read;
    private readonly Action<T> _write;
    private readonly Func<T, float, T> _valueAt;
    private T? _start;

    /// <param name="valueAt">The value, given the start value and the eased progress.</param>
    internal ValueTween(Node owner, float duration, Func<T> read, Action<T> write, Func<T, float, T> valueAt)
        : base(owner, duration)
    {
        _read = read;
        _write = write;
        _valueAt = valueAt;
    }

    /// <summary>What the tween wobbles, if it is a punch or a shake.</summary>
    internal string? Wobbles { get; init; }

    /// <summary>Starts from this value, which is also shown at once.</summary>
    public ValueTween<T> From(T start)
    {
        _start = start;
        _write(start);
        return this;
    }

    private protected override void Apply(double time, bool forwards)
    {
        _start ??= ReadStart();
        _write(_valueAt(_start.Value, Duration > 0 ? Ease.At((float)(time / Duration)) : forwards ? 1 : 0));
    }

    private protected override void ResetPass() => Apply(0, forwards: false);

    private T ReadStart()
    {
        // A wobble that started from the middle of another would come to rest there.
        if (Wobbles is not null && Owner.Activities?.Find(IsEarlierWobble) is Tween earlier)
        {
            earlier.Complete();
        }

        return _read();
    }

    private bool IsEarlierWobble(Activity other) =>
        other != this && other is ValueTween<T> { HasBegun: true } tween && tween.Wobbles == Wobbles;
}
