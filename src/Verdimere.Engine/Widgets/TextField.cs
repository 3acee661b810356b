/*
 * Keeps one line of text and mirrors it in a child label, adding a caret while the stage's
 * keyboard focus is on this node. A click takes the focus; typing and erasing go through the Text
 * setter, which redraws the label.
 */
using System.Globalization;

namespace Verdimere.Engine;

/// <summary>One line that the player can type into after clicking it.</summary>
public class TextField : Node, IClickHandler, ITextReceiver
{
    private const float Padding = 16;
    private const string Caret = "|";

    public TextField(string? name = null)
        : base(name)
    {
        BlocksPointer = true;
        Label = Add(new Label { Align = Anchor.Left, Wraps = false, ReadsTags = false }.Stretched(Padding, 0, Padding, 0));
    }

    /// <summary>Raised with the text when the player presses enter or clicks elsewhere.</summary>
    public event Action<string>? Submitted;

    public Label Label { get; }

    public int MaxLength { get; set; } = 200;

    public bool HasFocus => Stage?.Keyboard.Focus == this;

    public string Text
    {
        get;
        set
        {
            field = value;
            Label.Text = HasFocus ? value + Caret : value;
        }
    } = "";

    public void OnClick(PointerEvent pointer)
    {
        Stage?.Keyboard.SetFocus(this);
        Label.Text = Text + Caret;
    }

    /// <summary>
    /// Text that would exceed MaxLength is dropped whole, not cut: at 198 of 200, three more
    /// characters add nothing.
    /// </summary>
    public void Type(string text)
    {
        var typed = string.Concat(text.Where(character => !char.IsControl(character)));
        if (Text.Length + typed.Length <= MaxLength)
        {
            Text += typed;
        }
    }

    /// <summary>
    /// Cuts at the start of the last text element, so a letter goes together with its combining
    /// accents. Empty text gives index 0 and stays empty.
    /// </summary>
    public void Erase() => Text = Text[..StringInfo.ParseCombiningCharacters(Text).LastOrDefault()];

    public void Submit()
    {
        // Written directly, since the Text setter would add the caret again while the field has
        // focus.
        Label.Text = Text;
        Submitted?.Invoke(Text);
    }

    protected override void OnDisable()
    {
        if (HasFocus)
        {
            Stage?.Keyboard.SetFocus(null);
        }
    }
}
