namespace Verdimere.Board;

/// <summary>Carries the board, its title and its buttons, and slides them aside for the shelf or the basket.</summary>
public sealed class BoardTable : Node
{
    private const float SlideSeconds = 0.25f;

    public void SlideTo(float y)
    {
        this.KillTweens();
        this.MoveYTo(y, SlideSeconds);
    }

    protected override void OnEnable()
    {
        this.KillTweens();
        Y = 0;
    }
}
