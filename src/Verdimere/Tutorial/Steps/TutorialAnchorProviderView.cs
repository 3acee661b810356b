namespace Verdimere.Tutorial;

/// <summary>Marks the middle of its parent as a place that steps and hints can point at.</summary>
public sealed class TutorialAnchorProviderView(TutorialAnchorType type) : ProviderView<TutorialAnchorType, Node>($"TutorialAnchor_{type}")
{
    public override TutorialAnchorType Type => type;

    protected override AbstractProvider<TutorialAnchorType, Node> Provider => Game.TutorialAnchorsProvider;
}
