namespace Verdimere.Core;

/// <summary>Keeps a second tap from acting twice.</summary>
public static class ButtonHelper
{
    /// <returns>The wait, for a caller that must end the cool-down early.</returns>
    public static Activity Cooldown(this Button button, float seconds)
    {
        button.Interactable = false;
        return button.Delay(seconds, () => button.Interactable = true);
    }
}
