/*
 * Lists the values of ShopSection for the shop and makes a new view at each request; a section
 * without its own case gets the coin view, so a new value may need one.
 */
namespace Verdimere.Shop;

/// <summary>Names the shop's sections and builds the view of each.</summary>
public sealed class ShopSectionProvider : ISectionContentProvider<ShopSection, ShopOfferView>
{
    private readonly ShopSection[] _sections = Enum.GetValues<ShopSection>();

    public IReadOnlyCollection<ShopSection> GetSections() => _sections;

    public SectionView<ShopSection, ShopOfferView> GetSectionView(ShopSection section) => section switch
    {
        ShopSection.DealsSc => new ShopDealsSectionView(),
        ShopSection.HardCurrencySc => new ShopHardCurrencySectionView(),
        _ => new ShopSoftCurrencySectionView(),
    };
}
