namespace Verdimere.Tutorial;

/// <summary>What steps of every kind wait for.</summary>
public static class StepListening
{
    /// <summary>Calls back once, when the pointer is next released anywhere while the node is shown.</summary>
    public static IDisposable OnNextTap(this Node node, Action onTap)
    {
        var pointer = Game.Scene.Stage.Pointer;
        pointer.Released += OnReleased;
        return node.Own(Disposable.Create(() => pointer.Released -= OnReleased));

        void OnReleased(PointerEvent released)
        {
            if (node.IsActiveInTree && !released.IsCancelled)
            {
                pointer.Released -= OnReleased;
                onTap();
            }
        }
    }
}
