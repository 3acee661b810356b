using SkiaSharp;

namespace Verdimere.Engine;

/// <summary>Draws sprites for one widget, and remembers what keeps that cheap: its last scale and its colour filter.</summary>
internal sealed class SpriteBrush
{
    private float _lastScale;
    private long _lastPass;
    private bool _isSettled;
    private ColorEffects _effects = ColorEffects.None;
    private SKColorFilter? _filter;

    /// <summary>The pixels for showing the sprite <paramref name="zoom"/> times its own size in a local space.</summary>
    public Raster? RasterFor(Painter painter, in DrawState state, Sprite sprite, float zoom)
    {
        var pixels = painter.PixelScale(state.Matrix);
        var scale = MathF.Max(pixels.X, pixels.Y) * zoom;

        // Judged once a picture: an emitter asks for every particle, and the second would always seem at rest.
        if (_lastPass != painter.Pass)
        {
            (_lastPass, _isSettled, _lastScale) = (painter.Pass, MathF.Abs(scale - _lastScale) < scale * 1e-4f, scale);
        }

        // What is growing will probably come to rest at its own size, unless that is larger than the screen, as that of a far hill is.
        var restingZoom = MathF.Min(zoom, MathF.Min(Stage.CanvasWidth / sprite.Size.X, Stage.StandardCanvasHeight / sprite.Size.Y));
        return RasterCache.For(painter, sprite, scale, painter.IsStill || _isSettled ? null : painter.PixelsPerUnit * restingZoom);
    }

    public void Draw(Painter painter, Raster raster, SKRect source, SKRect target, in ColorEffects effects, float opacity)
    {
        if (effects != _effects)
        {
            _effects = effects;
            _filter?.Dispose();
            _filter = effects == ColorEffects.None ? null : effects.ToFilter();
        }

        var paint = painter.Picture;
        paint.ColorF = Painter.ToSkia(Color.White.WithAlpha(opacity));
        if (_filter is not null)
        {
            paint.ColorFilter = _filter;
        }

        painter.Canvas.DrawImage(raster.Image, source, target, Painter.Smooth, paint);
        if (_filter is not null)
        {
            paint.ColorFilter = null;
        }
    }

    /// <summary>Draws the whole sprite into a local rectangle, under the transform that is set.</summary>
    public void Draw(Painter painter, in DrawState state, Sprite sprite, in Rect target, in ColorEffects effects, float opacity)
    {
        var zoom = Vector2.Abs(target.Size) / sprite.Size;
        if (zoom.X * zoom.Y > 0 && RasterFor(painter, state, sprite, MathF.Max(zoom.X, zoom.Y)) is { } raster)
        {
            Draw(painter, raster, SKRect.Create(raster.Width, raster.Height), Painter.ToSkia(target), effects, opacity);
        }
    }
}
