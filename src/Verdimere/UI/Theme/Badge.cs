namespace Verdimere.UI;

/// <summary>The rose dot on a button's upper right corner that says something waits there. It pops when it appears.</summary>
public sealed class Badge : Image
{
    private const int HighestCount = 99;

    private readonly Label _label;

    public Badge(string text = "!")
        : base(Art.Get("UI/Theme/badge"))
    {
        this.At(Anchor.TopRight, -12, -12);
        _label = Add(new Label(text) { FontSize = 34, Weight = FontWeight.ExtraBold, Wraps = false }.Stretched(8));
    }

    /// <summary>Shows the number; the badge hides at 0.</summary>
    public int Count
    {
        get;
        set
        {
            field = value;
            _label.Text = Numbers.Plain(Caps ? Math.Min(value, HighestCount) : value);
            Active = value > 0;
        }
    }

    /// <summary>Whether a count above 99 shows as 99; off, the badge shows the whole count.</summary>
    public bool Caps { get; init; } = true;

    /// <summary>Whether it pops as it appears; off, it simply shows.</summary>
    public bool Pops { get; init; } = true;

    protected override void OnEnable()
    {
        if (Pops)
        {
            this.ScaleTo(1, 0.25f).From(new Vector2(0.3f)).SetEase(Ease.OutBack);
        }
    }
}
