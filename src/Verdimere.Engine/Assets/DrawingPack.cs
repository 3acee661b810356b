using System.Buffers;
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Verdimere.Engine;

/// <summary>
/// The pictures' drawings recorded once when the game is built, so that a picture shown for the first time is read in a few
/// microseconds rather than parsed in milliseconds: parsing one takes some 400 KB of garbage, which a window of twenty pictures
/// would have the collector sweep up while it opens. Each is found by the hash of the picture's file, so that a picture changed
/// since is parsed as before, and a pack recorded by another version of Skia is not used at all.
/// </summary>
/// <remarks>The tool that records the pack compiles this file too, and nothing else of the engine.</remarks>
public sealed class DrawingPack
{
    /// <summary>The pack's name beside the game's executable.</summary>
    public const string FileName = "drawings.pack";

    private const uint Magic = 0x57524456; // "VDRW"
    private const ushort Format = 1;
    private const int KeyBytes = 16;
    private const int EntryBytes = KeyBytes + sizeof(long) + sizeof(int);

    private static readonly Lazy<DrawingPack?> BesideTheGame = new(() => Open(Path.Combine(AppContext.BaseDirectory, FileName)));

    private readonly string _path;
    private readonly Dictionary<string, (long Offset, int Length)> _entries;
    private long _given;

    private DrawingPack(string path, Dictionary<string, (long Offset, int Length)> entries) => (_path, _entries) = (path, entries);

    /// <summary>The pack built with the game, if it is there and was recorded by the Skia that the game runs with.</summary>
    public static DrawingPack? Shipped => BesideTheGame.Value;

    public int Count => _entries.Count;

    /// <summary>How many drawings it has given so far.</summary>
    public long Given => Interlocked.Read(ref _given);

    /// <summary>The key of a picture's file, as the pack and the raster store know it.</summary>
    public static string KeyOf(ReadOnlySpan<byte> file) => Convert.ToHexStringLower(SHA256.HashData(file)[..KeyBytes]);

    /// <summary>Parses every picture of a folder and records their drawings in a pack. A picture that does not parse is left out.</summary>
    /// <returns>How many pictures could not be parsed.</returns>
    public static int Cook(string artFolder, string packPath)
    {
        var drawings = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        var broken = 0;
        foreach (var file in Directory.EnumerateFiles(artFolder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var key = KeyOf(File.ReadAllBytes(file));
            if (drawings.ContainsKey(key))
            {
                continue;
            }

            try
            {
                using var picture = new SKSvg().Load(file) ?? throw new InvalidDataException("It draws nothing.");
                using var data = picture.Serialize();
                drawings[key] = data.ToArray();
            }
            catch (Exception exception)
            {
                // The game logs it as broken when it is shown, as it would without a pack.
                Console.Error.WriteLine($"{file} is left out: {exception.Message}");
                broken++;
            }
        }

        Write(drawings, packPath);
        return broken;
    }

    /// <summary>The pack at the path; null if there is none, or it was recorded by another version of Skia or of the format.</summary>
    public static DrawingPack? Open(string path)
    {
        try
        {
            using var file = File.OpenHandle(path);
            var length = RandomAccess.GetLength(file);
            var head = Header();
            Span<byte> start = stackalloc byte[head.Length + sizeof(int)];
            if (length < start.Length || RandomAccess.Read(file, start, 0) < start.Length || !start[..head.Length].SequenceEqual(head))
            {
                return null;
            }

            var count = BinaryPrimitives.ReadInt32LittleEndian(start[head.Length..]);
            var indexLength = (long)count * EntryBytes;
            if (count < 0 || start.Length + indexLength > length)
            {
                return null;
            }

            var index = new byte[indexLength];
            if (RandomAccess.Read(file, index, start.Length) < index.Length)
            {
                return null;
            }

            var entries = new Dictionary<string, (long Offset, int Length)>(count, StringComparer.Ordinal);
            for (var at = 0; at < index.Length; at += EntryBytes)
            {
                var entry = index.AsSpan(at, EntryBytes);
                var offset = BinaryPrimitives.ReadInt64LittleEndian(entry[KeyBytes..]);
                var size = BinaryPrimitives.ReadInt32LittleEndian(entry[(KeyBytes + sizeof(long))..]);
                if (offset < start.Length + indexLength || size <= 0 || offset + size > length)
                {
                    return null;
                }

                entries[Convert.ToHexStringLower(entry[..KeyBytes])] = (offset, size);
            }

            return new DrawingPack(path, entries);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The recorded drawing of the picture whose file has this key; null when the pack has none or cannot give it. Any thread.</summary>
    internal SKPicture? Find(string key)
    {
        if (!_entries.TryGetValue(key, out var entry))
        {
            return null;
        }

        var buffer = ArrayPool<byte>.Shared.Rent(entry.Length);
        try
        {
            using var file = File.OpenHandle(_path);
            if (RandomAccess.Read(file, buffer.AsSpan(0, entry.Length), entry.Offset) < entry.Length)
            {
                return null;
            }

            using var data = SKData.CreateCopy(buffer.AsSpan(0, entry.Length));
            var drawing = SKPicture.Deserialize(data);
            if (drawing is not null)
            {
                Interlocked.Increment(ref _given);
            }

            return drawing;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    // What a pack begins with: what it is, its format, and the Skia that recorded it, whose recordings only it is sure to read.
    private static byte[] Header()
    {
        var skia = Encoding.UTF8.GetBytes(SkiaSharpVersion.Native.ToString());
        var header = new byte[sizeof(uint) + sizeof(ushort) + sizeof(ushort) + skia.Length];
        BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(sizeof(uint)), Format);
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(sizeof(uint) + sizeof(ushort)), (ushort)skia.Length);
        skia.CopyTo(header, sizeof(uint) + 2 * sizeof(ushort));
        return header;
    }

    private static void Write(SortedDictionary<string, byte[]> drawings, string packPath)
    {
        var head = Header();
        var offset = (long)head.Length + sizeof(int) + (long)drawings.Count * EntryBytes;
        var temporary = packPath + ".tmp";
        using (var pack = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            pack.Write(head);
            Span<byte> number = stackalloc byte[sizeof(long)];
            BinaryPrimitives.WriteInt32LittleEndian(number, drawings.Count);
            pack.Write(number[..sizeof(int)]);
            foreach (var (key, drawing) in drawings)
            {
                pack.Write(Convert.FromHexString(key));
                BinaryPrimitives.WriteInt64LittleEndian(number, offset);
                pack.Write(number);
                BinaryPrimitives.WriteInt32LittleEndian(number, drawing.Length);
                pack.Write(number[..sizeof(int)]);
                offset += drawing.Length;
            }

            foreach (var drawing in drawings.Values)
            {
                pack.Write(drawing);
            }
        }

        File.Move(temporary, packPath, overwrite: true);
    }
}
