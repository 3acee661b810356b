namespace Verdimere.Garden;

/// <summary>A card that floats over something in the garden and points at it, with a close button in its corner.</summary>
public sealed class FloatingMenu : Image
{
    private const float TipHeight = 36;
    private const float SideMargin = 16;
    private const float TopMargin = 150;

    private readonly Image _arrow;

    /// <summary>
    /// Adds itself to a window, over an unseen backdrop that keeps the garden from being dragged away from under the card.
    /// </summary>
    /// <param name="close">What the close button does.</param>
    public FloatingMenu(Node container, float width, float height, Action close)
        : base(Art.Get("UI/Theme/card"))
    {
        container.Add(Theme.Blocker());
        container.Add(this.Sized(width, height).Docked(Anchor.Bottom));
        BlocksPointer = true;
        Add(new CloseButton().Sized(84).At(Anchor.TopRight, -22, -18)).Clicked += close;
        _arrow = Add(Art.Image("UI/Garden/menu_arrow").At(Anchor.Bottom, 0, -6));
    }

    /// <summary>Stands above a point, as near to it as the screen's edges allow.</summary>
    public void PointAt(Vector3 target)
    {
        var (point, canvas) = (Game.GardenCamera.WorldToScreen(target), Game.Scene.Stage.CanvasSize);
        var half = Size.X / 2;
        var x = Math.Clamp(point.X, half + SideMargin, canvas.X - half - SideMargin);
        CanvasPosition = new Vector2(x, Math.Clamp(point.Y + TipHeight, 0, canvas.Y - Size.Y - TopMargin));
        _arrow.X = Math.Clamp(point.X - x, _arrow.Size.X - half, half - _arrow.Size.X);
    }
}
