namespace Verdimere.UI;

/// <summary>Shifts its children out from under the top or the bottom edge of the safe area.</summary>
public sealed class SafeAreaSingleObject(bool top) : SafeAreaBase
{
    protected override void ApplySafeArea(Vector2 anchorMin, Vector2 anchorMax) =>
        Y = (top ? anchorMax.Y - 1 : anchorMin.Y) * Stage!.CanvasSize.Y;
}
