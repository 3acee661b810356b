namespace Verdimere.Core;

/// <summary>A pool whose lent views can be found by the id of what they show.</summary>
public sealed class GameObjectPool<TView>(Func<TView> create, Node parent) : SimpleGameObjectPool<TView>(create, parent)
    where TView : Node, IIdentity
{
    public TView? GetAlive(int id) => Alive.FindById(id);

    // Views are known by their id: taking one back forgets every lent view with that id.
    protected override bool IsSame(TView lent, TView taken) => lent.Id == taken.Id;
}
