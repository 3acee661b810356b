namespace Verdimere.UI;

/// <summary>Marks the place that one kind of reward flies to.</summary>
public sealed class DooberTargetProviderView(DooberTargetType type) : ProviderView<DooberTargetType, Node>($"DooberTarget_{type}")
{
    public override DooberTargetType Type => type;

    protected override AbstractProvider<DooberTargetType, Node> Provider => Game.DooberTargetProvider;
}
