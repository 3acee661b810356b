/*
 * Rebuilds a store section from the offers that bear its name. UpdateContent filters them with
 * IsListed, pulls a card of the right size from the pools and notes it in _placed, which
 * ReturnCards later uses to give each card back to its own pool. A section without any listed
 * offer hides itself.
 */
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Shop;

/// <summary>A section of the crate store: the cards of its offers that are on sale, in rows of their size.</summary>
public class StoreSectionView(Ribbon header)
    : SectionView<StoreSection, StoreOfferView>(header, header.Label, new Column(CardGap))
{
    private const float CardGap = 22;
    private const float RowGap = 10;

    private readonly List<(StoreOfferView Card, int Pool)> _placed = [];

    protected override string LocalizationPrefix => "section_name_";

    public override void UpdateContent(string? boardFilter, bool showHeaders)
    {
        Header.Active = showHeaders;
        Content.DestroyChildren();
        _placed.Clear();
        var (row, rowSize) = (Content, 1);
        foreach (var (index, offer) in StoreHelper.Offers.Where(offer => offer.Section == SectionName).Index())
        {
            if (!IsListed(offer, boardFilter))
            {
                continue;
            }

            var size = offer.Size;
            // A new row starts when the size changes or the row is full. Sizes 2, 2, 2, 1 give a
            // row of two, a row of one, and a single card placed straight in the column.
            if (size != rowSize || (rowSize >= 2 && row.Children.Count == size))
            {
                (row, rowSize) = (size >= 2 ? Content.Add(new Row(RowGap).Named("HLayout")) : Content, size);
            }

            // Pools are ordered by size from 1, so size 3 uses index 2. The number in the name
            // counts unlisted offers too, so it does not shift when one drops out.
            var card = row.Add(Pools[size - 1].Pull($"{SectionName}_{index}"));
            _placed.Add((card, size - 1));
            card.InitView(offer);
        }

        Active = _placed.Count > 0;
    }

    protected void ReturnCards()
    {
        foreach (var (card, pool) in _placed)
        {
            Pools[pool].Push(card);
        }

        _placed.Clear();
    }

    private static bool IsListed(StoreOffer offer, string? boardFilter) =>
        Game.Player.Progression.Level >= offer.LevelUnlock
        && StoreHelper.GetStatus(offer) is { IsActive.Value: true }
        && StoreHelper.IsRelevant(offer, boardFilter)
        && (!StoreHelper.IsSeasonal(offer) || SeasonalPassHelper.IsSeasonActive(Game.Player));

}
