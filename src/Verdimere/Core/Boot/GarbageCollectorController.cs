/*
 * Checks the heap whenever either of two screen messages arrives, and runs a generation 0
 * collection once the heap has reached the mark set after the last one.
 */
namespace Verdimere.Core;

/// <summary>Collects garbage while the screen is covered, when enough has piled up since the last time.</summary>
public sealed class GarbageCollectorController : BaseController
{
    private const long CollectAfterAllocating = 8 * 1024 * 1024;

    /// <summary>
    /// In bytes; zero at first, so the first message collects.
    /// </summary>
    private long _nextCollectAt;

    public GarbageCollectorController()
    {
        Subscribe<StartLoadingCompleteSequence>(_ => TryCollect());
        Subscribe<StartFadeOutMsg>(_ => TryCollect());
    }

    private void TryCollect()
    {
        var used = GC.GetTotalMemory(forceFullCollection: false);
        if (used < _nextCollectAt)
        {
            return;
        }

        GC.Collect(generation: 0);
        var after = GC.GetTotalMemory(forceFullCollection: false);
        // Counted from what is left: 30 MB after a collection puts the next at 38 MB.
        _nextCollectAt = after + CollectAfterAllocating;
        Log.Warning($"Full GC Collect at {used} heap! Current mem now: {after}");
    }
}
