using SkiaSharp;

namespace Verdimere.Engine;

/// <summary>
/// A picture drawn from above that lies flat on the ground, its middle at this node's place and its top edge furthest away.
/// </summary>
public sealed class GroundImage : WorldNode
{
    /// <summary>The units of a ground picture that make one world unit.</summary>
    public const float PictureUnitsPerMetre = 100;

    // One raster serves every distance, so that moving the camera never makes another.
    internal const float Sharpness = 1.35f;

    // Neighbours overlap by a hair, so that no gap opens between them.
    private const float Bleed = 0.5f;

    // Seen in perspective, a ground costs the processor several times a flat picture of its size, and it lies under most frames.
    private readonly ScreenPrint _print = new();

    public GroundImage(Sprite? sprite)
        : base(sprite?.Name)
    {
        Sprite = sprite;
        Layer = WorldLayer.Ground;
        Pivot = Anchor.Center;
        Size = (sprite?.Size ?? default) * (World.UnitsPerMetre / PictureUnitsPerMetre);
    }

    public Sprite? Sprite { get; }

    // The far edge is the one that reaches furthest into the view from either side.
    internal bool IsAcrossView
    {
        get
        {
            var (camera, half) = (World!.Camera, Size / (2 * World.UnitsPerMetre));
            var farMiddle = WorldPosition - Vector3.UnitZ * half.Y;
            return camera.WorldToViewport(farMiddle + Camera.Right * half.X).X > 0 &&
                camera.WorldToViewport(farMiddle - Camera.Right * half.X).X < 1;
        }
    }

    /// <summary>From the picture's units about its middle, y down, to canvas units about the middle of the view, y down.</summary>
    internal SKMatrix Perspective
    {
        get
        {
            var camera = World!.Camera;
            var (u, v) = (Homogeneous(Camera.Right / PictureUnitsPerMetre), Homogeneous(Vector3.UnitZ / PictureUnitsPerMetre));
            var origin = Homogeneous(WorldPosition - camera.WorldPosition);
            return new SKMatrix(u.X, v.X, origin.X, u.Y, v.Y, origin.Y, u.Z, v.Z, origin.Z);

            Vector3 Homogeneous(Vector3 ray) => new(
                Vector3.Dot(ray, Camera.Right) * camera.FocalLength,
                -Vector3.Dot(ray, Camera.Up) * camera.FocalLength,
                Vector3.Dot(ray, Camera.Forward));
        }
    }

    /// <summary>Whether the last frame copied the ground from how it lay the frame before, the camera having held still.</summary>
    internal bool WasCopied => _print.WasCopied;

    internal override void Draw(Painter painter, in DrawState state)
    {
        var scale = painter.PixelsPerUnit * Sharpness;
        if (Sprite is null || !IsAcrossView || RasterCache.For(painter, Sprite, scale, null) is not { } raster)
        {
            _print.Release();
            return;
        }

        var half = Sprite.Size / 2 + new Vector2(Bleed, 0);
        painter.SetTransform(Matrix3x2.CreateTranslation(Stage!.Canvas.Center));
        painter.Canvas.Concat(Perspective);
        painter.Picture.ColorF = Painter.ToSkia(Color.White.WithAlpha(state.Opacity));
        _print.Draw(painter, raster.Image, new SKRect(-half.X, -half.Y, half.X, half.Y));
    }

    protected override void OnDestroy() => _print.Dispose();
}
