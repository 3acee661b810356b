namespace Verdimere.Core;

/// <summary>A pool whose lent views can be found by the id of what they show.</summary>
public sealed class GameObjectPool<TView>(Func<TView> create, Node parent) : SimpleGameObjectPool<TView>(create, parent)
    where TView : Node, IIdentity
{
    public TView? GetAlive(int id) => Alive.FindById(id);
}
