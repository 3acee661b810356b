namespace Verdimere.Core;

/// <summary>Lends plain objects, such as scratch lists. An element comes out as it was put back.</summary>
public sealed class ObjectPool<T>
    where T : class, new()
{
    private readonly Stack<T> _idle = [];

    /// <summary>How many elements the pool has ever made.</summary>
    public int CountAll { get; private set; }

    public T Get()
    {
        if (_idle.TryPop(out var element))
        {
            return element;
        }

        CountAll++;
        return new T();
    }

    public void Release(T element)
    {
        if (_idle.TryPeek(out var top) && top == element)
        {
            Log.Error("Internal error. Trying to destroy object that is already released to pool.");
            return;
        }

        _idle.Push(element);
    }
}
