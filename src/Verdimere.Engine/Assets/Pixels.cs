using System.Runtime.InteropServices;
using SkiaSharp;

namespace Verdimere.Engine;

/// <summary>
/// A block of pixels in native memory that an image and a write to the disk can hold at once: it is freed when the last of them lets
/// go, so that a raster is written from its own pixels, neither copied for the write nor kept waiting for it.
/// </summary>
internal sealed class Pixels
{
    // The image holds one share from its making, and whoever made the block holds the other until it has been handed on.
    private int _holders = 2;

    private Pixels(SKImageInfo info)
    {
        Info = info;
        Address = Marshal.AllocHGlobal((nint)info.BytesSize64);
        using var pixmap = new SKPixmap(info, Address);
        if (SKImage.FromPixels(pixmap, (_, _) => Release()) is not { } image)
        {
            Marshal.FreeHGlobal(Address);
            throw new InvalidOperationException($"Skia could not wrap pixels of {info.Width}x{info.Height}.");
        }

        Image = image;
    }

    public SKImageInfo Info { get; }

    public nint Address { get; }

    /// <summary>An image of the pixels; disposing it lets go of its share.</summary>
    public SKImage Image { get; }

    public Span<byte> Bytes
    {
        get
        {
            using var pixmap = new SKPixmap(Info, Address);
            return pixmap.GetPixelSpan<byte>();
        }
    }

    /// <summary>Tightly packed pixels, premultiplied; not cleared.</summary>
    public static Pixels Allocate(int width, int height, SKColorType order) => new(new SKImageInfo(width, height, order, SKAlphaType.Premul));

    /// <summary>Takes a share, for a reader that may outlive the image.</summary>
    public void Hold() => Interlocked.Increment(ref _holders);

    /// <summary>Lets go of both shares at once, for pixels that will never be handed on.</summary>
    public void Discard()
    {
        Image.Dispose();
        Release();
    }

    public void Release()
    {
        if (Interlocked.Decrement(ref _holders) == 0)
        {
            Marshal.FreeHGlobal(Address);
        }
    }
}
