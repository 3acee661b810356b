/*
 * Finds a channel through the AudioSourceProvider and a clip through the ResourceManager, then
 * plays, stops or sets the volume. One-shot effects go through PlaySfx, while music, ambience and
 * the looping effect share the private Play. The class keeps no state of its own.
 */
namespace Verdimere.UI;

/// <summary>Plays clips by name on the four channels. A channel that is not registered, like a missing clip, stays silent.</summary>
public sealed class AudioManager
{
    public void PlayBgm(string audioId, bool loop) => Play(AudioSourceType.Bgm, audioId, loop);

    public void PlayAmbientBgm(string audioId, bool loop) => Play(AudioSourceType.AmbientBgm, audioId, loop);

    public void PlaySfx(string audioId, bool stopOthers)
    {
        // Stopping comes before the lookup, so the new clip is not cut off, and a missing clip
        // still silences the others.
        if (stopOthers)
        {
            StopSfx();
        }

        if (Source(AudioSourceType.Sfx) is { } source && Game.ResourceManager.GetAudioClip(audioId) is { } clip)
        {
            source.PlayOneShot(clip);
        }
    }

    public void PlaySfxLoop(string audioId, bool stopOthers, bool loop)
    {
        if (stopOthers)
        {
            StopSfxLoop();
        }

        Play(AudioSourceType.Sfx_loop, audioId, loop);
    }

    public void StopSfx() => Source(AudioSourceType.Sfx)?.Stop();

    public void StopSfxLoop() => Source(AudioSourceType.Sfx_loop)?.Stop();

    /// <summary>
    /// A channel that is not registered counts as not playing.
    /// </summary>
    public bool IsSfxLoopPlaying() => Source(AudioSourceType.Sfx_loop)?.IsPlaying ?? false;

    public void ChangeBgmVolume(float volume) => ChangeVolume(AudioSourceType.Bgm, volume);

    public void ChangeAmbientBgmVolume(float volume) => ChangeVolume(AudioSourceType.AmbientBgm, volume);

    public void ChangeSfxVolume(float volume) => ChangeVolume(AudioSourceType.Sfx, volume);

    public void SetSfxLoopVolume(float volume) => ChangeVolume(AudioSourceType.Sfx_loop, volume);

    /// <summary>
    /// Without a channel the volume is dropped, not remembered, so a channel registered later does
    /// not receive it.
    /// </summary>
    public void ChangeVolume(AudioSourceType sourceType, float volume) => Source(sourceType)?.Volume = volume;

    /// <summary>
    /// Looked up on every call, so a change in the provider takes effect at the next one.
    /// </summary>
    private static AudioChannel? Source(AudioSourceType type) => Game.AudioSourceProvider.TryGet(type, out var source) ? source : null;

    private static void Play(AudioSourceType type, string audioId, bool loop)
    {
        if (Source(type) is { } source && Game.ResourceManager.GetAudioClip(audioId) is { } clip)
        {
            source.Play(clip, loop);
        }
    }
}
