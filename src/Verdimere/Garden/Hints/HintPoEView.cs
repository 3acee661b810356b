namespace Verdimere.Garden;

/// <summary>
/// Tells the player that something waits at a building: by a marker over it, and while that is off screen by a button at the
/// screen's edge. A subclass puts its picture into both, says when they show, and says what the button does.
/// </summary>
public abstract class HintPoEView : Node
{
    private const float MarkerSize = 150;
    private const float ChangeTime = 0.5f;
    private const float PulseScale = 1.15f;

    private bool _isDecoEditHide;
    private Tween? _change;

    protected HintPoEView()
    {
        this.Stretched();
        HintStatic = Add(new WorldNode("StaticHint") { Layer = WorldLayer.Overlay }.Sized(MarkerSize));
        HintStatic.Add(new Image(Art.Get("UI/Garden/hint")).Stretched());
        StaticFace = HintStatic.Add(new Node("Face").Sized(90).At(0, 6));

        // Every hinted building stands on the leftmost page, so the marker's tip points left.
        HintButton = Add(new Button("FloatingHint").Sized(MarkerSize).At(Anchor.Left, 90));
        HintButton.Add(new Image(Art.Get("UI/Garden/hint")) { Rotation = -90 }.Stretched());
        FloatingFace = HintButton.Add(new Node("Face").Sized(90).At(6, 0));
    }

    public WorldNode HintStatic { get; }

    /// <summary>The floating marker.</summary>
    public Button HintButton { get; }

    protected Node StaticFace { get; }

    protected Node FloatingFace { get; }

    protected abstract PoEType PoEType { get; }

    /// <summary>Whether the player is looking at the garden itself: no fade covers it, and its decorations are not being edited.</summary>
    protected static bool IsGardenInView =>
        Game.WindowsManager.IsActive<GardenWindow>()
        && !Game.WindowsManager.IsActive<FadingWindow>()
        && !Game.WindowsManager.IsActive<DecorationsShopWindow>()
        && !Game.WindowsManager.IsHeld(LayerType.DecoEdit);

    public void Init()
    {
        InitStaticHint();
        InitSubscriptions();
        UpdateHint(animate: false);
        InitButton();
    }

    public void UpdateStaticHint(bool isDecoEditHide)
    {
        _isDecoEditHide = isDecoEditHide;
        UpdateHint(animate: true);
    }

    /// <summary>Follows whatever <see cref="ShowHint"/> depends on, updating the hint on each change.</summary>
    protected abstract void InitSubscriptions();

    protected abstract void InitButton();

    protected abstract bool ShowHint();

    /// <summary>Told after every update whether the floating marker is meant to be on screen.</summary>
    protected virtual void UpdateShow(bool show)
    {
    }

    protected virtual void UpdateHint(bool animate)
    {
        var shouldShow = ShowHint() && !_isDecoEditHide;
        var floats = shouldShow && !HintStatic.InView.CurrentValue;
        HintStatic.Active = shouldShow;
        _change?.Kill();
        if (animate)
        {
            HintButton.Active |= shouldShow;
            _change = HintButton.ScaleTo(floats ? 1 : 0, ChangeTime).OnComplete(() =>
            {
                HintButton.Active = shouldShow;
                _change = floats ? HintButton.ScaleTo(PulseScale, 1).SetLoops(Tween.Forever, LoopType.Yoyo) : null;
            });
        }
        else
        {
            (HintButton.Active, HintButton.Scale) = (shouldShow, Vector2.One);
        }

        UpdateShow(floats);
    }

    private void InitStaticHint()
    {
        if (Game.PoEProvider.TryGet(PoEType, out var building))
        {
            building.Add(HintStatic.At(0, building.HintHeight));
        }
        else
        {
            Log.Error($"The hint of {PoEType} has no building to stand on.");
        }

        Own(HintStatic.InView.Subscribe(_ => UpdateHint(animate: true)));
        this.Listen<ShowStaticHintMsg>(_ => UpdateStaticHint(isDecoEditHide: false));
        this.Listen<HideStaticHintMsg>(_ => UpdateStaticHint(isDecoEditHide: true));
    }
}
