/*
 * Flies one pooled picture from a point of the canvas to a target node. StartDoober stores both
 * ends and resets the picture before Flight builds the tween sequence for the message's type,
 * because the builders read those fields. While the sequence runs, each update drags the trail's
 * source along with the picture, and its completion hands the view to the caller's callback. The
 * end point is read once at the start, so a target that moves later is not followed.
 */
namespace Verdimere.UI;

/// <summary>One flying item with its trail of sparkles. The view stands still on the canvas's origin; its picture flies.</summary>
public sealed class DooberView : Node
{
    private const int OverlaySortOrder = 100;
    private const float MoveSeconds = 0.75f;
    private const float MergeSeconds = 0.6f;
    private const float ScaleOutSeconds = 0.15f;
    private const float RotationSeconds = 0.7f;
    private const float DiyTurn = 30;

    private static readonly Vector2 Scatter = new(150, 110);
    private static readonly Vector2 RotationAllowance = new(-120, 120);
    private static readonly Vector2 TurnTimeAllowance = new(0.4f, 0.7f);
    /// <summary>
    /// Each scattered item draws its own wait of up to 0.15 s, so that the items of one burst do
    /// not set off in step.
    /// </summary>
    private static readonly Vector2 IntervalAllowance = new(0, 0.15f);

    private readonly Particles _trail;
    private readonly Image _image;
    private readonly Particles _burst;
    private Vector2 _from;
    private Vector2 _to;
    private Tween? _flight;

    public DooberView()
    {
        this.At(Anchor.BottomLeft);
        _trail = Add(new Particles(new ParticleStyle
        {
            Sprites = [Art.Get("UI/Theme/sparkle")],
            Rate = 28,
            Speed = (0, 50),
            Lifetime = (0.25f, 0.45f),
            Size = (28, 54),
        }));
        _image = Add(new Image().Named("Doober"));
        _burst = Add(Theme.Sparkles(6, 300));
    }

    public void StartDoober(StartDooberMsg message, Action<DooberView> onFinish)
    {
        Active = true;
        SortOrder = message.DooberViewSorting == DooberViewSorting.Overlay ? OverlaySortOrder : null;
        (_from, _to) = (message.StartingScreenPosition, message.EndingObject.CanvasCenter);
        (_image.Position, _image.Rotation, _image.Opacity) = (_from, 0, 1);
        // The picture must be set before Flight is called: Spark clears it again while building
        // its sequence, and in the other order the hidden picture would show.
        _image.Sprite = Game.ResourceManager.GetDooberImage(message.DooberType);
        _trail.Source = _from;
        _flight = Flight(message).OnUpdate(() => _trail.Source = _image.Position).OnComplete(() => onFinish(this));
    }

    /// <summary>
    /// The flight is null until the first start, so a view disabled before that has nothing to
    /// kill.
    /// </summary>
    protected override void OnDisable() => _flight?.Kill();

    /// <summary>
    /// A negative draw becomes the full positive reach, a draw from 0 to just under 0.5 the full
    /// negative reach, and a larger one stands. With a reach of 150, -40 gives 150, 0.3 gives -150
    /// and 80 gives 80.
    /// </summary>
    private static float Offset(float reach) => Game.Random.Between(-reach, reach) switch
    {
        < 0 => reach,
        < 0.5f => -reach,
        var drawn => drawn,
    };

    private static Vector2 Offsets() => new(Offset(Scatter.X), Offset(Scatter.Y));

    /// <summary>
    /// Crate, CurrencyDecrement and Fast land without a burst of sparkles; the other flights end
    /// their path in Sparkle. Trailing intervals put off completion, and with it the return of the
    /// view: CurrencyDecrement moves and fades for 0.75 / 2 = 0.375 s, then waits 0.45 s, so it
    /// finishes at 0.825 s.
    /// </summary>
    private Sequence Flight(StartDooberMsg message) => message.DooberViewType switch
    {
        DooberViewType.Standard => Scattered(0.15f, Ease.Linear),
        DooberViewType.Product => Scattered(0.4f, Ease.OutQuad),
        DooberViewType.Crate => Begin(new(371, 390), ImageFit.Stretch, scale: 1)
            .Append(_image.MoveTo(_to, MoveSeconds).SetEase(Ease.InOutCubic))
            .Join(_image.ScaleTo(0.2f, MoveSeconds)),
        DooberViewType.Processed => Processed(),
        DooberViewType.CurrencyDecrement => Begin(new(110, 115), ImageFit.Contain, scale: 1, trail: false)
            .Append(_image.MoveTo(_to, MoveSeconds / 2).SetEase(Ease.Linear))
            .Join(_image.FadeTo(0, MoveSeconds / 2))
            .AppendInterval(0.45f),
        DooberViewType.Fast => Begin(new(300), ImageFit.Contain, scale: 1, trail: false)
            .Append(_image.MoveTo(_to, MoveSeconds / 1.4f).SetEase(Ease.InOutCubic))
            .Join(_image.ScaleTo(message.EndingObject.Scale / 1.45f, MoveSeconds / 1.4f)),
        DooberViewType.MergeFinal => Spark(message.EndingObject),
        DooberViewType.Badge => Badge(),
        DooberViewType.CrateAndKey => Begin(new(250), ImageFit.Contain, scale: 0)
            .Append(_image.ScaleTo(1.5f, 0.25f))
            .AppendInterval(0.8f)
            .Append(Arrival([_to], MoveSeconds))
            .Append(_image.ScaleTo(0, 0.15f))
            .SetEase(Ease.OutBack),
        _ => throw new ArgumentOutOfRangeException(nameof(message), message.DooberViewType, "There is no such flight."),
    };

    /// <param name="fit">Whether the picture keeps its own shape in that size, or is stretched to it.</param>
    private Sequence Begin(Vector2 size, ImageFit fit, float scale, bool trail = true)
    {
        // A pooled view still carries the size, scale, fit and trail of its last flight, so each
        // flight sets all four, even where it wants no trail.
        _image.Sized(size.X, size.Y).SetScale(scale);
        _image.Fit = fit;
        if (trail)
        {
            _trail.Play();
        }
        else
        {
            _trail.Stop();
        }

        return this.Sequence();
    }

    /// <summary>
    /// The sparkles hang on this one tween, not on the whole sequence, so they burst on landing
    /// while later steps still shrink the picture. The path has to end at _to, because that is
    /// where Sparkle places the burst.
    /// </summary>
    private Tween Arrival(Vector2[] path, float seconds) => _image.MoveAlong(path, seconds).SetEase(Ease.InCubic).OnComplete(Sparkle);

    private void Sparkle()
    {
        _trail.Stop();
        _burst.Position = _to;
        _burst.Play();
    }

    private Sequence Scattered(float spreadSeconds, Ease spreadEase)
    {
        // One offset serves twice, as the spread and as the bend of the path. From (0, 0) to (600,
        // 900) with offset (100, -50), the item spreads to (100, -50), then curves through the
        // midpoint (350, 425) plus the offset, which is (450, 375).
        var offset = Offsets();
        var angle = Game.Random.Between(RotationAllowance.X, RotationAllowance.Y);
        var turnSeconds = MathF.Min(Game.Random.Between(TurnTimeAllowance.X, TurnTimeAllowance.Y), RotationSeconds);
        var wait = Game.Random.Between(IntervalAllowance.X, IntervalAllowance.Y);
        var spread = _from + offset;
        // The turn lasts at most 0.7 s, so it is over before the 0.75 s path that it is joined to.
        // A Standard flight takes between 1.65 and 1.8 s, depending on the wait; its last 0.6 s
        // pass with the picture already shrunk to nothing.
        return Begin(new(150), ImageFit.Stretch, scale: 0)
            .AppendInterval(wait)
            .Append(_image.MoveTo(spread, spreadSeconds).SetEase(spreadEase))
            .Join(_image.ScaleTo(1, spreadSeconds).SetEase(spreadEase))
            .Append(Arrival([(spread + _to) / 2 + offset, _to], MoveSeconds))
            .Join(_image.RotateTo(angle, turnSeconds))
            .Append(_image.ScaleTo(0, ScaleOutSeconds))
            .AppendInterval(0.6f);
    }

    /// <summary>Its last swell settles on its own, outside the flight's ease, during the pause before it sets off.</summary>
    private Sequence Processed() => Begin(new(150), ImageFit.Contain, scale: 0)
        .Append(_image.ScaleTo(2, 0.5f))
        .AppendInterval(1)
        .Append(_image.ScaleTo(2.5f, 1).SetEase(Ease.OutBack).OnComplete(() => _image.ScaleTo(2, 1).SetEase(Ease.OutBack)))
        .AppendInterval(1)
        .Append(Arrival([_to], MoveSeconds))
        .Join(_image.RotateTo(DiyTurn, MoveSeconds))
        .SetEase(Ease.OutBack);

    private Sequence Badge()
    {
        // The picture never stops at the offset point; it only bends the path, which passes the
        // midpoint of both ends shifted by one and a half offsets. An offset of (100, -50) shifts
        // it by (150, -75).
        var offset = Offsets();
        return Begin(new(150), ImageFit.Contain, scale: 0)
            .Append(_image.ScaleTo(1.5f, 0.5f))
            .AppendInterval(1)
            .Append(Arrival([(_from + offset + _to) / 2 + offset, _to], MoveSeconds * 2))
            .Append(_image.ScaleTo(0, 0.5f))
            .SetEase(Ease.OutBack);
    }

    private Sequence Spark(Node target)
    {
        // Only its sparkles fly: the picture itself stays hidden.
        _image.Sprite = null;
        // The path bends sideways only, by at most 150 / 2 = 75 either way.
        var bend = new Vector2(Game.Random.Between(-Scatter.X, Scatter.X) / 2, 0);
        return Begin(new(110), ImageFit.Contain, scale: 1)
            .Append(_image.MoveAlong([(_from + _to) / 2 + bend, _to], MergeSeconds))
            .AppendCallback(() =>
            {
                Sparkle();
                target.PunchScale(0.3f, 0.5f, vibrato: 2);
                Sfx.Play(AudioClipType.merge_max);
            })
            .Append(_image.ScaleTo(0, ScaleOutSeconds / 2))
            .AppendInterval(1);
    }
}
