namespace Verdimere.UI;

/// <summary>The short ways to ask for a sound effect.</summary>
public static class Sfx
{
    public static void Play(AudioClipType clip, int variant = PlaySfxMsg.NoVariant) =>
        Game.Messenger.SendMessage(new PlaySfxMsg(clip, variant));

    /// <summary>Plays the sound only while some of the node is on the screen.</summary>
    public static void PlayIfVisible(AudioClipType clip, Node source)
    {
        if (source.IsActiveInTree && source.IsOnScreen())
        {
            Play(clip);
        }
    }

    /// <summary>Has every click of the button play the sound, in a variant drawn from the lower bound up to, but not, the upper.</summary>
    public static T WithSfx<T>(this T button, AudioClipType clip, int minVariant = -1, int maxVariant = -1)
        where T : Button
    {
        button.Clicked += () => Play(clip, minVariant < maxVariant ? Game.Random.Next(minVariant, maxVariant) : minVariant);
        return button;
    }
}
