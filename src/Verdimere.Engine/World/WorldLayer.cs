namespace Verdimere.Engine;

/// <summary>The passes in which a world is drawn; within each, far things come first.</summary>
public enum WorldLayer
{
    Backdrop,
    Ground,
    Objects,

    /// <summary>Bubbles, hints and icons, which nothing in the world may cover.</summary>
    Overlay,
}
