/*
 * Drives each registered work item as a routine of the scene, once a frame until its MoveNext
 * returns false.
 */
using R3;

namespace Verdimere.Engine;

/// <summary>Gives frame streams the frames of one scene.</summary>
internal sealed class SceneFrameProvider(Scene scene) : FrameProvider
{
    public override long GetFrameCount() => scene.Stage.FrameCount;

    public override void Register(IFrameRunnerWorkItem callback) => scene.StartRoutine(Drive(callback));

    private IEnumerable<Wait> Drive(IFrameRunnerWorkItem work)
    {
        // Waits first, so registering never calls MoveNext itself.
        do
        {
            yield return Wait.NextFrame;
        }
        while (work.MoveNext(GetFrameCount()));
    }
}
