namespace Verdimere.UI;

/// <summary>The banner that a title sits on; teal, rose or gold.</summary>
public sealed class Ribbon : Image
{
    public Ribbon(string text = "", float width = 680, Tone tone = Tone.Teal)
        : base(tone.Of("ribbon"))
    {
        Size = Size with { X = width };
        Label = Add(Theme.Title(text, 56).Stretched(92, 10, 92, 38));
    }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }
}
