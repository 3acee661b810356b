namespace Verdimere.Tests;

public sealed class AudioTests
{
    [Fact]
    public void A_variant_is_part_of_the_clip_s_name()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Sounds.Clear();

        Sfx.Play(AudioClipType.tap);
        Sfx.Play(AudioClipType.merge, 3);

        Assert.Equal(["tap", "merge-3"], game.Sounds);
    }

    [Fact]
    public void Unmuting_restores_the_settings_except_where_someone_objects()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.Player.Settings.MusicVolume.Value = 0.5f));
        var poll = Game.BroadcastManager.GetOrCreateModel<MuteBroadcastModel>();
        poll.Subscribe(request => poll.PostResponse(request.SourceType != AudioSourceType.AmbientBgm));
        Music.Lower(0.2f);

        game.Send(new MuteAllMsg());
        Assert.Equal([0, 0, 0, 0], game.Stage.Mixer.Channels.Select(channel => channel.Volume));

        game.Send(new UnmuteAllMsg());
        Assert.Equal([0.5f, 1, 0, 1], game.Stage.Mixer.Channels.Select(channel => channel.Volume));
    }
}
