namespace Verdimere.Market;

/// <summary>The effects that play over the order panel, and the motions that its parts share.</summary>
public sealed class MarketWindowAnimationHandler : Node
{
    private const float BounceSeconds = 0.15f;

    public MarketWindowAnimationHandler()
    {
        PanelGlow = Add(Theme.Sparkles(30, 420).Sized(800, 560));
        SlotUnlocked = Add(Theme.Confetti());
        WaitSkipped = Add(Theme.Sparkles(20, 600).Sized(300));
    }

    public Particles PanelGlow { get; }

    public Particles SlotUnlocked { get; }

    public Particles WaitSkipped { get; }

    public static void PopOutAndPopIn(Node node, float totalSeconds, float pause, Ease ease)
    {
        node.Sequence()
            .Append(node.ScaleTo(0, totalSeconds / 2))
            .AppendInterval(pause)
            .Append(node.ScaleTo(1, totalSeconds / 2).SetEase(ease));
    }

    public static void ScaleOutThenReset(Node node, float seconds, Ease ease) =>
        node.ScaleTo(0, seconds).SetEase(ease).OnComplete(() => node.SetScale(1));

    /// <summary>Each child grows from nothing in turn: the first after the first delay and one step, each next one step later.</summary>
    public static void BounceEachChild(Node parent, float firstDelay, float step)
    {
        foreach (var (index, child) in parent.Children.Index())
        {
            child.ScaleTo(1, BounceSeconds).From(Vector2.Zero).SetDelay(firstDelay + ((index + 1) * step));
        }
    }
}
