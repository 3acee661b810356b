/*
 * Checks mixing and sound reading by exact sample values. Synthetic sounds come from Level, held
 * in memory, or from Wav, which builds the bytes of a file for Sound.Open to read. The mixing
 * tests play on a channel of a fresh Mixer and compare what Mix writes, while the game's own
 * sounds are checked straight from their samples.
 */
namespace Verdimere.Tests;

public sealed class MixerTests
{
    [Fact]
    public void A_loop_has_no_gap_and_one_shots_add_to_it_at_the_channels_volume()
    {
        var mixer = new Mixer();
        var channel = mixer.Channels[1];
        channel.Volume = 0.5f;
        channel.Play(Level(0.25f, samples: 3), loop: true);
        channel.PlayOneShot(Level(0.5f, samples: 2));
        channel.PlayOneShot(Level(0.25f, samples: 1));

        // At volume 0.5 the loop gives 0.125 a frame, and the one-shots add 0.25 for two frames
        // and 0.125 for one. Seven frames cross the loop's seam after frames 3 and 6, where a gap
        // would show as 0.
        var output = new Vector2[7];
        mixer.Mix(output);

        Assert.Equal([0.5f, 0.375f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f], output.Select(sample => sample.Y));
    }

    [Fact]
    public void No_sound_of_the_game_clips_or_clicks_at_its_ends() => Assert.All(StageDriver.Content.SoundNames, name =>
    {
        var samples = StageDriver.Content.FindSound(name)!.ReadSamples();
        var steepest = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

        // The cast to int comes first because Math.Abs throws on a short of -32768.
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 1000, 27000);
        // Repeated, a sound jumps from its last sample to its first, so that jump may be no
        // steeper than the steepest one inside it. A sound ending on 0 must start within 100 of
        // it.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, samples[^1] == 0 ? 100 : steepest);
    });

    [Fact]
    public void A_long_sound_is_read_from_its_file_as_it_plays_and_sounds_as_it_would_held_whole()
    {
        // Four seconds of stereo, longer than a sound is held for, and played on past the end of its loop.
        var samples = Enumerable.Range(0, 4 * Mixer.SampleRate * 2).Select(i => (short)(i * 7919 % 60000 - 30000)).ToArray();
        var path = Path.Combine(Directory.CreateTempSubdirectory("verdimere-").FullName, "long.wav");
        File.WriteAllBytes(path, Wav(samples, channels: 2));

        var streamed = Sound.Open("long", path);

        Assert.True(streamed.IsStreamed);
        Assert.False(Sound.Open("short", WriteShort(path)).IsStreamed);
        Assert.Equal(samples, streamed.ReadSamples());
        Assert.Equal(Play(new Sound("long", samples, 2, Mixer.SampleRate)), Play(streamed));

        static string WriteShort(string beside)
        {
            var path = Path.ChangeExtension(beside, ".short.wav");
            // SampleRate values shared by two channels last half a second.
            File.WriteAllBytes(path, Wav(new short[Mixer.SampleRate], channels: 2));
            return path;
        }

        static Vector2[] Play(Sound sound)
        {
            var mixer = new Mixer();
            mixer.Channels[0].Play(sound, loop: true);
            var output = new Vector2[5 * Mixer.SampleRate];
            mixer.Mix(output);
            return output;
        }
    }

    private static byte[] Wav(short[] samples, int channels)
    {
        var data = samples.SelectMany(BitConverter.GetBytes).ToArray();
        var header = new List<byte>();
        header.AddRange("RIFF"u8.ToArray());
        // The RIFF size counts what follows it: 36 more header bytes and the data.
        header.AddRange(BitConverter.GetBytes(36 + data.Length));
        header.AddRange("WAVEfmt "u8.ToArray());
        header.AddRange(BitConverter.GetBytes(16));
        header.AddRange(BitConverter.GetBytes((short)1));
        header.AddRange(BitConverter.GetBytes((short)channels));
        header.AddRange(BitConverter.GetBytes(Mixer.SampleRate));
        header.AddRange(BitConverter.GetBytes(Mixer.SampleRate * channels * 2));
        header.AddRange(BitConverter.GetBytes((short)(channels * 2)));
        header.AddRange(BitConverter.GetBytes((short)16));
        header.AddRange("data"u8.ToArray());
        header.AddRange(BitConverter.GetBytes(data.Length));
        return [.. header, .. data];
    }

    /// <summary>
    /// The level must stay below 1: 0.5 becomes 16384, but 1 would become 32768, which a short
    /// can't hold.
    /// </summary>
    private static Sound Level(float level, int samples) =>
        new("level", [.. Enumerable.Repeat((short)(level * 32768), samples)], 1, Mixer.SampleRate);
}
