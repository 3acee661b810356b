namespace Verdimere.UI;

/// <summary>The basket that slides in from the right edge while products are flying to it, and stops whole within the window.</summary>
public sealed class DooberInventoryTargetView : Node
{
    private const float StaySeconds = 5;
    private const float CardWidth = 220;
    private const float CardHeight = 200;

    /// <summary>Far enough to the right that the card starts and ends its slide beyond the window's edge.</summary>
    private const float DormantX = 270;
    private const float SlideDelay = 1;
    private const float SlideSeconds = 0.25f;
    private const float ShakeDelay = 2;
    private const float ShakeRandomness = 60;
    private const int MostItemsWithoutShake = 5;

    private readonly Node _shaken;
    private readonly Node _basketContainer;
    private readonly Image _basketImage;
    private readonly Vector2 _posInit;
    private readonly Vector2 _basketPosInit;
    private readonly Tween _strongShake;
    private Tween? _slide;
    private int _bursts;

    public DooberInventoryTargetView()
    {
        // It belongs to the garden's own bar, so the windows that open over the garden cover it; what flies to it flies above them.
        (IgnoresPointer, SortOrder) = (true, (int)RenderOrder.TopBar);
        Add(new DooberTargetProviderView(DooberTargetType.basket));
        _shaken = Add(new Node());
        _basketContainer = _shaken.Add(new Node("BasketIndicator").At(DormantX, 0).Hidden());
        _basketContainer.Add(Theme.Card(CardWidth, CardHeight).Named("BasketCard"));
        _basketImage = _basketContainer.Add(Art.Image("UI/Board/basket").Sized(160));
        (_posInit, _basketPosInit) = (_shaken.Position, _basketImage.Position);
        _strongShake = _shaken
            .ShakePosition(new Vector2(5), 2, vibrato: 25, randomness: ShakeRandomness, fadeOut: false, chance: Game.Random)
            .SetDelay(ShakeDelay);
        _strongShake.Pause();

        this.Listen<SetDooberInventoryMsg>(SetReceiveDooberState);
        this.Listen<StartFadeInMsg>(_ => DooberCounter = 0);
    }

    /// <summary>The bursts announced that have not yet had their while.</summary>
    private int DooberCounter
    {
        get => _bursts;
        set
        {
            if (value == _bursts)
            {
                return;
            }

            _bursts = value;
            OnCounterChanged();
        }
    }

    public void StartShake() => _strongShake.Restart();

    private void SetReceiveDooberState(SetDooberInventoryMsg message)
    {
        _slide?.Kill();
        (_shaken.Position, _basketImage.Position) = (_posInit, _basketPosInit);
        DooberCounter++;
        if (message.DooberCount > MostItemsWithoutShake)
        {
            StartShake();
        }

        _basketContainer.Active = true;
        Slide(0, Ease.OutBack).OnComplete(() => _basketImage.PunchPosition(new Vector2(-10, 0), 0.25f, vibrato: 0));
        this.Delay(StaySeconds, () => DooberCounter = Math.Max(DooberCounter - 1, 0));
    }

    private void OnCounterChanged()
    {
        _slide?.Kill();
        if (DooberCounter > 0)
        {
            return;
        }

        Slide(DormantX, Ease.InBack).OnComplete(() =>
        {
            _basketContainer.Active = false;
            _strongShake.Pause();
        });
    }

    private Tween Slide(float x, Ease ease)
    {
        _slide?.Kill();
        return _slide = _basketContainer.MoveXTo(x, SlideSeconds).SetDelay(SlideDelay).SetEase(ease);
    }
}
