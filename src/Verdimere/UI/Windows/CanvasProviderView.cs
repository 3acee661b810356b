namespace Verdimere.UI;

/// <summary>A canvas that windows are placed on.</summary>
public sealed class CanvasProviderView(CanvasType type) : ProviderView<CanvasType, Node>($"{type}Canvas")
{
    public override CanvasType Type => type;

    protected override AbstractProvider<CanvasType, Node> Provider => Game.CanvasesProvider;
}
