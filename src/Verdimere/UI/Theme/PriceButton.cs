namespace Verdimere.UI;

/// <summary>A button that says what its action costs or pays: "Sell 8" and a coin.</summary>
public sealed class PriceButton : TextButton
{
    public PriceButton(Sprite? currency = null, Tone tone = Tone.Green)
        : base(tone: tone) => Icon = currency;

    public int Price { get; private set; }

    /// <param name="caption">A word or two before the number.</param>
    /// <param name="isGrouped">False writes the number with its digits alone, as "1500".</param>
    public void SetPrice(int price, string caption = "", bool isGrouped = true)
    {
        Price = price;
        var digits = isGrouped ? Numbers.Grouped(price) : Numbers.Plain(price);
        Text = $"{caption} {digits}".TrimStart();
    }
}
