namespace Verdimere.Core;

/// <summary>Something that belongs to one of several kinds.</summary>
public interface IType<out TType>
{
    TType Type { get; }
}

/// <summary>Lends views of several kinds, each kind from a stack of its own.</summary>
public sealed class MultiGameObjectPool<TView, TType>(IReadOnlyDictionary<TType, Func<TView>> templates, Node parent)
    where TView : Node, IType<TType>, IIdentity
    where TType : notnull
{
    private readonly Dictionary<TType, SimpleGameObjectPool<TView>> _pools =
        templates.ToDictionary(template => template.Key, template => new SimpleGameObjectPool<TView>(template.Value, parent));

    private readonly List<TView> _alive = [];

    public IReadOnlyList<TView> Alive => _alive;

    public TView? GetAlive(int id) => _alive.FindById(id);

    /// <summary>Null, with an error, for a kind without a template.</summary>
    public TView? Pull(TType type)
    {
        if (!_pools.TryGetValue(type, out var pool))
        {
            Log.Error($"Can't find prefab for value:{type}");
            return null;
        }

        var view = pool.Pull();
        _alive.Add(view);
        return view;
    }

    /// <summary>Takes back the view that shows this record.</summary>
    public void Push(IIdentity record) => Push(GetAlive(record.Id));

    public void Push(TView? view)
    {
        if (view is null)
        {
            Log.Error("value can't be null");
            return;
        }

        // Views are known by their id: taking one back forgets every lent view with that id.
        _alive.RemoveAll(lent => lent.Id == view.Id);
        _pools[view.Type].Push(view);
    }

    /// <summary>Takes every lent view back, the last lent first.</summary>
    public void PushAllAlive()
    {
        for (var i = _alive.Count - 1; i >= 0; i--)
        {
            if (!_alive[i].IsDestroyed)
            {
                _pools[_alive[i].Type].Push(_alive[i]);
            }
        }

        _alive.Clear();
    }
}
