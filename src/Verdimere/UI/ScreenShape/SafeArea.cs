/*
 * Takes the two corners, given as shares of the canvas, as its anchors.
 */
namespace Verdimere.UI;

/// <summary>Spans the safe area.</summary>
public sealed class SafeArea : SafeAreaBase
{
    protected override void ApplySafeArea(Vector2 anchorMin, Vector2 anchorMax) => (AnchorMin, AnchorMax) = (anchorMin, anchorMax);
}
