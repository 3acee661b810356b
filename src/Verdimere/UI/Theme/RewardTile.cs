namespace Verdimere.UI;

/// <summary>A thing and how many of it, in a hollow of the paper.</summary>
public class RewardTile : Node
{
    public RewardTile(Sprite? sprite = null, int? amount = null, float size = 200)
    {
        Size = new Vector2(size);
        Add(Theme.Inset(size, size).Stretched());
        Icon = Add(new Image().Sized(size * 0.66f));
        Amount = Add(Theme.Title("", MathF.Max(28, size * 0.21f)).Across(Anchor.Bottom, size * 0.28f, margin: 8));
        Show(sprite, amount);
    }

    public Image Icon { get; }

    public Label Amount { get; }

    /// <param name="amount">None shows the picture alone.</param>
    /// <param name="isPlain">Shows the bare number, without the times sign.</param>
    public void Show(Sprite? sprite, int? amount, bool isPlain = false)
    {
        Icon.Sprite = sprite;
        Icon.Y = amount is null ? 0 : Size.Y * 0.09f;
        Amount.Text = amount is { } count ? (isPlain ? Numbers.Plain(count) : Numbers.Times(count)) : "";
    }
}
