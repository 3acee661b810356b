namespace Verdimere.UI;

/// <summary>A button that answers a click with a sound. Use it as it is round a face of your own.</summary>
public class ThemeButton(string? name = null) : Button(name)
{
    /// <summary>None for a button whose action has a sound of its own.</summary>
    public AudioClipType? Sound { get; set; } = AudioClipType.tap;

    protected override void Click()
    {
        if (Sound is { } sound)
        {
            Game.Messenger.SendMessage(new PlaySfxMsg(sound));
        }

        base.Click();
    }
}
