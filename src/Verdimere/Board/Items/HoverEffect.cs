/*
 * Ties a patch of sparkles to one cell and, on every update, checks whether the dragged node is
 * within a fixed reach. Initialize puts the effect on the cell, so its own canvas position stands
 * for the cell's. UnSubscribe lets go of the dragged node, which keeps an idle effect dark.
 */
namespace Verdimere.Board;

/// <summary>Sparkles over a cell that the dragged item would do well on, while the item is near.</summary>
public sealed class HoverEffect : Node, IUnSubscribe
{
    private const float GlowDistance = BoardCell.Side * 0.9f;
    private const float SparklesPerSecond = 10;

    private readonly Particles _effect;
    private Node? _dragged;

    public HoverEffect() =>
        _effect = Add(Theme.Twinkles(SparklesPerSecond, playsWhenEnabled: false).Named("Glow").Sized(BoardCell.Side * 0.8f));

    public bool IsGlowing => _effect.IsEmitting;

    public void Initialize(Node dragged, BoardCell cell)
    {
        _dragged = dragged;
        _effect.Stop(clear: true);
        cell.Add(this).At(0, 0);
    }

    public void UnSubscribe()
    {
        _dragged = null;
        _effect.Stop(clear: true);
    }

    protected override void OnUpdate(float deltaTime)
    {
        // Both sides are squared, which spares a square root; with no dragged node the answer is
        // false.
        var near = _dragged is not null && Vector2.DistanceSquared(_dragged.CanvasPosition, CanvasPosition) < GlowDistance * GlowDistance;
        if (near && !_effect.IsEmitting)
        {
            _effect.Play();
        }
        else if (!near && _effect.IsEmitting)
        {
            _effect.Stop();
        }
    }
}
