namespace Verdimere.Core;

/// <summary>Waits out the boot scene's first frame, then hands the stage over to the main scene.</summary>
internal sealed class SceneLoader(GameHost host) : Node(nameof(SceneLoader))
{
    private readonly SceneType _sceneToLoad = SceneType.main;

    /// <summary>A scene by its place in the order of a start.</summary>
    public static Scene Create(SceneType type, GameHost host) => type switch
    {
        SceneType.loading => new BootScene(host),
        _ => new MainScene(host),
    };

    protected override void OnCreate() => this.StartRoutine(Load());

    // Loading replaces the boot scene, and this loader with it, so nothing is left to unload once the main scene shows.
    private IEnumerable<Wait> Load()
    {
        var firstFrame = Stage!.FrameCount;
        yield return Wait.Until(() => Stage.FrameCount > firstFrame);
        Stage.Load(Create(_sceneToLoad, host));
    }
}
