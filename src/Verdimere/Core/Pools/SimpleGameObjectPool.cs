namespace Verdimere.Core;

/// <summary>A view that holds subscriptions; a pool ends them when it takes the view back.</summary>
public interface IUnSubscribe
{
    void UnSubscribe();
}

/// <summary>Lends views of one kind, and makes a new one under the parent only when none is idle.</summary>
public class SimpleGameObjectPool<TView>(Func<TView> create, Node parent)
    where TView : Node
{
    private readonly Stack<TView> _idle = [];
    private readonly List<TView> _alive = [];

    /// <summary>The views that are lent out, in the order of lending.</summary>
    public IReadOnlyList<TView> Alive => _alive;

    /// <summary>The class of the views, for choosing among pools of a common base. An unused pool makes its first view to tell.</summary>
    public Type GetRealType()
    {
        if (_alive.Count + _idle.Count == 0)
        {
            _idle.Push(parent.Add(create().Hidden()));
        }

        return _alive.Concat(_idle).First().GetType();
    }

    public TView Pull(string? name = null)
    {
        var view = _idle.TryPop(out var idle) ? idle : parent.Add(create());
        _alive.Add(view);
        if (!string.IsNullOrEmpty(name))
        {
            view.Name = name;
        }

        view.Active = true;
        return view;
    }

    /// <summary>Takes a view back. One that is already idle is ignored.</summary>
    public void Push(TView? view)
    {
        if (view is not { IsDestroyed: false })
        {
            Log.Error("value can't be null");
        }
        else if (!_idle.Contains(view))
        {
            _alive.RemoveAll(lent => IsSame(lent, view));
            TakeBack(view);
        }
    }

    // A lent view that went down with the node its owner moved it to is not lent again.
    public void PushAllAlive()
    {
        foreach (var view in _alive.Where(view => !view.IsDestroyed))
        {
            TakeBack(view);
        }

        _alive.Clear();
    }

    /// <summary>Whether a lent view stands for the one that is taken back, and so leaves the lent list with it.</summary>
    protected virtual bool IsSame(TView lent, TView taken) => lent == taken;

    private void TakeBack(TView view)
    {
        _idle.Push(view);
        view.Active = false;
        if (view.Parent != parent)
        {
            view.MoveUnder(parent);
        }

        (view as IUnSubscribe)?.UnSubscribe();
    }
}
