using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Verdimere.Engine;

/// <summary>
/// A recording: 16-bit samples, mono or stereo. A short one is held whole; a long one (the music) stays in its file and each voice
/// that plays it reads a little at a time, as a whole one would be several megabytes held for the length of the game.
/// </summary>
public sealed class Sound
{
    private const int ChunkHeaderSize = 8;
    private const int PlainSamplesFormat = 1;

    // The chunks before the samples are small: a file whose samples do not begin within this much is read whole.
    private const int HeaderBytes = 1 << 16;

    // About three seconds of stereo: every sound effect of the game is shorter, and its first play must not wait for the disk.
    private const long HeldUpTo = 1 << 19;

    private readonly short[]? _samples;
    private readonly string? _path;
    private readonly long _samplesAt;

    public Sound(string name, short[] samples, int channels, int sampleRate)
    {
        (Name, Channels, SampleRate, _samples) = (name, channels, sampleRate, samples);
        Length = samples.Length / channels;
        First = Length > 0 ? At(0) : default;
    }

    private Sound(string name, string path, long samplesAt, int length, int channels, int sampleRate, Vector2 first)
    {
        (Name, Channels, SampleRate, Length, First) = (name, channels, sampleRate, length, first);
        (_path, _samplesAt) = (path, samplesAt);
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>The length in samples of one channel.</summary>
    public int Length { get; }

    public float Duration => (float)Length / SampleRate;

    /// <summary>Whether its samples are read from its file as it plays, rather than held.</summary>
    public bool IsStreamed => _samples is null;

    /// <summary>Left and right at the first sample, which a loop comes back to.</summary>
    internal Vector2 First { get; }

    /// <exception cref="InvalidDataException">The bytes are no 16-bit WAV file.</exception>
    public static Sound FromWav(string name, ReadOnlySpan<byte> file)
    {
        var (channels, sampleRate, samplesAt, size) = ReadHeader(file, file.Length);
        return Held(name, MemoryMarshal.Cast<byte, short>(file.Slice(samplesAt, (int)size)).ToArray(), channels, sampleRate);
    }

    /// <summary>The sound of a WAV file: held whole when it is short, read as it plays when it is long.</summary>
    /// <exception cref="InvalidDataException">The file is no 16-bit WAV file.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static Sound Open(string name, string path)
    {
        using var file = File.OpenHandle(path);
        var fileLength = RandomAccess.GetLength(file);
        var header = new byte[(int)Math.Min(fileLength, HeaderBytes)];
        ReadFully(file, header, 0);
        var (channels, sampleRate, samplesAt, size) = ReadHeader(header, fileLength);
        if (samplesAt >= header.Length && fileLength > header.Length)
        {
            return FromWav(name, File.ReadAllBytes(path));
        }

        if (size <= HeldUpTo)
        {
            var samples = new short[size / sizeof(short)];
            ReadFully(file, MemoryMarshal.AsBytes(samples.AsSpan()), samplesAt);
            return Held(name, samples, channels, sampleRate);
        }

        var first = new short[channels];
        ReadFully(file, MemoryMarshal.AsBytes(first.AsSpan()), samplesAt);
        var length = (int)(size / (sizeof(short) * channels));
        return sampleRate > 0
            ? new Sound(name, path, samplesAt, length, channels, sampleRate, Level(first[0], first[channels - 1]))
            : throw new InvalidDataException("It holds no samples.");
    }

    /// <summary>Every sample, read from the file if the sound is not held.</summary>
    public short[] ReadSamples()
    {
        if (_samples is { } held)
        {
            return [.. held];
        }

        var samples = new short[(long)Length * Channels];
        using var file = File.OpenHandle(_path!);
        ReadFully(file, MemoryMarshal.AsBytes(samples.AsSpan()), _samplesAt);
        return samples;
    }

    /// <summary>Left and right at a sample of a held sound, from -1 to 1.</summary>
    internal Vector2 At(int index) => Level(_samples![index * Channels], _samples[index * Channels + Channels - 1]);

    /// <summary>Reads samples of a streamed sound from <paramref name="start"/> on into the buffer; silence where the file fails.</summary>
    /// <returns>How many samples of one channel were read.</returns>
    internal int Read(int start, short[] buffer)
    {
        var count = Math.Min(buffer.Length / Channels, Length - start);
        var bytes = MemoryMarshal.AsBytes(buffer.AsSpan(0, count * Channels));
        try
        {
            using var file = File.OpenHandle(_path!);
            ReadFully(file, bytes, _samplesAt + (long)start * Channels * sizeof(short));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Played on the audio device's thread, where nothing can be reported; the music goes quiet rather than stop the game.
            bytes.Clear();
        }

        return count;
    }

    internal static Vector2 Level(short left, short right) => new Vector2(left, right) / -short.MinValue;

    private static Sound Held(string name, short[] samples, int channels, int sampleRate)
    {
        var sound = new Sound(name, samples, channels, sampleRate);
        return sound is { Length: > 0, SampleRate: > 0 } ? sound : throw new InvalidDataException("It holds no samples.");
    }

    // The format of the samples, and where they lie in a file of that length, from the file's first bytes.
    private static (int Channels, int SampleRate, int SamplesAt, long Size) ReadHeader(ReadOnlySpan<byte> header, long fileLength)
    {
        if (header.Length < 12 || !header.StartsWith("RIFF"u8) || !header[8..].StartsWith("WAVE"u8))
        {
            throw new InvalidDataException("It is no WAV file.");
        }

        var (formatAt, formatSize) = Chunk(header, "fmt "u8);
        var format = header.Slice(formatAt, (int)Math.Min(formatSize, header.Length - formatAt));
        var (samplesAt, size) = Chunk(header, "data"u8);
        if (format.Length < 16 || Read16(format, 0) != PlainSamplesFormat || Read16(format, 14) != 16 || Read16(format, 2) is not (1 or 2))
        {
            throw new InvalidDataException("Only 16-bit mono and stereo samples can be played.");
        }

        var channels = Read16(format, 2);
        var frame = sizeof(short) * channels;
        size = Math.Min(size, fileLength - samplesAt) / frame * frame;
        return (channels, BinaryPrimitives.ReadInt32LittleEndian(format[4..]), samplesAt, size);
    }

    private static int Read16(ReadOnlySpan<byte> bytes, int offset) => BinaryPrimitives.ReadUInt16LittleEndian(bytes[offset..]);

    // Where a chunk's bytes begin and how long it says it is; a chunk that is missing is empty.
    private static (int At, long Size) Chunk(ReadOnlySpan<byte> header, ReadOnlySpan<byte> id)
    {
        for (var at = 12; at + ChunkHeaderSize <= header.Length;)
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(header[(at + 4)..]);
            if (header[at..].StartsWith(id))
            {
                return (at + ChunkHeaderSize, size);
            }

            at += ChunkHeaderSize + (int)Math.Min(size + size % 2, header.Length);
        }

        return (header.Length, 0);
    }

    private static void ReadFully(Microsoft.Win32.SafeHandles.SafeFileHandle file, Span<byte> into, long at)
    {
        while (into.Length > 0 && RandomAccess.Read(file, into, at) is > 0 and var read)
        {
            into = into[read..];
            at += read;
        }
    }
}
