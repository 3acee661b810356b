/*
 * Keeps the sounds now playing on one channel as a list of voices and sums them into the mixer's
 * buffer. Play and PlayOneShot add voices through Start; the mixer moves them on, by MixInto when
 * a device asks for samples or by Skip when there is none, and both drop voices that have ended.
 * The device has its own thread, so the list is touched only under _gate.
 */
namespace Verdimere.Engine;

/// <summary>Plays one sound of its own, looped or not, and any number of one-shots over it, all at one volume.</summary>
public sealed class AudioChannel
{
    private const int MaxVoices = 24;

    // A change of volume takes about 10 ms, so that it does not click.
    private const float VolumeStep = 100f / Mixer.SampleRate;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly Action<Sound> _started;
    private Voice? _own;
    /// <summary>
    /// The volume applied to the samples now. It moves towards Volume by at most VolumeStep a
    /// sample, so going from 0 to 1 takes 441 samples.
    /// </summary>
    private float _heardVolume = 1;

    internal AudioChannel(Action<Sound> started) => _started = started;

    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool IsPlaying
    {
        get
        {
            lock (_gate)
            {
                return _voices.Count > 0;
            }
        }
    }

    /// <summary>Plays the sound from its start, in place of the channel's own. One-shots go on.</summary>
    public void Play(Sound sound, bool loop)
    {
        lock (_gate)
        {
            // The old voice goes first, to free its place before Start counts them. If it has
            // ended already, or there was none, nothing is removed.
            _voices.Remove(_own!);
            _own = Start(sound, loop);
        }

        _started(sound);
    }

    public void PlayOneShot(Sound sound)
    {
        lock (_gate)
        {
            Start(sound, loop: false);
        }

        _started(sound);
    }

    /// <summary>Cuts off everything that sounds on this channel.</summary>
    public void Stop()
    {
        lock (_gate)
        {
            _voices.Clear();
        }
    }

    internal void MixInto(Span<Vector2> output)
    {
        lock (_gate)
        {
            // Adds to what other channels wrote. A voice that ends midway gives silence until the
            // list is cleaned after the loop, as it cannot change while it is enumerated.
            for (var i = 0; i < output.Length && _voices.Count > 0; i++)
            {
                _heardVolume += Math.Clamp(Volume - _heardVolume, -VolumeStep, VolumeStep);
                foreach (var voice in _voices)
                {
                    output[i] += voice.Next() * _heardVolume;
                }
            }

            _voices.RemoveAll(static voice => voice.HasEnded);
        }
    }

    internal void Skip(float seconds)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                voice.Advance(seconds);
            }

            _voices.RemoveAll(static voice => voice.HasEnded);
        }
    }

    private Voice Start(Sound sound, bool loop)
    {
        // With nothing sounding there is no step to hear, so the volume jumps straight to its
        // target.
        if (_voices.Count == 0)
        {
            _heardVolume = Volume;
        }

        // Voices lie in the order they started, so this drops the oldest one but spares the
        // channel's own.
        if (_voices.Count == MaxVoices)
        {
            _voices.RemoveAt(_voices[0] == _own ? 1 : 0);
        }

        _voices.Add(new Voice(sound, loop));
        return _voices[^1];
    }

    private sealed class Voice(Sound sound, bool loop)
    {
        // About a third of a second of stereo at a time, for a sound that is read as it plays.
        private const int StreamedBlock = 1 << 14;

        private readonly short[]? _block = sound.IsStreamed ? new short[StreamedBlock * sound.Channels] : null;
        private int _blockStart;
        private int _blockLength;
        private double _position;

        public bool HasEnded => _position >= sound.Length;

        public Vector2 Next()
        {
            if (HasEnded)
            {
                return default;
            }

            var index = (int)_position;
            // Neighbouring samples are blended: a 22050 Hz sound moves half a sample each time, so
            // position 10.5 lies midway between 10 and 11. The last sample leads to the first in a
            // loop, otherwise to silence.
            var following = index + 1 < sound.Length ? At(index + 1) : loop ? sound.First : default;
            var sample = Vector2.Lerp(At(index), following, (float)(_position - index));
            Move((double)sound.SampleRate / Mixer.SampleRate);
            return sample;
        }

        public void Advance(float seconds) => Move((double)seconds * sound.SampleRate);

        private void Move(double samples) => _position = loop ? (_position + samples) % sound.Length : _position + samples;

        private Vector2 At(int index)
        {
            if (_block is null)
            {
                return sound.At(index);
            }

            // The block has length 0 at first, so the first call reads too.
            if (index < _blockStart || index >= _blockStart + _blockLength)
            {
                (_blockStart, _blockLength) = (index, sound.Read(index, _block));
            }

            var at = (index - _blockStart) * sound.Channels;
            return Sound.Level(_block[at], _block[at + sound.Channels - 1]);
        }
    }
}
