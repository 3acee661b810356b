namespace Verdimere.Board;

/// <summary>The node under which the balloons of one kind fly.</summary>
public sealed class IdleResourceProviderView(IdleResourceType type) : ProviderView<IdleResourceType, Node>
{
    public override IdleResourceType Type => type;

    protected override AbstractProvider<IdleResourceType, Node> Provider => Game.IdleResourceProvider;
}
