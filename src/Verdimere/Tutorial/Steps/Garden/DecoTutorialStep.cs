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
        After(ArrowDelay, () => Add(new TutorialArrow(Target, fromAbove: true)));
        Subscribe<OnSelectDecorationMsg>(_ => EndStep());
        EndOn<WindowCloseEvent>(closed => closed.Type == typeof(DecorationsShopWindow));
    }
}
