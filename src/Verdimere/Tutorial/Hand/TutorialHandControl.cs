using Verdimere.Board;

namespace Verdimere.Tutorial;

/// <summary>The pointing hand: it taps, drags or swipes over and over. Points are in this node's space.</summary>
public sealed class TutorialHandControl : Node
{
    private static readonly Vector2 Fingertip = new(0.35f, 0.96f);

    private Vector2 _start;
    private Vector2 _end;
    private Node? _target;
    private float _extraDelay;
    private Activity? _loop;
    private Tween? _swipe;

    public TutorialHandControl() => Hand = Add(new Image(Art.Get("UI/Board/hand")) { Name = "Hand", Pivot = Fingertip }.Sized(190));

    /// <summary>The picture; its position is that of the fingertip.</summary>
    public Image Hand { get; }

    /// <summary>Where on the canvas the present gesture begins and ends; the same point for a tap.</summary>
    public (Vector2 From, Vector2 To) Gesture => (ToCanvas(_start), ToCanvas(_end));

    public float ScaleTime { get; init; } = 0.3f;

    /// <summary>How small the hand is while it presses.</summary>
    public float ScaleSize { get; init; } = 0.6f;

    public float MoveTime { get; init; } = 1.5f;

    public float TimeBetweenRepetitions { get; init; } = 0.5f;

    /// <summary>Taps where the hand is.</summary>
    public void ShowHand() => ShowHand(Hand.Position, Hand.Position);

    /// <summary>Drags between two points, or taps if they are the same. A running loop takes the points at its next repetition.</summary>
    public void ShowHand(Vector2 from, Vector2 to)
    {
        (_start, _end, _target) = (from, to, null);
        Hand.Position = from;
        if (_loop is not { IsRunning: true } && IsActiveInTree)
        {
            _loop = this.StartRoutine(Repeat());
        }
    }

    /// <summary>Drags between two cells of the open board.</summary>
    public void ShowHand(GridPoint from, GridPoint to)
    {
        if (Game.WindowsManager.Find<BoardWindow>()?.FieldView is { } field)
        {
            ShowHand(ToLocal(field.GetPosition(from)), ToLocal(field.GetPosition(to)));
        }
    }

    /// <summary>Taps on a node of the interface or of the garden, and finds it anew at each repetition.</summary>
    public void ShowHand(Node target)
    {
        var point = ToLocal(target.CanvasCenter);
        ShowHand(point, point);
        _target = target;
    }

    public void ShowCrateHand()
    {
        if (Game.Boards.Current?.Crates.FirstOrDefault() is { } crate)
        {
            ShowHand(crate.Position, crate.Position);
        }
        else
        {
            Log.Info("Crate is null, don't know why you decided to show the hand again :(");
        }
    }

    /// <summary>Swipes between two points, fading on the way, for as long as the hand exists.</summary>
    public void SwipeHand(Vector2 from, Vector2 to)
    {
        (_start, _end) = (from, to);
        _swipe?.Kill();
        _swipe = this.Sequence()
            .Append(Hand.ScaleTo(1, ScaleTime).From(new Vector2(ScaleSize)))
            .Append(Hand.MoveTo(to, MoveTime).From(from))
            .Join(Hand.FadeTo(0, MoveTime).From(1))
            .SetLoops(Tween.Forever);
    }

    public void StopHand()
    {
        _loop?.Kill();
        PutAtStart();
    }

    /// <summary>Lengthens the next pause, once.</summary>
    public void DelayHandBySeconds(float seconds) => _extraDelay = seconds;

    public void UpdateWorldHandPosition()
    {
        if (_target is { IsDestroyed: false })
        {
            Hand.Position = _start = _end = ToLocal(_target.CanvasCenter);
        }
    }

    // A press or a move already under way runs on to its end.
    private void PutAtStart() => (Hand.Position, Hand.Scale) = (_start, Vector2.One);

    private IEnumerable<Wait> Repeat()
    {
        while (true)
        {
            UpdateWorldHandPosition();
            PutAtStart();
            yield return Wait.For(Hand.ScaleTo(ScaleSize, ScaleTime));
            if (_start != _end)
            {
                yield return Wait.For(Hand.MoveTo(_end, MoveTime));
            }

            yield return Wait.For(Hand.ScaleTo(1, ScaleTime));
            Hand.SetScale(0);
            yield return Wait.Seconds(TimeBetweenRepetitions);
            yield return Wait.Seconds(_extraDelay);
            _extraDelay = 0;
        }
    }
}
