namespace Verdimere.Recipes;

/// <summary>An open book with a title between its ornaments; the herbarium's two sides and the collection book are drawn on it.</summary>
public class BookSpread : Image
{
    /// <summary>The binding pushes the middle of the page this far to the right.</summary>
    private const float PageOffset = 24;

    public BookSpread(string picture, string titleKey)
        : base(Art.Get(picture))
    {
        BlocksPointer = true;
        Add(Theme.Heading(Texts.Get(titleKey), 58).Named("Title").Sized(440, 100).At(Anchor.Top, PageOffset - 12, -130));
        Page = Add(new Node("Page").Stretched(104, 200, 56, 86));
    }

    /// <summary>The paper below the title.</summary>
    public Node Page { get; }

    /// <summary>A list that fills its parent and scrolls up and down.</summary>
    public static ScrollView CreateList() => new ScrollView(Axis.Vertical, new Column(10) { Padding = new Vector2(10, 18) }).Stretched();
}
