namespace Verdimere.UI;

/// <summary>A popup's entrance, as a list of parts that pop in at set times, and its exit.</summary>
/// <param name="panel">What shrinks away at the exit.</param>
/// <param name="onHidden">Called when the exit is over.</param>
public sealed class PopupTimeline(Node panel, Node shade, Action onHidden)
{
    private const float Seconds = 0.15f;

    private readonly List<(Node Node, float Start, float Length, Ease Ease)> _parts = [];
    private readonly List<(float Time, Action Callback)> _moments = [];
    private Sequence? _seq;

    /// <summary>When the shade begins to darken.</summary>
    public float ShadeStart { get; init; }

    public float ShadeSeconds { get; init; } = Seconds;

    /// <summary>The ease of the parts that name none.</summary>
    public Ease PlainEase { get; init; } = Ease.Linear;

    /// <summary>How the panel shrinks away at the exit.</summary>
    public Ease ExitEase { get; init; } = Ease.InBack;

    /// <summary>How long the panel waits, at the exit, after the shade has begun to lift.</summary>
    public float ExitDelay { get; init; }

    /// <summary>Whether the exit is playing.</summary>
    public bool IsHiding { get; private set; }

    /// <summary>Has a part grow from nothing, and returns it.</summary>
    public T Pop<T>(T part, float start, float length = Seconds, Ease? ease = null)
        where T : Node
    {
        _parts.Add((part, start, length, ease ?? PlainEase));
        return part;
    }

    public void At(float time, Action callback) => _moments.Add((time, callback));

    public void EnableWindow()
    {
        Stop();
        ResetParameters(toStart: true);
        var entrance = panel.Sequence().Insert(ShadeStart, shade.FadeTo(1, ShadeSeconds));
        _parts.ForEach(part => entrance.Insert(part.Start, part.Node.ScaleTo(1, part.Length).SetEase(part.Ease)));
        _moments.ForEach(moment => entrance.InsertCallback(moment.Time, moment.Callback));
        _seq = entrance;
    }

    /// <summary>Plays the exit from the open pose. A second call meanwhile is ignored, as is the pointer.</summary>
    public void DisableWindow()
    {
        if (IsHiding)
        {
            return;
        }

        Stop();
        ResetParameters(toStart: false);
        IsHiding = panel.IgnoresPointer = true;
        _seq = panel.Sequence()
            .Insert(0, shade.FadeTo(0, Seconds))
            .Insert(ExitDelay, panel.ScaleTo(0, Seconds).SetEase(ExitEase))
            .OnComplete(onHidden);
    }

    /// <summary>Drops the running animation without calling back, as when another window takes the popup's place.</summary>
    public void Stop()
    {
        _seq?.Kill();
        IsHiding = panel.IgnoresPointer = false;
    }

    private void ResetParameters(bool toStart)
    {
        var amount = toStart ? 0 : 1;
        shade.Opacity = amount;
        panel.SetScale(1);
        _parts.ForEach(part => part.Node.SetScale(amount));
    }
}
