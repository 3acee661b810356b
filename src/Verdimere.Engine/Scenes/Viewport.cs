namespace Verdimere.Engine;

/// <summary>The canvas scaled to fit the middle of the screen. Screen points are pixels from the upper left corner.</summary>
public readonly record struct Viewport(Vector2 CanvasSize, Vector2 ScreenSize)
{
    public float PixelsPerUnit => MathF.Min(ScreenSize.X / CanvasSize.X, ScreenSize.Y / CanvasSize.Y);

    internal Matrix3x2 CanvasToScreen
    {
        get
        {
            var corner = Vector2.Round((ScreenSize - CanvasSize * PixelsPerUnit) / 2);
            return new Matrix3x2(PixelsPerUnit, 0, 0, -PixelsPerUnit, corner.X, corner.Y + CanvasSize.Y * PixelsPerUnit);
        }
    }

    public Vector2 ToScreen(Vector2 canvas) => Vector2.Transform(canvas, CanvasToScreen);

    public Vector2 ToCanvas(Vector2 screen) =>
        Matrix3x2.Invert(CanvasToScreen, out var inverse) ? Vector2.Transform(screen, inverse) : default;
}
