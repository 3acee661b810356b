namespace Verdimere.Shop;

/// <summary>How the buy buttons of deals and store offers answer a click.</summary>
public static class BuyButtonAnimation
{
    private const float DeafSeconds = 1;
    private const float Punch = 0.5f;
    private const float PunchSeconds = 0.25f;

    /// <summary>Has each click bounce the button and leave it deaf for a second, so that a double click buys once.</summary>
    public static T WithClickAnimation<T>(this T button)
        where T : Button
    {
        button.Clicked += () =>
        {
            button.Enabled = false;
            button.Delay(DeafSeconds, () => button.Enabled = true);
            button.SetScale(1);
            button.PunchScale(Punch, PunchSeconds, vibrato: 0).OnComplete(() => button.SetScale(1));
        };
        return button;
    }
}
