namespace Verdimere.Engine;

/// <summary>Which of a label's sides follow its text.</summary>
public enum AutoSize
{
    None,

    /// <summary>It keeps its width, wraps, and is as tall as its lines.</summary>
    Height,

    /// <summary>It does not wrap, and is as large as its text.</summary>
    Both,
}

/// <summary>
/// Text that wraps and shrinks to fit its rectangle; a side of length zero sets no limit. It reads the tags &lt;b&gt;,
/// &lt;color=#RRGGBB&gt;, &lt;icon=picture&gt; and &lt;br&gt;.
/// </summary>
public class Label(string text = "") : Node
{
    private (LayoutInput Input, TextLayout Value)? _layout;
    private (LayoutInput Input, TextLayout Value)? _sharedLayout;
    private FontSizeGroup? _sizeGroup;
    private (TextLayout Layout, Rect Area, Vector2 Align, int Visible, bool Pops, ShapedText Value)? _shaped;

    public string Text { get; set; } = text;

    public float FontSize { get; set; } = 36;

    public float MinFontSize { get; set; } = 22;

    public FontWeight Weight { get; set; }

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters at <see cref="FontSize"/>; it shrinks with them.</summary>
    public float OutlineWidth { get; set; }

    public Vector2 Align { get; set; } = Anchor.Center;

    public bool Wraps { get; set; } = true;

    public bool ReadsTags { get; set; } = true;

    public AutoSize AutoSize { get; set; }

    /// <summary>Labels with which this one shares its size; it is never drawn larger than the one that has to shrink most.</summary>
    public FontSizeGroup? SizeGroup
    {
        get => _sizeGroup;
        set
        {
            _sizeGroup?.Leave(this);
            _sizeGroup = value;
            _sizeGroup?.Join(this);
        }
    }

    /// <summary>Only so many characters are drawn, each already in its final place; for text that types itself.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The scale of the last visible character about its middle, so that a typed letter can pop in; 1 draws it as the rest.</summary>
    public float LastCharacterScale { get; set; } = 1;

    /// <summary>The number of characters, without the tags.</summary>
    public int CharacterCount => Layout.Symbols.Count;

    /// <summary>The text without its tags.</summary>
    public string PlainText => string.Concat(Layout.Symbols.Where(symbol => symbol.Icon is null).Select(symbol => symbol.Character));

    /// <summary>The room that the text takes up as it is laid out now.</summary>
    public Vector2 TextSize => Layout.Size;

    public float FittedFontSize => Layout.FontSize;

    /// <summary>Whether the text sticks out, or a word had to be split, even at <see cref="MinFontSize"/>.</summary>
    public bool Overflows => !Layout.Fits(Room);

    private Vector2 Room => new(
        AutoSize == AutoSize.Both || Rect.Width <= 0 ? float.PositiveInfinity : Rect.Width,
        AutoSize != AutoSize.None || Rect.Height <= 0 ? float.PositiveInfinity : Rect.Height);

    /// <summary>The size at which the text fits when it is laid out on its own, leaving its group aside.</summary>
    internal float OwnFittedFontSize => OwnLayout.FontSize;

    private TextLayout OwnLayout => Fit(ref _layout, FontSize, MinFontSize);

    private TextLayout Layout =>
        _sizeGroup?.SharedSize is { } shared && shared < OwnLayout.FontSize
            ? Fit(ref _sharedLayout, shared, MathF.Min(shared, MinFontSize))
            : OwnLayout;

    public ValueTween<Color> ColorTo(Color color, float duration) => this.Tween(() => Color, to => Color = to, color, duration);

    protected internal override void OnLayout()
    {
        if (AutoSize != AutoSize.None)
        {
            Size = AutoSize == AutoSize.Both ? TextSize : Size with { Y = TextSize.Y };
        }
    }

    internal override void Draw(Painter painter, in DrawState state)
    {
        var layout = Layout;
        var pops = LastCharacterScale < 1;
        if (_shaped is not { } shaped
            || (shaped.Layout, shaped.Area, shaped.Align, shaped.Visible, shaped.Pops) != (layout, state.Rect, Align, VisibleCharacters, pops))
        {
            _shaped?.Value.Dispose();
            var text = new ShapedText(layout, state.Rect, Align, VisibleCharacters, Stage!.Assets, separateLast: pops);
            _shaped = shaped = (layout, state.Rect, Align, VisibleCharacters, pops, text);
        }

        if (Color.A > 0 && state.Shows(shaped.Value.Bounds))
        {
            shaped.Value.Draw(painter, state, Color, OutlineColor, OutlineWidth * layout.FontSize / FontSize, LastCharacterScale);
        }
    }

    private TextLayout Fit(ref (LayoutInput Input, TextLayout Value)? cache, float fontSize, float minFontSize)
    {
        var input = new LayoutInput(Text, fontSize, minFontSize, Weight, Wraps, ReadsTags, Room);
        if (cache?.Input != input)
        {
            cache = (input, TextLayout.Fit(RichText.Parse(Text, Weight, ReadsTags), fontSize, minFontSize, input.Room, Wraps));
        }

        return cache.Value.Value;
    }

    private readonly record struct LayoutInput(
        string Text,
        float FontSize,
        float MinFontSize,
        FontWeight Weight,
        bool Wraps,
        bool ReadsTags,
        Vector2 Room)
    {
        // Field by field: the record's own equality asks the runtime's comparer about the weight, and the ahead-of-time image's
        // code for that boxes it, twice for each label in every frame.
        public bool Equals(LayoutInput other) =>
            (Text, FontSize, MinFontSize, Weight, Wraps, ReadsTags, Room)
            == (other.Text, other.FontSize, other.MinFontSize, other.Weight, other.Wraps, other.ReadsTags, other.Room);

        public override int GetHashCode() => HashCode.Combine(Text, FontSize, MinFontSize, (int)Weight, Wraps, ReadsTags, Room);
    }
}
