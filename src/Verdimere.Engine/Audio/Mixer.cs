namespace Verdimere.Engine;

/// <summary>Sums four channels into the stream that the audio device plays.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int ChannelCount = 4;

    // Below this level the sum is left alone; above it, it is bent so that it never clips.
    private const float Knee = 0.8f;

    private readonly AudioChannel[] _channels;

    public Mixer() => _channels = [.. Enumerable.Range(0, ChannelCount).Select(_ => new AudioChannel(sound => Played?.Invoke(sound)))];

    /// <summary>Raised whenever a sound is started on any channel.</summary>
    public event Action<Sound>? Played;

    public IReadOnlyList<AudioChannel> Channels => _channels;

    /// <summary>Set by a host whose device calls <see cref="Mix"/>. Without one, sounds run their course in frame time.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Fills the buffer with the next left and right samples. Called on the device's thread.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        foreach (var channel in _channels)
        {
            channel.MixInto(output);
        }

        foreach (ref var sample in output)
        {
            sample = new Vector2(Limit(sample.X), Limit(sample.Y));
        }
    }

    internal void Pass(float seconds)
    {
        for (var i = 0; i < _channels.Length && !HasDevice; i++)
        {
            _channels[i].Skip(seconds);
        }
    }

    internal void Reset()
    {
        foreach (var channel in _channels)
        {
            channel.Stop();
            channel.Volume = 1;
        }
    }

    private static float Limit(float sample) => MathF.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
}
