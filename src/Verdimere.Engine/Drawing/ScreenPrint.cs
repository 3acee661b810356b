using SkiaSharp;

namespace Verdimere.Engine;

/// <summary>
/// One costly drawing of pixels, such as a picture seen in perspective, kept as it lands on the screen once it has held still for a
/// frame, and copied in its place for as long as it holds still: the copy costs a small part of drawing it again.
/// </summary>
/// <remarks>
/// The print is made on another thread from a recording of the drawing, which holds the pixels for itself, so that the frames go on
/// drawing it as before until the print is ready, and a raster let go in the meantime stays whole for the print. A graphics card
/// draws it at no cost worth a copy, and a single picture is drawn at its sharpest, so neither uses a print.
/// </remarks>
internal sealed class ScreenPrint : IDisposable
{
    private Key _last;
    private Key _making;
    private Task<SKImage>? _made;
    private Key _printed;
    private SKImage? _print;

    /// <summary>Whether the last drawing was copied from a print rather than drawn.</summary>
    public bool WasCopied { get; private set; }

    /// <summary>Draws the pixels into the rectangle under the canvas's matrix and clip, as the painter's picture paint is set.</summary>
    public void Draw(Painter painter, SKImage pixels, SKRect target)
    {
        var canvas = painter.Canvas;
        var key = new Key(canvas.TotalMatrix, pixels, Place(canvas.TotalMatrix, target, canvas.DeviceClipBounds));
        TakeMade(key);
        var isPrinted = !painter.HasGraphicsCard && !painter.IsStill;
        WasCopied = isPrinted && _print is not null && key == _printed;
        if (WasCopied)
        {
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(_print, key.Place.Left, key.Place.Top, SKSamplingOptions.Default, painter.Picture);
            canvas.Restore();
        }
        else
        {
            canvas.DrawImage(pixels, target, Painter.Smooth, painter.Picture);
            if (isPrinted && key == _last && key != _making && key != _printed && !key.Place.IsEmpty)
            {
                Start(key, target, painter.PixelOrder);
            }
        }

        _last = key;
    }

    /// <summary>Lets go of the print, as when the drawing leaves the screen.</summary>
    public void Release()
    {
        _print?.Dispose();
        (_print, _printed, _last) = (null, default, default);
    }

    public void Dispose()
    {
        Release();
        _made?.ContinueWith(made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        (_made, _making) = (null, default);
    }

    // Where the drawing lands, in whole pixels, within the clip.
    private static SKRectI Place(SKMatrix matrix, SKRect target, SKRectI clip)
    {
        var place = SKRectI.Ceiling(matrix.MapRect(target), outwards: true);
        return SKRectI.Intersect(place, clip) is { IsEmpty: false } shown ? shown : SKRectI.Empty;
    }

    private void TakeMade(in Key now)
    {
        if (_made is not { IsCompleted: true } made)
        {
            return;
        }

        _made = null;
        if (made.IsCompletedSuccessfully && _making == now)
        {
            _print?.Dispose();
            (_print, _printed) = (made.Result, _making);
        }
        else if (made.IsCompletedSuccessfully)
        {
            made.Result.Dispose();
        }
        else
        {
            Log.Warning($"A print of the screen could not be made: {made.Exception?.InnerException?.Message}");
        }

        _making = default;
    }

    private void Start(in Key key, SKRect target, SKColorType order)
    {
        if (_made is not null)
        {
            return;
        }

        var place = key.Place;
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(place.Width, place.Height));
        canvas.Translate(-place.Left, -place.Top);
        canvas.Concat(key.Matrix);
        canvas.DrawImage(key.Pixels, target, Painter.Smooth);
        var drawing = recorder.EndRecording();
        _making = key;
        _made = Task.Run(() =>
        {
            using (drawing)
            {
                using var surface = SKSurface.Create(new SKImageInfo(place.Width, place.Height, order, SKAlphaType.Premul))
                    ?? throw new InvalidOperationException($"No room for a print of {place.Width} by {place.Height} pixels.");
                surface.Canvas.Clear();
                surface.Canvas.DrawPicture(drawing);
                return surface.Snapshot();
            }
        });
    }

    private readonly record struct Key(SKMatrix Matrix, SKImage? Pixels, SKRectI Place);
}
