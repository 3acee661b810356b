namespace Verdimere.Garden;

/// <summary>
/// A card that floats over something in the garden and points at it, with a close button in its corner. It lets the garden
/// around it be tapped and moved, and rides along with the spot that it was placed over.
/// </summary>
public sealed class FloatingMenu : Image
{
    private const float TipHeight = 36;
    private const float SideMargin = 16;
    private const float TopMargin = 150;

    private readonly Image _arrow;
    private Vector3 _target;
    private Vector2 _placedAt;
    private Vector2 _targetSeenAt;

    /// <param name="close">What the close button does.</param>
    public FloatingMenu(Node container, float width, float height, Action close)
        : base(Art.Get("UI/Theme/card"))
    {
        container.Add(this.Sized(width, height).Docked(Anchor.Bottom));
        BlocksPointer = true;
        CloseButton = Add(new CloseButton { PressedScale = 1 }.Sized(84).At(Anchor.TopRight, -22, -18));
        CloseButton.Clicked += close;
        _arrow = Add(Art.Image("UI/Garden/menu_arrow").At(Anchor.Bottom, 0, -6));
    }

    public CloseButton CloseButton { get; }

    /// <summary>Stands above a point, as near to it as the screen's edges allow.</summary>
    public void PointAt(Vector3 target)
    {
        var (point, canvas) = (Game.GardenCamera.WorldToScreen(target), Game.Scene.Stage.CanvasSize);
        var half = Size.X / 2;
        var x = Math.Clamp(point.X, half + SideMargin, canvas.X - half - SideMargin);
        CanvasPosition = new Vector2(x, Math.Clamp(point.Y + TipHeight, 0, canvas.Y - Size.Y - TopMargin));
        _arrow.X = Math.Clamp(point.X - x, _arrow.Size.X - half, half - _arrow.Size.X);
        (_target, _placedAt, _targetSeenAt) = (target, CanvasPosition, point);
    }

    // The menu belongs to the garden's world: once placed, it moves as the spot under it moves, and is clamped no more.
    protected override void OnLateUpdate(float deltaTime)
    {
        var seen = Game.GardenCamera.WorldToScreen(_target);
        if (seen != _targetSeenAt)
        {
            CanvasPosition = _placedAt + seen - _targetSeenAt;
        }
    }
}
