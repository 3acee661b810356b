/*
 * Turns sound messages into calls on the AudioManager, with all subscriptions made in the
 * constructor. A volume message changes a channel and, where asked, the player's setting behind
 * it. Muting touches only the channels, so unmuting can read the volumes back from the settings.
 * The music and ambience start once the intro is completed.
 */
using Verdimere.Board;

namespace Verdimere.UI;

/// <summary>Answers every request for sound, keeps the volume settings and starts the music.</summary>
public sealed class AudioController : BaseController
{
    private const float MergeSoundDelay = 0.15f;

    public AudioController()
    {
        Subscribe<SetBgmVolumeMsg>(message => SetVolume(AudioSourceType.Bgm, message.Volume, message.OverwriteSetting));
        Subscribe<SetAmbientBgmVolumeMsg>(message => SetVolume(AudioSourceType.AmbientBgm, message.Volume, message.OverwriteSetting));
        Subscribe<SetSfxLoopVolumeMsg>(message => SetVolume(AudioSourceType.Sfx_loop, message.Volume, message.OverwriteSetting));
        Subscribe<SetSfxVolumeMsg>(message => SetVolume(AudioSourceType.Sfx, message.Volume, overwriteSetting: true));
        Subscribe<StopSfxLoopMsg>(_ => Audio.StopSfxLoop());
        // Sends the name on as a PlaySfxGenericMsg, which the subscription below plays, so both
        // kinds of request end in the same call.
        Subscribe<PlaySfxMsg>(message => Game.Messenger.SendMessage(new PlaySfxGenericMsg(ClipName(message), message.StopOthers)));
        Subscribe<PlayBgmMsg>(message => Audio.PlayBgm(message.AudioClip.ToString(), message.Loop));
        Subscribe<PlaySfxLoop>(message => Audio.PlaySfxLoop(message.AudioClip.ToString(), message.StopOthers, message.Loop));
        Subscribe<PlayAmbientBgmMsg>(message => Audio.PlayAmbientBgm(message.AudioClip.ToString(), message.Loop));
        Subscribe<PlaySfxGenericMsg>(message => Audio.PlaySfx(message.AudioClipString, message.StopOthers));
        Subscribe<MergeSuccessfulMsg>(OnMerge);
        Subscribe<StopSfxMsg>(_ => Audio.StopSfx());
        Subscribe<MuteAllMsg>(_ => MuteAll());
        Subscribe<UnmuteAllMsg>(_ => UnmuteAll());
        // Take(1) lets only the first true value through, so the backgrounds are started once by
        // this subscription.
        Game.Scene.Own(Game.Player.HistoricalData.IntroCompleted.Where(completed => completed).Take(1).Subscribe(_ => PlayBGs()));
    }

    private static AudioManager Audio => Game.AudioManager;

    /// <summary>
    /// The merge clip with variant 4 gives "merge-4"; with NoVariant it gives plain "merge".
    /// </summary>
    private static string ClipName(PlaySfxMsg message) =>
        message.Variant == PlaySfxMsg.NoVariant ? message.AudioClip.ToString() : $"{message.AudioClip}-{message.Variant}";

    /// <summary>
    /// Every type but Bgm shares the sounds setting, so overwriting it through the ambience or the
    /// loop also changes what the effects are restored to.
    /// </summary>
    private static FloatReactiveProperty SettingOf(AudioSourceType type) =>
        type == AudioSourceType.Bgm ? Game.Player.Settings.MusicVolume : Game.Player.Settings.SoundsVolume;

    /// <summary>
    /// Without the overwrite the change lives on the channel alone, and RestoreVolume can undo it.
    /// </summary>
    private static void SetVolume(AudioSourceType type, float volume, bool overwriteSetting)
    {
        if (overwriteSetting)
        {
            SettingOf(type).Value = volume;
        }

        Audio.ChangeVolume(type, volume);
    }

    private static void RestoreVolume(AudioSourceType type) => Audio.ChangeVolume(type, SettingValueOf(type));

    private static float SettingValueOf(AudioSourceType type)
    {
        // SettingOf would give an unknown type the sounds setting without complaint; here it is
        // logged and gets silence instead.
        if (Enum.IsDefined(type))
        {
            return SettingOf(type).Value;
        }

        Log.Error($"No setting defined for audio source type {type}");
        return 0;
    }

    private static void OnMerge(MergeSuccessfulMsg message)
    {
        if (message.BoardItem is { } item)
        {
            // The level is read now and not after the delay, so later changes to the item cannot
            // alter the variant. A merge without an item makes no sound.
            var level = BoardHelper.GetItemLevelInChain(item);
            Game.Scene.Delay(MergeSoundDelay, () => Sfx.Play(AudioClipType.merge, level));
        }
    }

    private static void MuteAll()
    {
        foreach (var type in EnumExtension.GetValues<AudioSourceType>())
        {
            Audio.ChangeVolume(type, 0);
        }
    }

    private static void UnmuteAll()
    {
        var poll = Game.BroadcastManager.GetOrCreateModel<MuteBroadcastModel>();
        foreach (var type in EnumExtension.GetValues<AudioSourceType>())
        {
            // Each channel is polled separately, so one can stay silent while others return. All
            // is true for an empty set of answers, so without any answer the channel is restored.
            if (poll.Fire(new UnmuteBroadcastRequest(type)).All(agrees => agrees))
            {
                RestoreVolume(type);
            }
        }
    }

    /// <summary>
    /// Volumes are set before the clips are requested, so that nothing starts at a channel's own
    /// level.
    /// </summary>
    private static void PlayBGs()
    {
        var settings = Game.Player.Settings;
        Audio.ChangeSfxVolume(settings.SoundsVolume.Value);
        Audio.ChangeBgmVolume(settings.MusicVolume.Value);
        Audio.ChangeAmbientBgmVolume(settings.SoundsVolume.Value);

        // Else the looping effect keeps the channel's own volume, and a player who turned sounds off still hears rewards fly.
        Audio.SetSfxLoopVolume(settings.SoundsVolume.Value);
        Game.Messenger.SendMessage(new PlayBgmMsg(AudioClipType.bgm));
        Sfx.Play(AudioClipType.bgm_jingle);
        Game.Messenger.SendMessage(new PlayAmbientBgmMsg(AudioClipType.bgm_ambience));
    }
}
