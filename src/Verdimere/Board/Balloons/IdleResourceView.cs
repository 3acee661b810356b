/*
 * Flies one balloon from start to end and plays its pop when the tap is granted. Initialize
 * readies a pooled view and starts the flight; a tap stops it and sends the balloon's id, and the
 * answer with that id either releases it or pops it. The pop drops the basket, reports the burst
 * for the reward and ends the view, while an untouched flight reports a miss instead. Both ways
 * lead to End, which gives the view back through the callback.
 */
using Verdimere.Garden;

namespace Verdimere.Board;

/// <summary>A balloon that drifts across the garden. Tapped, it pops, and its basket falls to the ground and bursts.</summary>
public sealed class IdleResourceView : ClickableSceneObject
{
    /// <summary>World units a second.</summary>
    private const float Speed = 0.6f;

    private const float Magnification = 0.7f;
    private const float FlightBrightness = 1.25f;

    private readonly Image _balloon;
    private readonly WorldNode _basketSpot;
    private readonly Image _basket;
    private readonly Particles _balloonBurst;
    private readonly Particles _basketBurst;
    private readonly List<IDisposable> _subscribers = [];
    private Action<IdleResourceView>? _terminate;
    private Tween? _flight;
    /// <summary>
    /// Taken anew for each flight, so that an answer can be matched to this flight although the
    /// view itself is reused.
    /// </summary>
    private int _balloonId;
    /// <summary>
    /// True from the tap until a refusal, and for good once the balloon pops; while it is set, the
    /// flight stays paused and further taps are ignored.
    /// </summary>
    private bool _isTaken;

    public IdleResourceView(IdleResourceType kind)
        : base($"Balloon_{kind}")
    {
        IdleResourceType = kind;
        this.Sized(256, 420).SetScale(Magnification);
        _balloon = Add(new Image(Game.ResourceManager.GetIdleResourcePrefab(kind.ToString())).Docked(Anchor.Bottom, 0, 62));
        _balloon.RotateTo(3, 1.6f).From(-3).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
        _balloonBurst = Add(Theme.Confetti(18).At(Anchor.Top, 0, -140));
        _basketSpot = Add(new WorldNode("Basket").Sized(160, 136));
        _basket = _basketSpot.Add(new Image(Game.ResourceManager.GetIdleResourcePrefab("basket")).Docked(Anchor.Bottom));
        _basketBurst = _basketSpot.Add(Theme.Sparkles(16));
    }

    public IdleResourceType IdleResourceType { get; }

    /// <param name="terminate">Called when the flight is over, one way or the other.</param>
    public void Initialize(Vector3 start, Vector3 end, Action<IdleResourceView> terminate)
    {
        (_balloonId, _terminate, _isTaken) = (Game.IdGenerator.TakeOne, terminate, false);
        (WorldPosition, _basketSpot.Offset, _basket.Scale) = (start, Vector3.Zero, Vector2.One);
        _balloon.Active = BlocksPointer = true;
        _balloon.Brightness = FlightBrightness;
        // The duration follows from the distance, which keeps the speed the same on any route: 12
        // units at 0.6 a second take 20 seconds.
        _flight = MoveInWorldTo(end, Vector3.Distance(start, end) / Speed).SetEase(Ease.Linear).OnComplete(OnMissed);
        On<WindowOpenEvent>(_ => FlyIfWatched());
        On<WindowCloseEvent>(_ => FlyIfWatched());
        On<TapSuccessIdleResourceMsg>(answer => OnAnswer(answer.BalloonId, mayPop: true));
        On<TapNoAdIdleResourceMsg>(answer => OnAnswer(answer.BalloonId, mayPop: false));
        // The garden may already be out of view at launch, and then no window event has come yet
        // to pause the flight.
        FlyIfWatched();
    }

    protected override void OnClick()
    {
        if (_isTaken)
        {
            return;
        }

        // Set before the message goes out, because a standard balloon can be answered while
        // SendMessage is still running.
        _isTaken = true;
        _flight?.Pause();
        Game.Messenger.SendMessage(new TapIdleResourceMsg(_balloonId, IdleResourceType));
    }

    private void On<T>(Action<T> handler)
        where T : struct, IMessage => _subscribers.Add(Game.Messenger.Subscribe(handler));

    /// <summary>
    /// Works out afresh whether the flight should run, so it can be called after any change: it
    /// runs only while the balloon is not taken and the garden window is active.
    /// </summary>
    private void FlyIfWatched()
    {
        if (!_isTaken && Game.WindowsManager.IsActive<GardenWindow>())
        {
            _flight?.Play();
        }
        else
        {
            _flight?.Pause();
        }
    }

    private void OnAnswer(int balloonId, bool mayPop)
    {
        // Answers reach the handlers of every balloon in flight, so each must pick out its own.
        if (balloonId != _balloonId)
        {
            return;
        }

        _isTaken = mayPop;
        FlyIfWatched();
        if (mayPop)
        {
            Pop();
        }
    }

    private void Pop()
    {
        // From here on a window event must not touch the flight, nor a second answer start another
        // pop.
        _subscribers.DisposeAndClear();
        // The flight must no longer reach OnMissed, which would give the view back while its
        // basket is still falling.
        _flight?.Kill();
        _balloon.Active = BlocksPointer = false;
        _balloonBurst.Play();
        Sfx.Play(AudioClipType.plop);
        // The basket drops with gathering speed while it drifts one unit sideways at an even pace.
        var start = _basketSpot.WorldPosition;
        // The two falling tweens share one position: the first writes only the height, down to 0,
        // and the second writes the sideways drift but keeps the current height. Burst follows
        // about 2.2 seconds after the start, and the last second leaves its sparkles time to show
        // before End.
        this.Sequence()
            .Append(_basketSpot.Tween(() => _basketSpot.WorldPosition.Y, y => _basketSpot.WorldPosition = _basketSpot.WorldPosition with { Y = y }, 0, 1)
                .SetEase(Ease.InCubic))
            .Join(_basketSpot.Tween(0, 1, 1, drift => _basketSpot.WorldPosition = (start + Camera.Right * drift) with { Y = _basketSpot.WorldPosition.Y })
                .SetEase(Ease.Linear))
            .Join(_basket.ScaleTo(new Vector2(0.8f, 1.35f), 0.5f).SetEase(Ease.InCirc))
            .Append(_basket.ScaleTo(1, 0.01f))
            .AppendInterval(0.2f)
            .Append(_basket.PunchScale(new Vector2(0.1f, -0.2f), 0.5f))
            .AppendInterval(0.5f)
            .AppendCallback(Burst)
            .AppendInterval(1)
            .OnComplete(End);
    }

    private void Burst()
    {
        _basketBurst.Play();
        // Only the picture shrinks away; the sparkles hang on the spot beside it and stay visible.
        // Initialize restores the scale for the next flight.
        _basket.SetScale(0);
        Game.Messenger.SendMessage(new CompleteTapSequenceIdleResourceMsg(IdleResourceType, _basketSpot.WorldPosition));
    }

    private void OnMissed()
    {
        Game.Messenger.SendMessage(new MissedIdleResourceMsg());
        End();
    }

    private void End()
    {
        // A missed balloon still has its subscriptions here. They must go before the view returns
        // to the pool, or the next Initialize would add a second set.
        _subscribers.DisposeAndClear();
        _terminate?.Invoke(this);
    }
}
