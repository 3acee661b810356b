namespace Verdimere.UI;

/// <summary>A node that keeps clear of a notch. A desktop window has none, so its safe area starts as the whole canvas.</summary>
public abstract class SafeAreaBase : Node
{
    protected SafeAreaBase() => this.Stretched();

    /// <param name="area">In canvas units; ignored when it reaches below zero.</param>
    public void ApplySafeArea(Rect area)
    {
        if (Stage is { } stage && area is { Min: { X: >= 0, Y: >= 0 }, Max: { X: >= 0, Y: >= 0 } })
        {
            ApplySafeArea(area.Min / stage.CanvasSize, area.Max / stage.CanvasSize);
        }
    }

    protected abstract void ApplySafeArea(Vector2 anchorMin, Vector2 anchorMax);
}
