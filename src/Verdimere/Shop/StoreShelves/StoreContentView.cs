using Verdimere.Recipes;

namespace Verdimere.Shop;

/// <summary>The crate store's scrolling list of sections.</summary>
public sealed class StoreContentView : SectionContentView<StoreSection, CrateStoreSectionProvider, StoreOfferView>
{
    /// <summary>The most cards that share a shelf.</summary>
    public const int LargestSize = 3;

    public StoreContentView()
        : base([.. Enumerable.Range(1, LargestSize).Select(size => (Func<StoreOfferView>)(() => new StoreOfferView(size)))]) =>
        TopContentOffset = 50;

    public override void OrderSections() => OrderSectionsBy(Game.Constants.WAREHOUSE_SECTION_ORDER);
}
