using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Verdimere.Engine;

/// <summary>
/// Keeps the rasters that are made in a folder of the data folder, so that a picture is drawn once at each size for an install, not once
/// for each time it is shown after the memory had to let it go. A raster is found by its picture's content and its size: a changed
/// picture never meets an old raster. Whatever is wrong with an entry or the disk costs only the entry, which is drawn again.
/// </summary>
public sealed class RasterStore
{
    /// <summary>Changes whenever the layout of an entry or the way a raster is drawn changes, so that old entries are never read.</summary>
    private const int Version = 2;

    private const uint Magic = 0x52_44_56_56; // "VVDR"
    private const int HeaderBytes = 48;
    private const int ChecksumAt = 40;
    private const string Extension = ".raster";
    private const long DefaultBound = 256L << 20;

    /// <summary>What the cache leaves free on the disk: far more than a save and its copy need.</summary>
    public const long DefaultSpareRoom = 64L << 20;

    // Pixels waiting to be written are held outside the memory's bound for rasters: beyond this, a raster is simply not kept.
    private const long PendingBound = 64L << 20;

    private readonly long _bound;
    private readonly ConcurrentQueue<Action> _work = new();
    private readonly Dictionary<string, (long Bytes, long LastUse)> _entries = [];
    private long _bytes;
    private long _uses;
    private int _isWorking;
    private bool _isListed;
    private long _readBack;
    private long _written;
    private long _pending;

    /// <param name="folder">Made if it is missing. Nothing outside it is read or written: a link in its place is taken away.</param>
    /// <param name="bound">How many bytes of entries are kept; beyond it the longest unused go.</param>
    public RasterStore(string folder, long bound = DefaultBound)
    {
        (Folder, _bound) = (folder, bound);
        try
        {
            FileLinks.Replace(folder);
            Directory.CreateDirectory(folder);
            IsOpen = true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Warning($"The pictures' cache cannot be kept in {LogText.Quote(folder)}; they are drawn at each start. {exception.Message}");
        }
    }

    public string Folder { get; }

    /// <summary>How many bytes of the disk no entry may take; to stay above it, the longest unused entries go too.</summary>
    public long SpareRoom { get; init; } = DefaultSpareRoom;

    /// <summary>How many rasters have been read back rather than drawn.</summary>
    public long ReadBack => Interlocked.Read(ref _readBack);

    /// <summary>How many rasters have been written.</summary>
    public long Written => Interlocked.Read(ref _written);

    /// <summary>Whether its folder could be made, so that it keeps what it is given.</summary>
    internal bool IsOpen { get; }

    public static string FolderIn(string dataFolder) => Path.Combine(dataFolder, "Rasters");

    /// <summary>Waits for the writes asked for so far.</summary>
    public void Flush()
    {
        while (Volatile.Read(ref _isWorking) != 0 || !_work.IsEmpty)
        {
            Thread.Sleep(1);
        }
    }

    /// <summary>Deletes every entry, so that what matters more can have the room. Safe on any thread but the store's own.</summary>
    /// <returns>How many bytes were freed.</returns>
    public long Drop()
    {
        if (!IsOpen)
        {
            return 0;
        }

        long freed = 0;
        Enqueue(() =>
        {
            _entries.Clear();
            _bytes = 0;

            // Only the cache's own entries go: not what else lies in its folder, nor anything where a link has since taken its place.
            if (new DirectoryInfo(Folder).LinkTarget is not null)
            {
                return;
            }

            foreach (var file in new DirectoryInfo(Folder).EnumerateFiles().Where(IsEntry))
            {
                var bytes = file.LinkTarget is null ? file.Length : 0;
                file.Delete();
                freed += bytes;
            }
        });
        Flush();
        Log.Warning($"The pictures' cache gave back {freed >> 10} KB of the disk.");
        return freed;
    }

    /// <summary>Whether the folder holds an entry for the raster of a picture at a size, sound or not. Safe on any thread.</summary>
    internal bool Holds(string picture, int width, int height, SKColorType order) =>
        IsOpen && File.Exists(Path.Combine(Folder, NameOf(picture, width, height, order)));

    /// <summary>The raster of a picture at a size, if the folder holds a sound one. Safe on any thread.</summary>
    internal (Pixels Pixels, SKRectI Drawn)? Read(string picture, int width, int height, SKColorType order)
    {
        if (!IsOpen)
        {
            return null;
        }

        var name = NameOf(picture, width, height, order);
        var path = Path.Combine(Folder, name);
        Pixels? pixels = null;
        try
        {
            // A link is never followed out of the folder: it is taken for a damaged entry, which the next write replaces.
            // Nor is anything opened that is not an entry's size: a pipe in an entry's place would hold the frame until it was written to.
            var file = new FileInfo(path);
            if (!file.Exists || file.LinkTarget is not null)
            {
                return null;
            }

            var size = HeaderBytes + new SKImageInfo(width, height, order).BytesSize64;
            if (file.Length != size)
            {
                Enqueue(() => Forget(name, delete: true));
                return null;
            }

            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1, FileOptions.SequentialScan);
            pixels = Pixels.Allocate(width, height, order);
            Span<byte> header = stackalloc byte[HeaderBytes];
            if (stream.Length != size || stream.ReadAtLeast(header, HeaderBytes, false) != HeaderBytes ||
                ReadHeader(header, pixels.Info) is not var (drawn, checksum) ||
                stream.ReadAtLeast(pixels.Bytes, pixels.Bytes.Length, false) != pixels.Bytes.Length || Checksum(header, pixels.Bytes) != checksum)
            {
                Discard(pixels);
                Enqueue(() => Forget(name, delete: true));
                return null;
            }

            Interlocked.Increment(ref _readBack);
            Enqueue(() => Touch(name));
            return (pixels, drawn);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Discard(pixels);
            return null;
        }
    }

    /// <summary>Writes a raster on another thread, holding its pixels until then; the caller's share is handed on.</summary>
    internal void Write(string picture, Pixels pixels, SKRectI drawn)
    {
        var bytes = pixels.Info.BytesSize64;
        if (!IsOpen || Interlocked.Add(ref _pending, bytes) > PendingBound)
        {
            Interlocked.Add(ref _pending, IsOpen ? -bytes : 0);
            pixels.Release();
            return;
        }

        Enqueue(() =>
        {
            try
            {
                Store(NameOf(picture, pixels.Info.Width, pixels.Info.Height, pixels.Info.ColorType), pixels, drawn);
            }
            finally
            {
                Interlocked.Add(ref _pending, -bytes);
                pixels.Release();
            }
        });
    }

    // The order of the colours is named too, so that a processor's rasters and a graphics card's are kept side by side.
    private static string NameOf(string picture, int width, int height, SKColorType order) => $"{picture}-{width}x{height}-{order}-{Version}{Extension}";

    private static bool IsEntry(FileInfo file) =>
        file.Name.EndsWith(Extension, StringComparison.Ordinal) || file.Name.EndsWith(Extension + FileSystemExtensions.TemporarySuffix, StringComparison.Ordinal);

    private static void Discard(Pixels? pixels) => pixels?.Discard();

    private static (SKRectI Drawn, ulong Checksum)? ReadHeader(ReadOnlySpan<byte> header, SKImageInfo info)
    {
        var words = MemoryMarshal.Cast<byte, int>(header);
        if (BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic || words[1] != Version || words[2] != info.Width ||
            words[3] != info.Height || words[4] != (int)info.ColorType)
        {
            return null;
        }

        var drawn = new SKRectI(words[5], words[6], words[7], words[8]);
        var isInside = drawn == SKRectI.Empty ||
            (drawn.Left >= 0 && drawn.Top >= 0 && drawn.Left < drawn.Right && drawn.Top < drawn.Bottom && drawn.Right <= info.Width && drawn.Bottom <= info.Height);
        return isInside ? (drawn, BinaryPrimitives.ReadUInt64LittleEndian(header[ChecksumAt..])) : null;
    }

    // Of the header before the checksum as well as of the pixels, so that a damaged header cannot crop or hide a picture.
    private static ulong Checksum(ReadOnlySpan<byte> header, ReadOnlySpan<byte> pixels) =>
        Checksum(pixels) ^ (Checksum(header[..ChecksumAt]) * 0xD6E8_FEB8_6659_FD93);

    // Two running sums, as a damaged entry is most often cut short or zeroed in blocks; the second also sees a block moved.
    private static ulong Checksum(ReadOnlySpan<byte> bytes)
    {
        var words = MemoryMarshal.Cast<byte, ulong>(bytes);
        var (first, second) = (Vector<ulong>.Zero, Vector<ulong>.Zero);
        var vectors = MemoryMarshal.Cast<ulong, Vector<ulong>>(words);
        foreach (var vector in vectors)
        {
            first += vector;
            second += first;
        }

        var (sum, sumOfSums) = (Vector.Sum(first), Vector.Sum(second));
        foreach (var word in words[(vectors.Length * Vector<ulong>.Count)..])
        {
            sum += word;
            sumOfSums += sum;
        }

        // The last bytes that make no whole word.
        Span<byte> last = stackalloc byte[sizeof(ulong)];
        last.Clear();
        bytes[(words.Length * sizeof(ulong))..].CopyTo(last);
        sum += BinaryPrimitives.ReadUInt64LittleEndian(last);
        sumOfSums += sum;
        return sum * 0x9E37_79B9_7F4A_7C15 ^ sumOfSums;
    }

    private void Enqueue(Action work)
    {
        _work.Enqueue(work);
        if (Interlocked.Exchange(ref _isWorking, 1) == 0)
        {
            Task.Run(WorkThrough);
        }
    }

    // One thread at a time, in order, so that the bookkeeping of the folder needs no lock.
    private void WorkThrough()
    {
        do
        {
            Run(List);
            while (_work.TryDequeue(out var work))
            {
                Run(work);
            }

            Volatile.Write(ref _isWorking, 0);
        }
        while (!_work.IsEmpty && Interlocked.Exchange(ref _isWorking, 1) == 0);
    }

    // Whatever goes wrong costs the cache one entry, and never stops the writes that follow: each holds pixels until it has run.
    private static void Run(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            // A full or read-only disk costs the cache only.
        }
        catch (Exception exception)
        {
            Log.Warning($"The pictures' cache could not keep a raster. {exception.Message}");
        }
    }

    private void List()
    {
        if (_isListed)
        {
            return;
        }

        _isListed = true;
        try
        {
            var files = new DirectoryInfo(Folder).EnumerateFiles().Where(file => file.LinkTarget is null && IsEntry(file)).ToList();

            // Left by a write that was cut off.
            files.Where(file => file.Name.EndsWith(FileSystemExtensions.TemporarySuffix, StringComparison.Ordinal)).ToList().ForEach(file => file.Delete());
            foreach (var file in files.Where(file => file.Exists).OrderBy(file => file.LastWriteTimeUtc))
            {
                _entries[file.Name] = (file.Length, ++_uses);
                _bytes += file.Length;
            }
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            // What is not listed is not bounded, but neither is it read: an entry's name holds this version.
        }

        KeepWithinBound();
    }

    private void Store(string name, Pixels pixels, SKRectI drawn)
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        header.Clear();
        var words = MemoryMarshal.Cast<byte, int>(header);
        (words[1], words[2], words[3], words[4]) = (Version, pixels.Info.Width, pixels.Info.Height, (int)pixels.Info.ColorType);
        (words[5], words[6], words[7], words[8]) = (drawn.Left, drawn.Top, drawn.Right, drawn.Bottom);
        BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
        BinaryPrimitives.WriteUInt64LittleEndian(header[ChecksumAt..], Checksum(header, pixels.Bytes));

        if (!HasRoomFor(HeaderBytes + pixels.Bytes.Length))
        {
            return;
        }

        // Written aside and renamed, so that a reader on another thread never meets half an entry.
        var (path, aside) = (Path.Combine(Folder, name), Path.Combine(Folder, name + FileSystemExtensions.TemporarySuffix));
        try
        {
            // Made anew, so that no link of any kind left at its name is written through.
            File.Delete(aside);
            using (var stream = new FileStream(aside, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 1))
            {
                stream.Write(header);
                stream.Write(pixels.Bytes);
            }

            FileLinks.Replace(path);
            File.Move(aside, path, overwrite: true);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            File.Delete(aside);
            throw;
        }

        Forget(name, delete: false);
        _entries[name] = (HeaderBytes + pixels.Bytes.Length, ++_uses);
        _bytes += HeaderBytes + pixels.Bytes.Length;
        Interlocked.Increment(ref _written);
        KeepWithinBound();
    }

    // The time of the last write stands for the last use, so that the next start knows which entries are the longest unused.
    private void Touch(string name)
    {
        if (_entries.TryGetValue(name, out var entry))
        {
            _entries[name] = entry with { LastUse = ++_uses };
            File.SetLastWriteTimeUtc(Path.Combine(Folder, name), DateTime.UtcNow);
        }
    }

    private void Forget(string name, bool delete)
    {
        if (_entries.Remove(name, out var entry))
        {
            _bytes -= entry.Bytes;
        }

        if (delete)
        {
            File.Delete(Path.Combine(Folder, name));
        }
    }

    // The cache never takes the room that a save needs: it gives its own entries back before it writes into the spare room.
    private bool HasRoomFor(long bytes)
    {
        var disk = new DriveInfo(OperatingSystem.IsWindows() ? Path.GetPathRoot(Path.GetFullPath(Folder))! : Folder);
        while (disk.AvailableFreeSpace - bytes < SpareRoom)
        {
            if (_entries.Count == 0)
            {
                return false;
            }

            Forget(_entries.MinBy(entry => entry.Value.LastUse).Key, delete: true);
        }

        return true;
    }

    private void KeepWithinBound()
    {
        while (_bytes > _bound && _entries.Count > 0)
        {
            Forget(_entries.MinBy(entry => entry.Value.LastUse).Key, delete: true);
        }
    }
}
