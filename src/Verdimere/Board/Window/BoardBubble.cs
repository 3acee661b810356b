namespace Verdimere.Board;

/// <summary>A speech bubble that points at a cell from above or below, whichever has more room, and stays on the screen.</summary>
public sealed class BoardBubble : Node
{
    private const float ArrowGap = 84;
    private const float ScreenMargin = 32;

    private readonly Node _tip;
    private readonly Image _arrow;

    /// <param name="closesOutside">Whether a click outside dismisses the bubble, and goes no further.</param>
    public BoardBubble(float width, float height, bool closesOutside = false)
    {
        this.Stretched().SortOrder = (int)RenderOrder.BoardContextMenu;
        Add(new Button("Outside") { Active = closesOutside }.Stretched()).Clicked += Dismiss;
        _tip = Add(new Node("Tip"));
        Card = _tip.Add(Theme.Card(width, height));
        Card.BlocksPointer = true;
        _arrow = _tip.Add(Art.Image("UI/Board/popup_arrow"));
        CloseButton = Card.Add(new CloseButton().Sized(84).At(Anchor.TopRight, -22, -18));
        CloseButton.Clicked += Dismiss;
    }

    public event Action? Dismissed;

    public CloseButton CloseButton { get; }

    /// <summary>The paper that the content goes on.</summary>
    public Image Card { get; }

    /// <summary>Shows the bubble at a point; it grows there if it is given a way to.</summary>
    public void PopUpAt(Vector2 canvasPosition, Ease? ease = null, float seconds = 0)
    {
        var side = canvasPosition.Y > CanvasCenter.Y ? -1 : 1;
        var room = (Stage.CanvasWidth - Card.Size.X) / 2 - ScreenMargin;
        Active = true;
        _tip.CanvasPosition = canvasPosition;
        Card.At(Math.Clamp(_tip.X, -room, room) - _tip.X, side * (ArrowGap + Card.Size.Y / 2));
        _arrow.At(0, side * (ArrowGap - 14)).Scale = new Vector2(1, side);
        _tip.KillTweens();
        _tip.SetScale(1);
        if (ease is { } growth)
        {
            _tip.ScaleTo(1, seconds).From(Vector2.Zero).SetEase(growth);
        }
    }

    /// <summary>Shrinks into the cell that it points at.</summary>
    public Tween Shrink(float seconds)
    {
        _tip.KillTweens();
        return _tip.ScaleTo(0, seconds);
    }

    private void Dismiss() => Dismissed?.Invoke();
}
