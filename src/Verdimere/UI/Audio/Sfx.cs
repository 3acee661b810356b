namespace Verdimere.UI;

/// <summary>The short way to ask for a sound effect.</summary>
public static class Sfx
{
    public static void Play(AudioClipType clip, int variant = PlaySfxMsg.NoVariant) => Game.Messenger.SendMessage(new PlaySfxMsg(clip, variant));
}
