using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Shop;

/// <summary>A section of the crate store: the cards of its offers that are on sale, on shelves.</summary>
public class StoreSectionView(Ribbon header)
    : SectionView<StoreSection, StoreOfferView>(header, header.Label, new Column(ShelfGap))
{
    private const float ShelfGap = 22;
    private const float CardFoot = 16;

    private readonly List<(StoreOfferView Card, int Pool)> _placed = [];

    protected override string LocalizationPrefix => "section_name_";

    public override void UpdateContent(string? boardFilter, bool showHeaders)
    {
        Header.Active = showHeaders;
        Content.DestroyChildren();
        _placed.Clear();
        var (row, rowSize) = ((Node?)null, 0);
        foreach (var (index, offer) in StoreHelper.Offers.Where(offer => offer.Section == SectionName).Index())
        {
            if (!IsListed(offer, boardFilter))
            {
                continue;
            }

            var size = Math.Clamp(offer.Size, 1, Pools.Count);
            if (row is null || size != rowSize || row.Children.Count == size)
            {
                (row, rowSize) = (AddShelf(), size);
            }

            var card = row.Add(Pools[size - 1].Pull($"{SectionName}_{index}"));
            _placed.Add((card, size - 1));
            card.InitView(offer);
        }

        Active = _placed.Count > 0;
    }

    protected void ReturnCards()
    {
        foreach (var (card, pool) in _placed.Where(placed => !placed.Card.IsDestroyed))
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

    private Row AddShelf()
    {
        var shelf = Content.Add(new Column(-CardFoot));
        var row = shelf.Add(new Row(StoreOfferFace.Gap).Named("HLayout"));
        shelf.Add(Art.Image("UI/Shop/shelf").Sized(960, 52));
        return row;
    }
}
