using SkiaSharp;

namespace Verdimere.Engine;

/// <summary>A picture drawn from above that lies flat on the ground, its middle at this node's place and its top edge furthest away.</summary>
public sealed class GroundImage : WorldNode
{
    /// <summary>The units of a ground picture that make one world unit.</summary>
    public const float PictureUnitsPerMetre = 100;

    // One raster serves every distance, so that moving the camera never makes another.
    private const float Sharpness = 1.35f;

    // Neighbours overlap by a hair, so that no gap opens between them.
    private const float Bleed = 0.5f;

    private readonly Sprite? _sprite;

    public GroundImage(Sprite? sprite)
        : base(sprite?.Name)
    {
        _sprite = sprite;
        Layer = WorldLayer.Ground;
        Pivot = Anchor.Center;
        Size = (sprite?.Size ?? default) * (World.UnitsPerMetre / PictureUnitsPerMetre);
    }

    internal override void Draw(Painter painter, in DrawState state)
    {
        if (_sprite is null || World?.Camera is not { } camera || !IsAcrossView(camera, state.Clip) ||
            RasterCache.For(_sprite, painter.PixelsPerUnit * Sharpness, null) is not { } raster)
        {
            return;
        }

        // The picture's point (u, v), v running towards the viewer, lies at this ray from the camera.
        var (ray, perU, perV) = (WorldPosition - camera.WorldPosition, Camera.Right / PictureUnitsPerMetre, Vector3.UnitZ / PictureUnitsPerMetre);
        var (u, v, origin) = (Homogeneous(perU), Homogeneous(perV), Homogeneous(ray));
        var half = _sprite.Size / 2;

        painter.SetTransform(Matrix3x2.CreateScale(camera.FocalLength) * Matrix3x2.CreateTranslation(Stage!.Canvas.Center));
        painter.Canvas.Concat(new SKMatrix(u.X, v.X, origin.X, u.Y, v.Y, origin.Y, u.Z, v.Z, origin.Z));
        painter.Picture.ColorF = Painter.ToSkia(Color.White.WithAlpha(state.Opacity));
        painter.Canvas.DrawImage(raster.Image, new SKRect(-half.X - Bleed, -half.Y, half.X + Bleed, half.Y), Painter.Smooth, painter.Picture);
    }

    private static Vector3 Homogeneous(Vector3 ray) =>
        new(Vector3.Dot(ray, Camera.Right), -Vector3.Dot(ray, Camera.Up), Vector3.Dot(ray, Camera.Forward));

    // The far edge is the one that reaches furthest into the view from either side.
    private bool IsAcrossView(Camera camera, in Rect view)
    {
        var half = Size / (2 * World.UnitsPerMetre);
        var farMiddle = WorldPosition - Vector3.UnitZ * half.Y;
        return camera.WorldToScreen(farMiddle + Camera.Right * half.X).X > view.Min.X &&
            camera.WorldToScreen(farMiddle - Camera.Right * half.X).X < view.Max.X;
    }
}
