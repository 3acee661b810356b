namespace Verdimere.Recipes;

/// <summary>The button that stands for one shelf of the crate store.</summary>
public sealed class CrateStoreSectionButtonView : SectionButtonView<StoreSection>
{
    public CrateStoreSectionButtonView(StoreSection section)
        : base(section)
    {
        this.Sized(140);
        Add(Art.Image("UI/Theme/tile").Stretched());
        Add(Art.Image($"UI/CrateStore/section_{section.ToString().ToLowerInvariant()}").Sized(104).At(0, 4));
    }
}
