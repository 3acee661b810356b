namespace Verdimere.Recipes;

/// <summary>The sectioned list of DIY recipe cards.</summary>
public sealed class DiyContentView : SectionContentView<DiySection, DiySectionProvider, HerbariumRecipeView>
{
    public DiyContentView()
        : base(() => new HerbariumRecipeView()) => TopContentOffset = 10;

    public override void OrderSections() => OrderSectionsBy(Game.Constants.DIY_CATEGORY_ORDER);
}

/// <summary>The DIY categories, in the order configured when the list was first filled.</summary>
public sealed class DiySectionProvider : ISectionContentProvider<DiySection, HerbariumRecipeView>
{
    private IReadOnlyList<DiySection>? _sectionsCache;

    public IReadOnlyCollection<DiySection> GetSections() => _sectionsCache ??= [.. Game.Constants.DIY_CATEGORY_ORDER];

    public SectionView<DiySection, HerbariumRecipeView> GetSectionView(DiySection section) => new DiySectionView();
}
