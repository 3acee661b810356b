/*
 * Animates one bubble through a delayed pop up, an endless bob and a timed shrink. _isWanted
 * outlives these stages: the timed hide leaves it set, so OnVisibilityChanged can show the bubble
 * again when it next comes on screen. The running tweens and the hide timer are kept in fields, so
 * that Halt can stop the former and EnableIndicatorAnim the latter before a new show begins.
 */
namespace Verdimere.Garden;

/// <summary>Pops a harvest bubble up, lets it bob for a while and puts it away, and remembers whether it is wanted back.</summary>
public sealed class PlantIndicatorAnimationHandler : Node
{
    private const float InitDelay = 1;
    private const float ExtraStayWhenRipening = 2;
    private const float BobHeight = -0.25f * World.UnitsPerMetre * 0.5f;
    private const float BobTime = 1;
    private const float BaseContainerScale = 0.5f;

    private readonly Image _indicator;
    private readonly Image _icon;
    private float _stay = 10;
    private bool _isWanted;
    private Tween? _change;
    private Tween? _bob;
    private Activity? _autoHide;

    public PlantIndicatorAnimationHandler()
    {
        _indicator = Add(new Image(Art.Get("Garden/Plots/bubble")).Sized(220).Docked(Anchor.Bottom).Hidden());
        _icon = _indicator.Add(new Image().Sized(164).At(0, 10));
    }

    public bool IsShown => _indicator.Active && _indicator.Scale.X > 0;

    public Sprite? Icon
    {
        get => _icon.Sprite;
        set => _icon.Sprite = value;
    }

    /// <summary>
    /// Level 16 keeps the stay already set: 12 after a call with level 15, the initial 10 if no
    /// call came before.
    /// </summary>
    public void SetIndicatorDuration(int level) => _stay = level switch
    {
        <= 5 => 30,
        <= 10 => 20,
        <= 15 => 12,
        16 => _stay,
        _ => 8,
    };

    /// <param name="saveState">The bubble is wanted from now on, and so returns whenever it comes on screen.</param>
    public void EnableIndicatorAnim(bool saveState)
    {
        _isWanted |= saveState;
        _autoHide?.Kill();
        RemoveIndicator();
        BlocksPointer = _indicator.Active = true;
        // Between 1.1 and 1.25 seconds, at random, so bubbles enabled together don't all rise in
        // step.
        var delay = InitDelay + float.Lerp(0.1f, 0.25f, Game.Random.NextSingle());
        _change = _indicator.ScaleTo(BaseContainerScale, 0.35f).SetEase(Ease.OutBounce).SetDelay(delay).OnComplete(() =>
        {
            _bob = _indicator.MoveYTo(BobHeight, BobTime).SetEase(Ease.InQuad).SetLoops(Tween.Forever, LoopType.Yoyo);
            _autoHide = this.Delay(_stay + (saveState ? ExtraStayWhenRipening : 0), () => DisableIndicatorAnim(saveState: false));
        });
    }

    /// <param name="saveState">The bubble is no longer wanted.</param>
    public void DisableIndicatorAnim(bool saveState)
    {
        _isWanted &= !saveState;
        Halt();
        // Makes the shrink start from full size even if the pop up was cut short.
        _indicator.Scale = new Vector2(BaseContainerScale);
        _change = _indicator.ScaleTo(0, 0.4f).SetEase(Ease.InBack).OnComplete(RemoveIndicator);
    }

    /// <summary>
    /// A bubble that isn't wanted is left alone here, so a hide in progress plays out; a wanted one
    /// that goes off screen vanishes without animation.
    /// </summary>
    public void OnVisibilityChanged(bool isVisible)
    {
        if (_isWanted && isVisible)
        {
            EnableIndicatorAnim(saveState: false);
        }
        else if (_isWanted)
        {
            RemoveIndicator();
        }
    }

    private void RemoveIndicator()
    {
        Halt();
        (_indicator.Active, _indicator.Scale, _indicator.Y) = (false, Vector2.Zero, 0);
    }

    private void Halt()
    {
        BlocksPointer = false;
        _change?.Kill();
        _bob?.Kill();
    }
}
