namespace Verdimere.UI;

/// <summary>The stage of a celebration: a board under a leafy ribbon, an emblem on top, and the button that moves on.</summary>
public sealed class CelebrationBoard : Node
{
    private const float Height = 940;
    private const float EmblemY = Height / 2 + 156;

    private readonly Node _leaves;
    private readonly Ribbon _ribbon;

    public CelebrationBoard(string buttonText, Node emblem)
    {
        this.Stretched();

        // It dims the whole screen behind the board, top bar too, so that the news stands out.
        Add(Theme.Shade());
        var centre = Add(new Node().At(0, -70));
        Panel = centre.Add(new Panel(880, Height));
        _leaves = Panel.Add(Art.Image("UI/Celebrations/leaves").At(Anchor.Top, 0, 6));
        _ribbon = Panel.AddTitle();
        // The button comes up with its punch and answers a press with nothing but the next step.
        NextButton = Panel.Add(new TextButton(buttonText) { DisabledGrey = 0 }.Named("Next").At(Anchor.Bottom, 0, 130));
        Emblem = centre.Add(emblem);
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
    /// <param name="rustleAt">When the leaves begin to rustle, and for how long.</param>
    /// <param name="rustle">How far the leaves are squeezed as they rustle.</param>
    public Sequence Unfold((float Start, float Seconds) boardAt, float leavesAt, (float Start, float Seconds) rustleAt, Vector2 rustle)
    {
        const float LeavesSeconds = 0.2f;
        const float EmblemSeconds = 0.15f;
        const int RustleVibrato = 5;
        const float RustleElasticity = 0.5f;

        this.KillTweens();
        return this.Sequence()
            .Insert(0, Emblem.MoveYTo(EmblemY, EmblemSeconds).SetEase(Ease.OutBounce))
            .Insert(0, Emblem.ScaleTo(1, EmblemSeconds).SetEase(Ease.OutBounce))
            .Insert(boardAt.Start, Panel.ScaleTo(1, boardAt.Seconds).SetEase(Ease.OutBounce))
            .Insert(leavesAt, _leaves.ScaleTo(1, LeavesSeconds).SetEase(Ease.InOutBack))
            .Insert(rustleAt.Start, _leaves.PunchScale(rustle, rustleAt.Seconds, RustleVibrato, RustleElasticity));
    }
}
