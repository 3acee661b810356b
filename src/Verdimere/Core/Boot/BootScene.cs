namespace Verdimere.Core;

/// <summary>What a start and every restart show first: nothing but the loader of the main scene.</summary>
internal sealed class BootScene : Scene
{
    public BootScene(GameHost host)
        : base(nameof(BootScene)) => Add(new SceneLoader(host));
}
