namespace Verdimere.UI;

/// <summary>A number or a countdown on a dark lozenge, with its icon over the left end.</summary>
public class Counter : Node
{
    private const float IconShare = 1.4f;

    public Counter(Sprite? icon, float width = 250, float height = 62)
    {
        Size = new Vector2(width, height);
        Pill = Add(Theme.Pill(width, height).Stretched());
        Label = Add(Theme.Title("", MathF.Max(28, height * 0.6f)).Stretched(icon is null ? 14 : height * 0.95f, 0, 14, 0));
        Label.OutlineWidth = 0;
        Label.Wraps = false;
        Icon = Add(new Image(icon).Sized(height * IconShare).At(Anchor.Left, height * 0.2f));
    }

    public Image Icon { get; }

    public Label Label { get; }

    protected Box Pill { get; }

    /// <summary>Whether the number is shown in groups of thousands, as a balance is; a plain one shows its bare digits.</summary>
    public bool IsGrouped { get; init; } = true;

    public int Value
    {
        get;
        set
        {
            field = value;
            Label.Text = IsGrouped ? Numbers.Grouped(value) : Numbers.Plain(value);
        }
    }

    /// <summary>Puts the green button that leads to more over the right end.</summary>
    public IconButton AddPlus()
    {
        var side = Size.Y * 1.15f;
        Label.Stretched(Size.Y * 0.95f, 0, side * 0.85f, 0);
        return Add(new IconButton(Art.Get("UI/Theme/plus"), side, onTile: false).Named("Plus").At(Anchor.Right, -side * 0.3f));
    }
}
