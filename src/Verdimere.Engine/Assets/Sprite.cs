using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Verdimere.Engine;

/// <summary>The edges of a nine-slice picture that keep their size when it is stretched.</summary>
public readonly record struct Slices(float Left, float Top, float Right, float Bottom);

/// <summary>
/// A vector picture. Opening it reads only its size; the drawing is parsed when it is first shown. An attribute
/// <c>data-slice="left top right bottom"</c> on its root makes it a nine-slice picture.
/// </summary>
public sealed class Sprite
{
    // The parser does not promise to work on two threads at once.
    private static readonly Lock Parsing = new();

    // How many threads wait for a drawing now, as a frame does. Parsing ahead gives way to them.
    private static int _awaited;

    private readonly string _path;
    private readonly Lazy<string?> _contentKey;

    // One thread at a time makes the drawing: a frame that needs it waits for the thread that reads ahead.
    private readonly Lock _making = new();

    // Null until made, and again once let go.
    private SKPicture? _drawing;
    private bool _isBroken;

    private Sprite(string name, string path) => (Name, _path, _contentKey) = (name, path, new(HashContent));

    public string Name { get; }

    /// <summary>The size of the view box, in canvas units.</summary>
    public Vector2 Size { get; private init; }

    public Slices? Slices { get; private init; }

    /// <summary>Whether the whole drawing can be parsed; if not, that is logged once and nothing is drawn.</summary>
    public bool IsDrawable => Picture is not null;

    internal List<Raster> Rasters { get; } = [];

    /// <summary>Where its rasters are kept between starts; none keeps them in memory only.</summary>
    internal RasterStore? Store { get; private init; }

    /// <summary>Where its drawing may be found recorded, so that it need not be parsed.</summary>
    private DrawingPack? Pack { get; init; }

    /// <summary>Names what the file holds, so that a changed picture is never taken for the old one; null if it cannot be read.</summary>
    internal string? ContentKey => _contentKey.Value;

    /// <summary>Its pixels that are being made ahead of a frame; only the main thread reads or changes the list.</summary>
    internal List<RasterInTheMaking> Makings { get; } = [];

    /// <summary>The recorded drawing, parsed now if it is not held; null when the picture is broken.</summary>
    internal SKPicture? Picture
    {
        get
        {
            if (Volatile.Read(ref _drawing) is { } drawing)
            {
                return drawing;
            }

            if (Volatile.Read(ref _isBroken))
            {
                return null;
            }

            Interlocked.Increment(ref _awaited);
            try
            {
                return Drawing();
            }
            finally
            {
                Interlocked.Decrement(ref _awaited);
            }
        }
    }

    /// <summary>Whether the drawing is held, or found broken, so that showing it waits for nothing.</summary>
    public bool IsParsed => Volatile.Read(ref _drawing) is not null || Volatile.Read(ref _isBroken);

    /// <summary>
    /// Lets go of the recorded drawing once no raster of the sprite is kept in memory nor being made, where a store keeps its
    /// rasters: those are read back from the disk, and the drawing is made again only for a size that the disk lacks. A sprite
    /// of a window long closed would otherwise hold its drawing for the rest of the run. Main thread only.
    /// </summary>
    internal void LetGoOfDrawing()
    {
        if (Rasters.Count == 0 && Makings.Count == 0 && Store is { IsOpen: true })
        {
            Interlocked.Exchange(ref _drawing, null)?.Dispose();
        }
    }

    public override string ToString() => Name;

    internal static Sprite Open(string name, string path, RasterStore? store = null, DrawingPack? pack = null)
    {
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        if (Numbers(reader.GetAttribute("viewBox")) is not [_, _, > 0 and var width, > 0 and var height])
        {
            throw new InvalidDataException("It has no view box.");
        }

        return new Sprite(name, path)
        {
            Store = store,
            Pack = pack,
            Size = new Vector2(width, height),
            Slices = Numbers(reader.GetAttribute("data-slice")) is [var left, var top, var right, var bottom]
                ? new Slices(left, top, right, bottom)
                : null,
        };
    }

    /// <summary>Parses the drawing before it is shown, on a thread that nothing waits for.</summary>
    internal void ParseAhead()
    {
        while (Volatile.Read(ref _awaited) > 0 && !IsParsed)
        {
            Thread.Sleep(1);
        }

        Drawing();
        if (Store is not null)
        {
            _ = ContentKey;
        }
    }

    private static float[] Numbers(string? list) =>
    [
        .. (list ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.TryParse(number, CultureInfo.InvariantCulture, out var value) ? value : 0),
    ];

    private string? HashContent()
    {
        try
        {
            return DrawingPack.KeyOf(File.ReadAllBytes(_path));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return null;
        }
    }

    // Read from the pack, or parsed; only the recorded drawing is kept: the document that it was made from is many times its size.
    private SKPicture? Drawing()
    {
        lock (_making)
        {
            if (_drawing is null && !_isBroken)
            {
                var made = Pack is not null && ContentKey is { } key && Pack.Find(key) is { } recorded ? recorded : Parse();
                Volatile.Write(ref _drawing, made);
                Volatile.Write(ref _isBroken, made is null);
            }

            return _drawing;
        }
    }

    private SKPicture? Parse()
    {
        try
        {
            lock (Parsing)
            {
                return new SKSvg().Load(_path);
            }
        }
        catch (Exception exception)
        {
            // The parser has no failure type of its own.
            Log.Error($"The asset {Name} is broken. {exception.Message}");
            return null;
        }
    }
}
