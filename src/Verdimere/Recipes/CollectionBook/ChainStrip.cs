using Verdimere.Board;

namespace Verdimere.Recipes;

/// <summary>A chain's ranks in a row, with arrows between them, as large as the width allows.</summary>
public sealed class ChainStrip : Node
{
    private const float SlotSide = 130;
    private const float Gap = SlotSide / 5;

    private static readonly Color Highlight = new(0.64f, 0.93f, 0.73f);

    private readonly Row _row;

    public ChainStrip(float width)
    {
        this.Sized(width, SlotSide);
        _row = Add(new Row(Gap));
    }

    public void Show(ChainConfig chain) => Fill(chain, hasSource: false, source: null, highlighted: null);

    /// <summary>The chain led by what it comes from; a source that has no picture keeps its place, empty.</summary>
    public void ShowFrom(Sprite? source, ChainConfig? chain = null, string? highlighted = null) =>
        Fill(chain, hasSource: true, source, highlighted);

    private void Fill(ChainConfig? chain, bool hasSource, Sprite? source, string? highlighted)
    {
        _row.DestroyChildren();
        if (hasSource)
        {
            AddSlot("Source").InitSource(source);
        }

        foreach (var rank in chain is null ? [] : ResourceHelper.GetChain(chain.ResourceChainId))
        {
            var slot = AddSlot(rank.ResourceId);
            slot.Init(rank.ResourceId);
            slot.Tint = rank.ResourceId == highlighted ? Highlight : Color.White;
        }

        _row.Children.OfType<ChainSlot>().LastOrDefault()?.ActivateArrow(false);
        _row.SetScale(MathF.Min(1, Size.X / MathF.Max(SlotSide, _row.Children.Count * (SlotSide + Gap) - Gap)));
    }

    private ChainSlot AddSlot(string name) => _row.Add(new ChainSlot(SlotSide).Named(name));
}
