namespace Verdimere.Core;

/// <summary>The least that can live in a <see cref="GameObjectPool{TView}"/>: a view that shows no record, and so has no id.</summary>
public class GenericPoolItem : Node, IIdentity
{
    public int Id => 0;
}
