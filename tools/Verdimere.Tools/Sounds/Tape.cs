using System.Text;

namespace Verdimere.Tools;

/// <summary>A mono recording in the making. On a loop, what runs past the end comes in again at the start, so it has no seam.</summary>
public sealed class Tape(double seconds, bool isLoop = false)
{
    public const int SampleRate = 32000;

    private const double Ceiling = 0.8;
    private const double LoudnessWindow = 0.1;
    private const double FadeOut = 0.04;

    private static readonly double[] Echoes = [0.0297, 0.0371, 0.0411, 0.0533, 0.0671];

    private readonly double[] _samples = new double[(int)(seconds * SampleRate)];

    /// <summary>The same on every run, so that the files change only when their recipes do.</summary>
    public Random Chance { get; } = new(7);

    /// <summary>Adds a wave, given as a function of its own time, with edges soft enough not to click.</summary>
    public Tape Add(double start, double length, Func<double, double> wave, double attack = 0.004)
    {
        var first = (int)(start * SampleRate);
        for (var i = 0; i < length * SampleRate && (isLoop || first + i < _samples.Length); i++)
        {
            var t = (double)i / SampleRate;
            var envelope = Math.Min(1, t / attack) * Math.Min(1, (length - t) / Math.Min(FadeOut, length / 2));
            _samples[(first + i) % _samples.Length] += wave(t) * envelope;
        }

        return this;
    }

    /// <summary>Sets the recording in a small room.</summary>
    public Tape Reverb(double amount)
    {
        var dry = (double[])_samples.Clone();
        foreach (var delay in Echoes)
        {
            var line = new double[(int)(delay * SampleRate)];
            var (feedback, damped) = (Math.Pow(0.01, delay), 0.0);

            // A loop is run through twice, so that its end already rings when it begins.
            for (var i = isLoop ? 0 : dry.Length; i < 2 * dry.Length; i++)
            {
                damped += (line[i % line.Length] - damped) * 0.5;
                line[i % line.Length] = dry[i % dry.Length] + damped * feedback;
                _samples[i % dry.Length] += i < dry.Length ? 0 : damped * amount / Echoes.Length;
            }
        }

        return this;
    }

    /// <summary>A 16-bit WAV file whose loudest tenth of a second has this mean level.</summary>
    public byte[] ToWav(double loudness)
    {
        var window = (int)(LoudnessWindow * SampleRate);
        var loudest = _samples.Chunk(window).Max(chunk => Math.Sqrt(chunk.Sum(sample => sample * sample) / window));
        var gain = Math.Min(loudness / loudest, Ceiling / _samples.Max(Math.Abs));

        using var bytes = new MemoryStream();
        using var wav = new BinaryWriter(bytes, Encoding.ASCII);
        WriteHeader(wav, _samples.Length * sizeof(short));
        foreach (var (i, sample) in _samples.Index())
        {
            var tail = isLoop ? 1 : Math.Min(1, (_samples.Length - 1 - i) / (Math.Min(0.15, seconds / 3) * SampleRate));
            wav.Write((short)Math.Round(sample * gain * tail * short.MaxValue));
        }

        return bytes.ToArray();
    }

    private static void WriteHeader(BinaryWriter wav, int dataSize)
    {
        const short plainSamples = 1, channels = 1, bits = 16;
        wav.Write("RIFF"u8);
        wav.Write(36 + dataSize);
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write(plainSamples);
        wav.Write(channels);
        wav.Write(SampleRate);
        wav.Write(SampleRate * sizeof(short));
        wav.Write((short)sizeof(short));
        wav.Write(bits);
        wav.Write("data"u8);
        wav.Write(dataSize);
    }
}
