namespace Verdimere.UI;

/// <summary>The stage of a celebration: a board under a leafy ribbon, an emblem on top, and the button that moves on.</summary>
public sealed class CelebrationBoard : Node
{
    private const float Height = 940;
    private const float EmblemY = Height / 2 + 156;

    private readonly Node _leaves;
    private readonly Ribbon _ribbon;
    private readonly Particles _confetti;

    public CelebrationBoard(string buttonText, Node emblem)
    {
        this.Stretched();
        Add(Theme.Shade());
        var centre = Add(new Node().At(0, -70));
        Panel = centre.Add(new Panel(880, Height));
        _leaves = Panel.Add(Art.Image("UI/Celebrations/leaves").At(Anchor.Top, 0, 6));
        _ribbon = Panel.AddTitle();
        NextButton = Panel.Add(new TextButton(buttonText) { DisabledGrey = 0 }.Named("Next").At(Anchor.Bottom, 0, 130));
        Emblem = centre.Add(emblem);
        _confetti = centre.Add(Theme.Confetti().At(0, Height / 2));
        ResetAnimation();
    }

    public Panel Panel { get; }

    public Node Emblem { get; }

    public TextButton NextButton { get; }

    public void SetTitle(string text, Tone tone) => (_ribbon.Text, _ribbon.Sprite) = (text, tone.Of("ribbon"));

    public void ResetAnimation()
    {
        this.KillTweens();
        Panel.SetScale(0);
        _leaves.Scale = new Vector2(1, 0);
        Emblem.At(0, 0).SetScale(0);
    }

    /// <summary>Unfolds the board; where it stands already, only its leaves rustle.</summary>
    /// <param name="boardAt">When the board begins to grow, and for how long.</param>
    /// <param name="leavesAt">When the leaves begin to unfold.</param>
    /// <param name="seconds">When they have stopped rustling.</param>
    public Sequence Unfold((float Start, float Seconds) boardAt, float leavesAt, float seconds)
    {
        const float LeavesSeconds = 0.2f;
        const float EmblemSeconds = 0.15f;

        this.KillTweens();
        var rustleAt = leavesAt + LeavesSeconds;
        return this.Sequence()
            .Insert(0, Emblem.MoveYTo(EmblemY, EmblemSeconds).SetEase(Ease.OutBounce))
            .Insert(0, Emblem.ScaleTo(1, EmblemSeconds).SetEase(Ease.OutBounce))
            .Insert(boardAt.Start, Panel.ScaleTo(1, boardAt.Seconds).SetEase(Ease.OutBounce).OnComplete(_confetti.Play))
            .Insert(leavesAt, _leaves.ScaleTo(1, LeavesSeconds).SetEase(Ease.InOutBack))
            .Insert(rustleAt, _leaves.PunchScale(new Vector2(0.1f, -0.1f), seconds - rustleAt, vibrato: 5, elasticity: 0.5f));
    }
}
