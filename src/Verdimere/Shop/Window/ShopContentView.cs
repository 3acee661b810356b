namespace Verdimere.Shop;

/// <summary>The shop's scrolling list of sections.</summary>
public sealed class ShopContentView : SectionContentView<ShopSection, ShopSectionProvider, ShopOfferView>
{
    // One kind of card for each section, in the order of the sections.
    public ShopContentView()
        : base(() => new ShopDealView(), () => new ShopHardCurrencyView(), () => new ShopSoftCurrencyView())
    {
        TopContentOffset = 70;
        Padding = 70;
    }

    public bool IsSectionActive(ShopSection section) => Sections.GetValueOrDefault(section)?.Active == true;
}
