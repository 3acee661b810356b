namespace Verdimere.Engine;

/// <summary>The passes in which a world is drawn; within each, far things come first.</summary>
public enum WorldLayer
{
    Backdrop,
    Ground,

    /// <summary>What lies flat on top of the ground.</summary>
    Patches,
    Objects,

    /// <summary>Bubbles, hints and icons, which nothing in the world may cover.</summary>
    Overlay,
}
