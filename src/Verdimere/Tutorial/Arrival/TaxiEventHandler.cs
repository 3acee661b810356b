/*
 * Plays the guide's arrival by taxi when StartPemmaInGardenAnimation asks for it, or just sets her
 * walking when it does not. The guide stays hidden until the taxi has stopped, then strikes her
 * arrival pose, and PemmaArrivingAnimationFinish goes out after InitialStateDuration. After an
 * arrival she walks off only once a DialoguesWindow closes.
 */
using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>The taxi that brings the guide to a new garden. On every later start she is simply there.</summary>
public sealed class TaxiEventHandler : Prop
{
    private const float DriveTime = 2;

    private readonly PathFinder _guide;
    private readonly Particles _carDust;
    private readonly List<IDisposable> _subscribers = [];

    public TaxiEventHandler(PathFinder guide)
        : base("Scenery/taxi", OnLane(-500), scale: 0.72f)
    {
        _guide = guide;
        _carDust = Add(GardenEffects.Dust(count: 12).Sized(260, 20).At(Anchor.Bottom, -60, 30));
        Active = false;
    }

    /// <summary>Seconds from the request until the taxi sets off.</summary>
    public float TaxiDelay { get; init; } = 1.5f;

    /// <summary>Seconds that the guide's arrival pose counts before the arrival is over.</summary>
    public float InitialStateDuration { get; init; } = 3;

    protected override void OnCreate() => _subscribers.Add(this.Listen<StartPemmaInGardenAnimation>(OnStartRequested));

    private static Vector3 OnLane(float x) => GardenPage.Market.Spot(x, GardenMap.LaneY + 50);

    private void OnStartRequested(StartPemmaInGardenAnimation request)
    {
        Active = request.Arriving;
        if (!request.Arriving)
        {
            _guide.GoToRandomTarget();
            return;
        }

        _guide.Active = false;
        Picture.Sprite = Art.Get("UI/Intro/taxi");
        // With the default times the taxi stops at 3.5 seconds, the guide appears at 3.9, and the
        // taxi drives off from 4.9 to 6.9, just as the finish message is sent at 3.9 + 3.
        this.Sequence()
            .AppendInterval(TaxiDelay)
            .Append(MoveInWorldTo(OnLane(220), DriveTime).From(OnLane(-500)).SetEase(Ease.OutCubic))
            .AppendCallback(_carDust.Play)
            .AppendInterval(0.4f)
            .AppendCallback(PlayLeavingTaxiAnim)
            .AppendInterval(1)
            .Append(MoveInWorldTo(OnLane(2700), DriveTime).SetEase(Ease.InCubic))
            .OnComplete(() => Active = false);
    }

    private void PlayLeavingTaxiAnim()
    {
        Picture.Sprite = Art.Get("Garden/Scenery/taxi");
        _guide.Offset = GardenPage.Market.Spot(540, GardenMap.LaneY - 30);
        _guide.Active = true;
        _guide.PlayExpression(CharacterAnimationType.INIT);
        // Listens only from here on, so a dialogue that closes before she is out does not set her
        // walking.
        _subscribers.Add(this.Listen<WindowCloseEvent>(OnWindowClosed));
        this.Delay(InitialStateDuration, () => Game.Messenger.SendMessage(new PemmaArrivingAnimationFinish()));
    }

    private void OnWindowClosed(WindowCloseEvent closed)
    {
        if (closed.Type == typeof(DialoguesWindow))
        {
            // This also ends the start listener from OnCreate, so the handler plays no further
            // arrival.
            _subscribers.DisposeAndClear();
            _guide.GoToRandomTarget();
        }
    }
}
