using System.Diagnostics.CodeAnalysis;
using Verdimere.Board;

namespace Verdimere.Tutorial;

/// <summary>
/// A step's hand, and the shade that stops the pointer everywhere but in its cut-out. Both stay on their target as it moves, and
/// stand aside while it is out of reach, so that the shade can never shut the player in.
/// </summary>
public sealed class TutorialSpotlight : Node
{
    private const float Padding = 26;

    private readonly Node _hole;
    private readonly UIMaskBlocker _shade;
    private readonly ImageFader _shadeFader;
    private Action? _gesture;

    public TutorialSpotlight(bool closesMenus)
    {
        this.Stretched();
        _hole = Add(new Node("Hole"));
        _shade = Add(new UIMaskBlocker { Name = "Shade", Hole = _hole, HoleRadius = 56, SendsMessage = closesMenus }.Hidden());
        _shadeFader = new ImageFader(this, _shade.Color.WithAlpha(0), _shade);
        HandControl = Add(new TutorialHandControl { ScaleSize = 0.8f, TimeBetweenRepetitions = 0.2f }.Hidden());
    }

    public TutorialHandControl HandControl { get; }

    /// <summary>Without one, the hand and the cut-out stay where they are put.</summary>
    public Func<Node?>? Target { get; set; }

    /// <summary>Whether the target is gone, off the screen or covered by something that the player cannot simply close.</summary>
    public bool IsTargetOutOfReach
    {
        get
        {
            var target = Target?.Invoke();
            return Target is not null && !IsUnderPopup(target) && !(IsActiveInTree && IsInSight(target) && IsUncovered(target));
        }
    }

    /// <summary>Shows the hand tapping its target, or hides it.</summary>
    public void ShowHand(bool show)
    {
        if (show)
        {
            ShowHand(HandControl.ShowHand);
        }
        else
        {
            HandControl.Active = false;
        }
    }

    /// <summary>Shows the hand making a gesture of <see cref="HandControl"/>, which starts over whenever the window reopens.</summary>
    public void ShowHand(Action gesture)
    {
        _gesture = gesture;
        HandControl.Active = true;
        HandControl.StopHand();
        Follow();
        gesture();
    }

    /// <param name="fade">Whether a shade that was not shown fades in, rather than appearing at once.</param>
    public void ShowShade(bool show, bool fade = true)
    {
        if (show && fade && !_shade.Active)
        {
            _shadeFader.FadeIn();
        }

        _shade.Active = show;
        Follow();
    }

    /// <summary>Fades the shade in from nothing, also when it is already shown.</summary>
    public void FadeShadeIn()
    {
        _shade.Active = true;
        _shadeFader.FadeIn();
        Follow();
    }

    /// <summary>Puts the cut-out round an area of the canvas. Beside an edge it gives up its margin there, so that it stays whole in view.</summary>
    public void Frame(Rect area)
    {
        var canvas = Game.Scene.Stage.Canvas;
        var shown = area.Intersect(canvas);
        var padded = area.Inflate(Padding).Intersect(canvas.Inflate(-Padding));
        var hole = padded is { Width: > 0, Height: > 0 } ? padded.Union(shown) : shown;
        (_hole.Size, _hole.CanvasPosition) = (hole.Size, hole.Center);
    }

    protected override void OnEnable()
    {
        if (HandControl.Active && _gesture is { } gesture)
        {
            ShowHand(gesture);
        }
    }

    protected override void OnLateUpdate(float deltaTime) => Follow();

    private static bool IsInSight([NotNullWhen(true)] Node? target) =>
        target is { IsActiveInTree: true } && Game.Scene.Stage.Canvas.Contains(target.CanvasCenter);

    // Things in the garden overlap, and are still reached beside their middle.
    private static bool IsUncovered(Node target) =>
        target is WorldNode || (Game.Scene.Stage.Pointer.NodeAt(target.CanvasCenter) is { } hit && hit.IsWithin(target));

    private void Follow()
    {
        var target = Target?.Invoke();
        IgnoresPointer = (Target is not null && !IsInSight(target)) || IsUnderPopup(target);
        Opacity = IgnoresPointer ? 0 : 1;
        if (target is null || IgnoresPointer)
        {
            return;
        }

        var point = target.CanvasCenter;
        Frame(target.CanvasBounds);
        HandControl.CanvasPosition = point;
        if (HandControl.Active)
        {
            var hand = new Rect(point - HandControl.Hand.Size, point + new Vector2(Padding));
            Game.WindowsManager.Find<PemmaPopupWindow>()?.KeepClearOf(hand);
        }
    }

    private bool IsUnderPopup(Node? target) => OpenPopup() is { } popup && !IsWithin(popup) && target?.IsWithin(popup) != true;

    private static Node? OpenPopup() =>
        Game.WindowsManager.HolderOf(LayerType.Popups)
        ?? Game.WindowsManager.HolderOf(LayerType.GardenWorldSpace)
        ?? (Node?)(Game.WindowsManager.Find<BoardWindow>()?.ContextPanel is { IsOpen: true } panel ? panel : null);
}
