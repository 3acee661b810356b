using Verdimere.Shop;

namespace Verdimere.Recipes;

/// <summary>Names the crate store's sections, in the sheet's order, and builds the view of each.</summary>
public sealed class CrateStoreSectionProvider : ISectionContentProvider<StoreSection, StoreOfferView>
{
    private StoreSection[]? _sections;

    public IReadOnlyCollection<StoreSection> GetSections() => _sections ??= [.. Game.Constants.WAREHOUSE_SECTION_ORDER];

    public SectionView<StoreSection, StoreOfferView> GetSectionView(StoreSection section) =>
        section == StoreSection.FlashSaleSc ? new StoreSectionFlashView() : new StoreSectionView(new Ribbon(tone: Tone.Gold));
}
