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

        var output = new Vector2[7];
        mixer.Mix(output);

        Assert.Equal([0.5f, 0.375f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f], output.Select(sample => sample.Y));
    }

    [Fact]
    public void No_sound_of_the_game_clips_or_clicks_at_its_ends() => Assert.All(StageDriver.Content.SoundNames, name =>
    {
        var samples = StageDriver.Content.FindSound(name)!.Samples.ToArray();
        var steepest = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 1000, 27000);
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, samples[^1] == 0 ? 100 : steepest);
    });

    private static Sound Level(float level, int samples) =>
        new("level", [.. Enumerable.Repeat((short)(level * 32768), samples)], 1, Mixer.SampleRate);
}
