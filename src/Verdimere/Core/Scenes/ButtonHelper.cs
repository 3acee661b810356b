namespace Verdimere.Core;

/// <summary>Keeps a second tap from acting twice.</summary>
public static class ButtonHelper
{
    public static void Cooldown(this Button button, float seconds)
    {
        button.Interactable = false;
        button.Delay(seconds, () => button.Interactable = true);
    }
}
