namespace Verdimere.Board;

/// <summary>Carries the board, its title and its buttons, and slides them aside for the shelf or the basket.</summary>
public sealed class BoardTable : Node
{
    private const float SlideSeconds = 0.25f;

    public void SlideTo(float y, float scale = 1)
    {
        this.KillTweens();
        this.MoveYTo(y, SlideSeconds);
        this.ScaleTo(scale, SlideSeconds);
    }

    protected override void OnEnable()
    {
        this.KillTweens();
        (Y, Scale) = (0, Vector2.One);
    }
}
