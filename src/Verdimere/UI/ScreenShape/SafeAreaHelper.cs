/*
 * Turns a phone model into the rectangle its notch leaves free, and hands that to the SafeAreaBase
 * nodes of the current scene, which convert it back into shares of the canvas.
 */
namespace Verdimere.UI;

/// <summary>The part of the screen that no notch covers.</summary>
public static class SafeAreaHelper
{
    public static Rect GetSafeArea(SimDevice sim, Vector2 screenSize)
    {
        var isPortrait = screenSize.Y > screenSize.X;
        // Shares of the screen, not pixels. None matches no phone and gives the whole screen,
        // which undoes an earlier simulation.
        var (x, y, width, height) = (sim, isPortrait) switch
        {
            (SimDevice.iPhoneX, true) => (0f, 0.04187192f, 1f, 0.9039409f),
            (SimDevice.iPhoneX, false) => (0.054187194f, 0.056f, 0.89162564f, 0.944f),
            (SimDevice.iPhoneXsMax, true) => (0, 0.03794643f, 1, 0.9129464f),
            (SimDevice.iPhoneXsMax, false) => (0.04910714f, 0.050724637f, 0.90178573f, 0.9492754f),
            (SimDevice.Pixel3XL_LSL or SimDevice.Pixel3XL_LSR, true) => (0, 0, 1, 0.94222975f),
            (SimDevice.Pixel3XL_LSL, false) => (0, 0, 0.94222975f, 1),
            (SimDevice.Pixel3XL_LSR, false) => (0.05777027f, 0, 0.94222975f, 1),
            _ => (0, 0, 1, 1),
        };
        // For iPhoneX on 1000 by 2000, y runs from about 84 to 1892, since 0.0419 + 0.9039 =
        // 0.9458.
        return new Rect(new Vector2(x, y) * screenSize, new Vector2(x + width, y + height) * screenSize);
    }

    /// <summary>Fits everything in the scene that keeps to the safe area to that of a phone.</summary>
    public static void Simulate(SimDevice sim)
    {
        var area = GetSafeArea(sim, Game.Scene.Stage.CanvasSize);
        foreach (var node in Game.Scene.Descendants().OfType<SafeAreaBase>())
        {
            node.ApplySafeArea(area);
        }
    }
}
