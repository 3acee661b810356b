namespace Verdimere.Board;

/// <summary>Marks a cell that the dragged item would do well on, and glows while the item is near.</summary>
public sealed class HoverEffect : Node
{
    private const float GlowDistance = BoardCell.Side * 0.9f;
    private const float TurnsPerSecond = 0.12f;

    private readonly Image _glow;
    private Node? _dragged;

    public HoverEffect()
    {
        Add(new Image(Art.Get("UI/Board/target")).Sized(BoardCell.Side));
        _glow = Add(new Image(Art.Get("UI/Theme/rays")).Named("Glow").Sized(BoardCell.Side * 1.9f));
    }

    public bool IsGlowing => _glow.Active;

    public void Initialize(Node dragged, BoardCell cell)
    {
        _dragged = dragged;
        _glow.Active = false;
        cell.Add(this).At(0, 0);
    }

    protected override void OnUpdate(float deltaTime)
    {
        _glow.Active = _dragged is not null && Vector2.Distance(_dragged.CanvasPosition, CanvasPosition) < GlowDistance;
        _glow.Rotation -= 360 * TurnsPerSecond * deltaTime;
    }
}
