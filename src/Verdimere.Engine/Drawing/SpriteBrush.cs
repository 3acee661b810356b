using SkiaSharp;

namespace Verdimere.Engine;

/// <summary>Draws sprites for one widget, and remembers what keeps that cheap: its last scale and its colour filter.</summary>
internal sealed class SpriteBrush
{
    private float _lastScale;
    private long _lastPass;
    private bool _isSettled;
    private ColorEffects _effects = ColorEffects.None;
    private long _effectsPass;
    private SKColorFilter? _filter;

    /// <summary>The pixels for showing the sprite <paramref name="zoom"/> times its own size in a local space.</summary>
    public Raster? RasterFor(Painter painter, in DrawState state, Sprite sprite, float zoom)
    {
        var scale = Scale(painter.PixelScale(state.Matrix), zoom);

        // Judged once a picture: an emitter asks for every particle, and the second would always seem at rest.
        if (_lastPass != painter.Pass)
        {
            (_lastPass, _isSettled, _lastScale) = (painter.Pass, MathF.Abs(scale - _lastScale) < scale * 1e-4f, scale);
        }

        var restingScale = painter.PixelsPerUnit * RestingZoom(sprite, zoom);
        return RasterCache.For(painter, sprite, scale, painter.IsStill || _isSettled ? null : restingScale);
    }

    /// <summary>
    /// Starts making the pixels that the first frame will draw the sprite with, where a widget will show it <paramref name="zoom"/>
    /// times its own size: that frame takes the sprite to be moving, and makes it at the size it will come to rest at.
    /// </summary>
    public static void MakeAhead(in DrawState state, float pixelsPerUnit, Sprite sprite, float zoom)
    {
        var scale = Scale(Painter.PixelScale(state.Matrix, pixelsPerUnit), zoom);
        RasterCache.MakeAhead(sprite, MathF.Max(scale, pixelsPerUnit * RestingZoom(sprite, zoom)));
    }

    /// <summary>How many times its own size the whole sprite is shown at in a local rectangle; 0 when the rectangle is flat.</summary>
    public static float ZoomToFill(in Rect target, Sprite sprite)
    {
        var zoom = Vector2.Abs(target.Size) / sprite.Size;
        return zoom.X * zoom.Y > 0 ? MathF.Max(zoom.X, zoom.Y) : 0;
    }

    private static float Scale(Vector2 pixels, float zoom) => MathF.Max(pixels.X, pixels.Y) * zoom;

    // What is growing will probably come to rest at its own size, unless that is larger than the screen, as that of a far hill is.
    private static float RestingZoom(Sprite sprite, float zoom) =>
        MathF.Min(zoom, MathF.Min(Stage.CanvasWidth / sprite.Size.X, Stage.StandardCanvasHeight / sprite.Size.Y));

    public void Draw(Painter painter, Raster raster, SKRect source, SKRect target, in ColorEffects effects, float opacity)
    {
        if (effects != _effects)
        {
            (_effects, _effectsPass) = (effects, painter.Pass);
            _filter?.Dispose();
            _filter = effects == ColorEffects.None ? null : effects.ToFilter();
        }

        // Colours that change from one frame to the next are filtered as they are drawn; those that held still through a frame are copied.
        var (pixels, filter) = (raster.Image, _filter);
        var isStill = _effectsPass != painter.Pass && !painter.HasGraphicsCard;
        if (filter is not null && isStill && raster.Recoloured.For(painter, pixels, effects, filter) is { } recoloured)
        {
            (pixels, filter) = (recoloured, null);
        }

        var paint = painter.Picture;
        paint.ColorF = Painter.ToSkia(Color.White.WithAlpha(opacity));
        if (filter is not null)
        {
            paint.ColorFilter = filter;
        }

        painter.Canvas.DrawImage(pixels, source, target, Painter.Smooth, paint);
        if (filter is not null)
        {
            paint.ColorFilter = null;
        }
    }

    /// <summary>Draws all of a raster into a rectangle. Its transparent margins are left out: under a turn they cost as much as the picture.</summary>
    public void DrawWhole(Painter painter, Raster raster, SKRect target, in ColorEffects effects, float opacity)
    {
        if (raster.Drawn is not { IsEmpty: false } drawn)
        {
            return;
        }

        var (x, y) = (target.Width / raster.Width, target.Height / raster.Height);
        var part = new SKRect(target.Left + drawn.Left * x, target.Top + drawn.Top * y, target.Left + drawn.Right * x, target.Top + drawn.Bottom * y);
        Draw(painter, raster, drawn, part, effects, opacity);
    }

    /// <summary>Draws the whole sprite into a local rectangle, under the transform that is set.</summary>
    public void Draw(Painter painter, in DrawState state, Sprite sprite, in Rect target, in ColorEffects effects, float opacity)
    {
        if (ZoomToFill(target, sprite) is > 0 and var zoom && RasterFor(painter, state, sprite, zoom) is { } raster)
        {
            DrawWhole(painter, raster, Painter.ToSkia(target), effects, opacity);
        }
    }
}
