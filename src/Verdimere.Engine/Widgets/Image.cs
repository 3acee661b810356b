using SkiaSharp;

namespace Verdimere.Engine;

/// <summary>How a picture is brought to the size of its node.</summary>
public enum ImageFit
{
    /// <summary>As large as fits, in its own shape. A nine-slice picture fills the node instead.</summary>
    Contain,

    /// <summary>As small as covers the node, in its own shape; what sticks out is cut off.</summary>
    Cover,

    Stretch,
}

/// <summary>Where a partly filled picture begins.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,

    /// <summary>At twelve o'clock, sweeping clockwise.</summary>
    Clockwise,
}

/// <summary>Shows a sprite; without one, nothing.</summary>
public class Image : Node, IColored
{
    private readonly SpriteBrush _brush = new();
    private (float Amount, SKRect Rect, SKPath Path)? _sector;

    /// <summary>An image of the sprite's own size.</summary>
    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        SetNativeSize();
    }

    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>Multiplies the picture's colours and opacity.</summary>
    public Color Color { get; set; } = Color.White;

    public HslShift Shift { get; set; }

    /// <summary>The hues that <see cref="Shift"/> changes.</summary>
    public HueRange ShiftRange { get; set; } = HueRange.All;

    /// <summary>How far the picture is lit up towards white, from 0 to 1.</summary>
    public float Glow { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillOrigin FillOrigin { get; set; }

    /// <summary>The size of a nine-slice picture's edges, as a factor of their own.</summary>
    public float SliceScale { get; set; } = 1;

    public void SetNativeSize() => Size = Sprite?.Size ?? Size;

    public ValueTween<Color> ColorTo(Color color, float duration) => this.Tween(() => Color, to => Color = to, color, duration);

    public ValueTween<float> FillTo(float amount, float duration) => this.Tween(() => FillAmount, to => FillAmount = to, amount, duration);

    internal override void Draw(Painter painter, in DrawState state)
    {
        if (Sprite is not { } sprite
            || Color.A <= 0
            || FillAmount <= 0
            || state.Rect is not { Width: > 0, Height: > 0 }
            || !state.Shows(state.Rect))
        {
            return;
        }

        painter.SetTransform(state.Matrix);
        var isClipped = FillAmount < 1 || Fit == ImageFit.Cover;
        if (isClipped)
        {
            painter.Canvas.Save();
            ClipToFill(painter.Canvas, Painter.ToSkia(state.Rect));
        }

        var effects = state.Effects with { Shift = Shift, Range = ShiftRange, Tint = Color.WithAlpha(1), Glow = Glow };
        if (sprite.Slices is { } slices && Fit == ImageFit.Contain)
        {
            DrawSliced(painter, state, sprite, slices, effects);
        }
        else
        {
            _brush.Draw(painter, state, sprite, Target(state.Rect, sprite.Size), effects, state.Opacity * Color.A);
        }

        if (isClipped)
        {
            painter.Canvas.Restore();
        }
    }

    internal override void MakePicturesAhead(in DrawState state, float pixelsPerUnit)
    {
        if (Sprite is not { } sprite || state.Rect is not { Width: > 0, Height: > 0 } || !state.Shows(state.Rect))
        {
            return;
        }

        var zoom = sprite.Slices is { } slices && Fit == ImageFit.Contain
            ? SlicedZoom(state.Rect, slices)
            : SpriteBrush.ZoomToFill(Target(state.Rect, sprite.Size), sprite);
        if (zoom > 0)
        {
            SpriteBrush.MakeAhead(state, pixelsPerUnit, sprite, zoom);
        }
    }

    private Rect Target(Rect rect, Vector2 size)
    {
        var zoom = rect.Size / size;
        return Fit switch
        {
            ImageFit.Contain => Rect.Around(rect.Center, size * MathF.Min(zoom.X, zoom.Y)),
            ImageFit.Cover => Rect.Around(rect.Center, size * MathF.Max(zoom.X, zoom.Y)),
            _ => rect,
        };
    }

    private float SlicedZoom(in Rect rect, Slices slices)
    {
        var room = rect.Size / new Vector2(slices.Left + slices.Right, slices.Top + slices.Bottom);
        return MathF.Min(SliceScale, MathF.Min(room.X, room.Y));
    }

    private void DrawSliced(Painter painter, in DrawState state, Sprite sprite, Slices slices, in ColorEffects effects)
    {
        // Edges that do not fit shrink together, so that corners stay round.
        var zoom = SlicedZoom(state.Rect, slices);
        if (_brush.RasterFor(painter, state, sprite, zoom) is not { } raster)
        {
            return;
        }

        var (to, density) = (Painter.ToSkia(state.Rect), raster.Scale);
        ReadOnlySpan<float> fromX = [0, slices.Left * density, raster.Width - slices.Right * density, raster.Width];
        ReadOnlySpan<float> fromY = [0, slices.Top * density, raster.Height - slices.Bottom * density, raster.Height];
        ReadOnlySpan<float> toX = [to.Left, to.Left + slices.Left * zoom, to.Right - slices.Right * zoom, to.Right];
        ReadOnlySpan<float> toY = [to.Top, to.Top + slices.Top * zoom, to.Bottom - slices.Bottom * zoom, to.Bottom];
        for (var cell = 0; cell < 9; cell++)
        {
            var (y, x) = Math.DivRem(cell, 3);
            var source = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
            _brush.Draw(painter, raster, source, new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]), effects, state.Opacity * Color.A);
        }
    }

    private void ClipToFill(SKCanvas canvas, SKRect rect)
    {
        var amount = MathF.Min(FillAmount, 1);
        canvas.ClipRect(FillOrigin switch
        {
            FillOrigin.Left => rect with { Right = rect.Left + rect.Width * amount },
            FillOrigin.Right => rect with { Left = rect.Right - rect.Width * amount },
            FillOrigin.Bottom => rect with { Top = rect.Bottom - rect.Height * amount },
            FillOrigin.Top => rect with { Bottom = rect.Top + rect.Height * amount },
            _ => rect,
        });
        if (FillOrigin == FillOrigin.Clockwise && amount < 1)
        {
            canvas.ClipPath(Sector(amount, rect), antialias: true);
        }
    }

    private SKPath Sector(float amount, SKRect rect)
    {
        if (_sector is not { } sector || sector.Amount != amount || sector.Rect != rect)
        {
            using var outline = new SKPathBuilder();
            outline.MoveTo(rect.MidX, rect.MidY);
            outline.ArcTo(SKRect.Inflate(rect, rect.Width, rect.Height), -90, 360 * amount, forceMoveTo: false);
            _sector?.Path.Dispose();
            _sector = sector = (amount, rect, outline.Detach());
        }

        return sector.Path;
    }
}
