namespace Verdimere.UI;

/// <summary>
/// A rounded button with a caption and, if wanted, an icon after it. Its caption shrinks to fit whatever size it is given.
/// </summary>
public class TextButton : ThemeButton
{
    private const float Margin = 26;
    private const float Gap = 10;

    // The button's lower lip is not part of its face.
    private const float Lip = 12;
    private const float FontShare = 0.37f;
    private const float IconShare = 0.52f;

    private readonly Image _face;
    private readonly Image _icon;

    public TextButton(string text = "", Tone tone = Tone.Green)
    {
        Size = new Vector2(400, 124);
        _face = Add(new Image().Stretched());
        Label = Add(Theme.Title(text));
        _icon = Add(new Image());
        Tone = tone;
    }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public Sprite? Icon
    {
        get => _icon.Sprite;
        set => _icon.Sprite = value;
    }

    /// <summary>Any but <see cref="Tone.Water"/>.</summary>
    public Tone Tone
    {
        get;
        set
        {
            field = value;
            _face.Sprite = value.Of("button");
            Label.Color = value == Tone.Paper ? Palette.Ink : Color.White;
        }
    }

    protected override void OnLayout()
    {
        var (width, height) = (Rect.Width, Rect.Height);
        var iconSide = Icon is null ? 0 : height * IconShare;
        var iconRoom = Icon is null || Text.Length == 0 ? iconSide : iconSide + Gap;
        Label.FontSize = Math.Clamp(MathF.Round(height * FontShare), 28, 56);
        Label.OutlineWidth = Tone == Tone.Paper ? 0 : Label.FontSize / 9;
        Label.Sized(width - 2 * MathF.Min(Margin, height / 5) - iconRoom, height - 2 * Lip).At(-iconRoom / 2, Lip / 2);
        _icon.Sized(iconSide).At((Label.TextSize.X + iconRoom - iconSide) / 2, Lip / 2);
    }
}
