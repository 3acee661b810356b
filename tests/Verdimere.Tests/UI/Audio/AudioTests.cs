/*
 * Checks what the player hears, either as the names of the clips played or as the volumes of the
 * mixer's channels. Sounds are triggered by direct calls, messages and button clicks, and volumes
 * by messages that may also write to the player's settings. Each test starts its own game, and
 * those that compare clip names clear the list first, so that sounds from the start don't count.
 */
using Verdimere.Board;

namespace Verdimere.Tests;

public sealed class AudioTests
{
    [Fact]
    public void A_variant_is_part_of_the_clip_s_name()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Sounds.Clear();

        // A variant of 0 is a variant; no such clip is shipped, so it is reported and nothing is heard.
        game.ExpectError("Failed to load asset - Assets/_RuntimeAssets/Audios/spawn-0.wav");
        Sfx.Play(AudioClipType.tap);
        // The variant is joined to the clip's name with a hyphen, giving "merge-3", whereas a call
        // without one plays plain "tap".
        Sfx.Play(AudioClipType.merge, 3);
        Sfx.Play(AudioClipType.spawn, 0);

        Assert.Equal(["tap", "merge-3"], game.Sounds);
    }

    [Fact]
    public void A_merge_sounds_its_new_level_a_little_after_it()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Sounds.Clear();

        game.Send(new MergeSuccessfulMsg(BoardHelper.CreateNewResourceData(ResourceHelper.Find("water3")!, new(0, 0)), false));
        // Together with the 0.06 s below this brackets the delay: silent at 0.12 s, heard by 0.18
        // s. The 3 in the clip's name matches the level of water3.
        game.Wait(0.12f);
        Assert.DoesNotContain("merge-3", game.Sounds);

        game.Wait(0.06f);
        Assert.Equal(["merge-3"], game.Sounds);
    }

    [Fact]
    public void Only_the_effects_volume_is_always_kept_as_a_setting()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var settings = Game.Player.Settings;

        game.Send(new SetBgmVolumeMsg(0.2f));
        game.Send(new SetSfxLoopVolumeMsg(0.3f));
        // Neither message asked to overwrite, so both settings keep their 1 although the channels
        // change.
        Assert.Equal((1f, 1f), (settings.MusicVolume.Value, settings.SoundsVolume.Value));

        game.Send(new SetSfxVolumeMsg(0.4f));
        Assert.Equal((1f, 0.4f), (settings.MusicVolume.Value, settings.SoundsVolume.Value));

        game.Send(new SetBgmVolumeMsg(0.5f, OverwriteSetting: true));
        // The ambient channel shares the sounds setting with the effects, so this replaces the 0.4
        // stored there by 0.6 while the effects channel itself stays at 0.4.
        game.Send(new SetAmbientBgmVolumeMsg(0.6f, OverwriteSetting: true));
        Assert.Equal((0.5f, 0.6f), (settings.MusicVolume.Value, settings.SoundsVolume.Value));
        // The channels come in the order music, effects, ambient, effects loop, as the four
        // volumes sent above show.
        Assert.Equal([0.5f, 0.4f, 0.6f, 0.3f], game.Stage.Mixer.Channels.Select(channel => channel.Volume));
    }

    [Fact]
    public void Unmuting_restores_the_settings_except_where_someone_objects()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.Player.Settings.MusicVolume.Value = 0.5f));
        var poll = Game.BroadcastManager.GetOrCreateModel<MuteBroadcastModel>();
        // Answers false for the ambient channel and true for the others, which is why the third
        // volume stays at 0 after unmuting.
        poll.Subscribe(request => poll.PostResponse(request.SourceType != AudioSourceType.AmbientBgm));
        // Takes the music below its setting of 0.5, so that getting 0.5 back proves the setting is
        // used and not the volume from before the mute.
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

        // The upper bound of 3 is exclusive, leaving variants 1 and 2. With even draws, 20 clicks
        // miss one of them about once in 500,000 runs.
        for (var click = 0; click < 20; click++)
        {
            game.Click(button);
        }

        Sfx.PlayIfVisible(AudioClipType.pin, button);
        // The button is moved away only after "pin" has played, so the missing "plop" is due to
        // its position alone.
        Sfx.PlayIfVisible(AudioClipType.plop, button.At(5000, 0));

        Assert.Equal(["pin", "spawn-1", "spawn-2"], game.Sounds.Distinct().Order());
    }

    [Fact]
    public void A_player_who_has_muted_everything_hears_no_channel_at_the_start()
    {
        // Both settings are zeroed in the save before the game starts, and no message is sent, so
        // the silence has to come from start-up.
        using var game = GameDriver.Start(
            Saves.AfterTutorial.With(save => save.Player.Settings.MusicVolume.Value = save.Player.Settings.SoundsVolume.Value = 0));

        Assert.All(game.Stage.Mixer.Channels, channel => Assert.Equal(0, channel.Volume));
    }
}
