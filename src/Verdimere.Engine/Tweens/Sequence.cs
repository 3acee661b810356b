/*
 * Keeps child tweens in a list sorted by start time, and plays them by seeking each to its own
 * local time. Append, Join and the callback methods all go through Insert, which grows Duration;
 * Apply then maps the sequence's time onto the entries. Callbacks are entries too: empty sequences
 * of zero length.
 */
namespace Verdimere.Engine;

/// <summary>Tweens and callbacks on one timeline. Give a tween its delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private float _lastAppendedAt;

    internal Sequence(Node owner)
        : base(owner, 0) => Ease = Ease.Linear;

    /// <summary>After everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += MathF.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Moment(callback));

    public Sequence InsertCallback(float time, Action callback) => Insert(time, Moment(callback));

    public Sequence Insert(float time, Tween tween)
    {
        if (!double.IsFinite(tween.TotalDuration))
        {
            throw new ArgumentException("An endless tween has no place on a timeline; loop the sequence instead.", nameof(tween));
        }

        tween.Nest();
        // Goes after entries with the same start, so ties keep the order they were added in: time
        // 1 among starts 0, 1, 2 lands at index 2.
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, time + (float)tween.TotalDuration);
        return this;
    }

    /// <summary>A sequence's delay is an interval at its start, which every pass repeats.</summary>
    internal override void SetStartDelay(float seconds)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            _entries[i] = (_entries[i].Start + seconds, _entries[i].Tween);
        }

        _lastAppendedAt += seconds;
        Duration += seconds;
    }

    private protected override void Apply(double time, bool forwards)
    {
        if (Ease != Ease.Linear && Duration > 0)
        {
            // Clamped because some curves leave the range: InBack gives -0.0875 at half time,
            // which is held at 0.
            time = Math.Clamp(Ease.At((float)(time / Duration)), 0, 1) * Duration;
        }

        var interruptions = Interruptions;
        for (var i = 0; i < _entries.Count && interruptions == Interruptions; i++)
        {
            // Backwards, later entries are undone first, so where two write the same value the
            // earlier one has the last word.
            var (start, tween) = _entries[forwards ? i : _entries.Count - 1 - i];
            if (time >= start - TimeTolerance)
            {
                // At the end each child gets its exact total, which rounding in time - start could
                // miss.
                tween.Seek(time >= Duration ? tween.TotalDuration : time - start);
            }
            else
            {
                tween.Reset();
            }
        }
    }

    private protected override void ResetPass()
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            _entries[i].Tween.Reset();
        }
    }

    private Sequence Moment(Action callback) => new(Owner) { Completed = callback };
}
