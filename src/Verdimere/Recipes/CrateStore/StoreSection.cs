namespace Verdimere.Recipes;

/// <summary>The shelves of the crate store.</summary>
public enum StoreSection
{
    DealsSc = 0,
    GreenhouseSc = 1,
    ToolshedSc = 2,
    CraftsSc = 3,
    FlashSaleSc = 4,
}
