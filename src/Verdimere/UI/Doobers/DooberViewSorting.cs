namespace Verdimere.UI;

/// <summary>Whether flying items are drawn below popups or above them.</summary>
public enum DooberViewSorting
{
    Standard,
    Overlay,
}
