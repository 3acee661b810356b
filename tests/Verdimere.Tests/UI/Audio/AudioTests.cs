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

    [Fact]
    public void A_button_draws_its_variants_below_the_upper_bound_and_a_source_off_the_screen_is_silent()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var button = game.Scene.Add(new Button { SortOrder = 1000 }.Sized(200).WithSfx(AudioClipType.spawn, 1, 3));
        game.Sounds.Clear();

        for (var click = 0; click < 20; click++)
        {
            game.Click(button);
        }

        Sfx.PlayIfVisible(AudioClipType.pin, button);
        Sfx.PlayIfVisible(AudioClipType.plop, button.At(5000, 0));

        Assert.Equal(["pin", "spawn-1", "spawn-2"], game.Sounds.Distinct().Order());
    }

    [Fact]
    public void A_player_who_has_muted_everything_hears_no_channel_at_the_start()
    {
        using var game = GameDriver.Start(
            Saves.AfterTutorial.With(save => save.Player.Settings.MusicVolume.Value = save.Player.Settings.SoundsVolume.Value = 0));

        Assert.All(game.Stage.Mixer.Channels, channel => Assert.Equal(0, channel.Volume));
    }
}
