/*
 * Fills a shop section from its rows, with a base class that lays out the shelves and three
 * sections that supply the rows, the ribbon and the shelf size. UpdateContent rebuilds the shelves
 * each time and then sets Active, so a section without rows hides itself. The deals section runs
 * that first and passes the resulting Active on to its button.
 */
using Verdimere.Board;

namespace Verdimere.Shop;

/// <summary>A section of the shop: a ribbon, and one card for each of its rows, so many to a shelf.</summary>
public abstract class ShopSectionView<TRow>(Ribbon header, int cardsPerShelf)
    : SectionView<ShopSection, ShopOfferView>(header, header.Label, new Column(ShelfGap))
{
    private const float ShelfGap = 26;
    private const float CardGap = 14;
    private const float CardFoot = 22;

    protected abstract IEnumerable<TRow> Rows { get; }

    protected override string LocalizationPrefix => "shop_section_";

    public override void UpdateContent(string? boardFilter, bool showHeaders)
    {
        Header.Active = showHeaders;
        Content.DestroyChildren();
        // Seven rows at three to a shelf make shelves of 3, 3 and 1.
        foreach (var rows in Rows.Chunk(cardsPerShelf))
        {
            var shelf = Content.Add(new Column(-CardFoot));
            var cards = shelf.Add(new Row(CardGap));
            shelf.Add(Art.Image("UI/Shop/shelf"));
            foreach (var row in rows)
            {
                // The pool is chosen by the section's number, and its views must fit this
                // section's row type, or the cast throws.
                cards.Add((ShopOfferView<TRow>)Pools[(int)SectionName].Pull()).InitView(row);
            }
        }

        Active = Content.Children.Count > 0;
    }
}

/// <summary>The bundles on offer. Without any, the section and its button go.</summary>
public sealed class ShopDealsSectionView() : ShopSectionView<GemShopBundleConfig>(new Ribbon(tone: Tone.Rose), cardsPerShelf: 1)
{
    protected override IEnumerable<GemShopBundleConfig> Rows => ShopCatalogue.Deals;

    public override void UpdateContent(string? boardFilter, bool showHeaders)
    {
        base.UpdateContent(boardFilter, showHeaders);
        Game.Messenger.SendMessage(new EnableShopSectionButton(ShopSection.DealsSc, Active));
    }
}

/// <summary>The gem packs.</summary>
public sealed class ShopHardCurrencySectionView() : ShopSectionView<IAPItemConfig>(new Ribbon(), cardsPerShelf: 3)
{
    protected override IEnumerable<IAPItemConfig> Rows => ShopCatalogue.GemPacks;
}

/// <summary>The tip jar and the coin packs.</summary>
public sealed class ShopSoftCurrencySectionView : ShopSectionView<CoinShopItem>
{
    public ShopSoftCurrencySectionView()
        : base(new Ribbon(tone: Tone.Gold), cardsPerShelf: 3)
    {
        // The tip jar stands outside Content, so rebuilding the shelves leaves it in place.
        // Without coin packs it still goes with the whole section.
        Add(new TipJarView());
        Content.BringToFront();
    }

    protected override IEnumerable<CoinShopItem> Rows => ShopCatalogue.CoinPacks;
}
