namespace Verdimere.UI;

/// <summary>A button that presses in and, if it is given one, answers a click with a sound. Use it as it is round a face of your own.</summary>
public class ThemeButton(string? name = null) : Button(name)
{
    /// <summary>What one click plays; none unless the button asks for a sound.</summary>
    public AudioClipType? Sound { get; set; }

    protected override void Click()
    {
        if (Sound is { } sound)
        {
            Game.Messenger.SendMessage(new PlaySfxMsg(sound));
        }

        base.Click();
    }
}
