namespace Verdimere.UI;

/// <summary>The canvases that windows are placed on.</summary>
public enum CanvasType
{
    None,
    UI,
}
