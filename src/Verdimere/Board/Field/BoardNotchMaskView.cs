/*
 * Stretches over its parent and holds two bands, one along the top edge and one along the bottom,
 * which stay black until SetBoardMaskColor paints them from the board's config.
 */
namespace Verdimere.Board;

/// <summary>Bands in the board's colours that fill a very tall screen above and below the backdrop.</summary>
public sealed class BoardNotchMaskView : Node
{
    private readonly Box _topMask;
    private readonly Box _bottomMask;

    public BoardNotchMaskView(float height)
    {
        this.Stretched();
        _topMask = Add(new Box(Color.Black).Across(Anchor.Top, height));
        _bottomMask = Add(new Box(Color.Black).Across(Anchor.Bottom, height));
    }

    public void SetBoardMaskColor(BoardConfig board) =>
        (_topMask.Color, _bottomMask.Color) = (Parse(board.PaddingTopColor), Parse(board.PaddingBottomColor));

    /// <summary>
    /// Unreadable text is logged and gives black, so one bad colour leaves the other band
    /// unaffected.
    /// </summary>
    private static Color Parse(string html)
    {
        if (Color.TryParse(html, out var color))
        {
            return color;
        }

        Log.Error($"Can't parse the padding colour {html}");
        return Color.Black;
    }
}
