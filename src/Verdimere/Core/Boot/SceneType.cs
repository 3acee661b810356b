namespace Verdimere.Core;

/// <summary>The game's two scenes, by the order in which a start shows them.</summary>
public enum SceneType
{
    loading = 0,
    main = 1,
}
