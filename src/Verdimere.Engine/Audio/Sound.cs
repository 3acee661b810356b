using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Verdimere.Engine;

/// <summary>A recording: 16-bit samples, mono or stereo.</summary>
public sealed class Sound(string name, short[] samples, int channels, int sampleRate)
{
    private const int ChunkHeaderSize = 8;
    private const int PlainSamplesFormat = 1;

    public string Name => name;

    public int Channels => channels;

    public int SampleRate => sampleRate;

    /// <summary>The length in samples of one channel.</summary>
    public int Length => samples.Length / channels;

    public float Duration => (float)Length / sampleRate;

    public ReadOnlySpan<short> Samples => samples;

    /// <exception cref="InvalidDataException">The bytes are no 16-bit WAV file.</exception>
    public static Sound FromWav(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
        {
            throw new InvalidDataException("It is no WAV file.");
        }

        var format = Chunk(file, "fmt "u8);
        var data = Chunk(file, "data"u8);
        if (format.Length < 16 || Read16(format, 0) != PlainSamplesFormat || Read16(format, 14) != 16 || Read16(format, 2) is not (1 or 2))
        {
            throw new InvalidDataException("Only 16-bit mono and stereo samples can be played.");
        }

        var samples = MemoryMarshal.Cast<byte, short>(data).ToArray();
        var sound = new Sound(name, samples, Read16(format, 2), BinaryPrimitives.ReadInt32LittleEndian(format[4..]));
        return sound is { Length: > 0, SampleRate: > 0 } ? sound : throw new InvalidDataException("It holds no samples.");
    }

    /// <summary>Left and right at a sample, from -1 to 1.</summary>
    internal Vector2 At(int index) => new Vector2(samples[index * channels], samples[index * channels + channels - 1]) / -short.MinValue;

    private static int Read16(ReadOnlySpan<byte> bytes, int offset) => BinaryPrimitives.ReadUInt16LittleEndian(bytes[offset..]);

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (var rest = file[12..]; rest.Length >= ChunkHeaderSize;)
        {
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), rest.Length - ChunkHeaderSize);
            if (rest.StartsWith(id))
            {
                return rest.Slice(ChunkHeaderSize, size);
            }

            rest = rest[Math.Min(ChunkHeaderSize + size + size % 2, rest.Length)..];
        }

        return [];
    }
}
