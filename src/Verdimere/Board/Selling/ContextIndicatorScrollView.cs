namespace Verdimere.Board;

/// <summary>A strip that scrolls sideways, holding a product and the arrow that leads on from it.</summary>
public sealed class ContextIndicatorScrollView : ScrollView
{
    public ContextIndicatorScrollView()
        : base(Axis.Horizontal, new Row(8))
    {
        Item = Content.Add(new ContextIndicatorScrollItemView());
        Content.Add(Art.Image("UI/Board/chain_arrow").Named("Arrow").Sized(36));
    }

    public ContextIndicatorScrollItemView Item { get; }
}
