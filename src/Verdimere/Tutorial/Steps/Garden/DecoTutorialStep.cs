using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>Bounces an arrow over a decoration's first look until the player tries one on or leaves.</summary>
public sealed class DecoTutorialStep : PopupTutorialStep
{
    private const float ArrowDelay = 1;

    protected override void OnStepStart()
    {
        var first = Parent!.Descendants().OfType<DecorationShopItem>().FirstOrDefault();
        Target = () => first?.Select;
        base.OnStepStart();
        After(ArrowDelay, ShowArrow);
        Subscribe<OnSelectDecorationMsg>(_ => EndStep());
        EndOn<WindowCloseEvent>(closed => closed.Type == typeof(DecorationsShopWindow));
    }

    private void ShowArrow()
    {
        var holder = Add(new Node("Arrow"));
        holder.CanvasPosition = Target?.Invoke()?.CanvasBounds.PointAt(Anchor.Top) ?? CanvasCenter;
        var arrow = holder.Add(new ArrowAnimationHandler { ArrowYMin = 95, ArrowYMax = 140 }.At(0, 95));
        arrow.Add(new Image(Icons.ArrowUp) { Rotation = 180 }.Sized(140));
    }
}
