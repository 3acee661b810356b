namespace Verdimere.Garden;

/// <summary>Searches the registered pages.</summary>
public static class GardenPageProviderHelper
{
    /// <summary>The page whose anchor is nearest to a place; of two equally near, the one registered first.</summary>
    public static (GardenPage Page, GardenPageProviderView Anchor) FindClosestPage(
        this AbstractProvider<GardenPage, GardenPageProviderView> provider, Vector3 position)
    {
        var (page, anchor) = provider.Products.MinBy(entry => Vector3.DistanceSquared(entry.Value.WorldPosition, position));
        return (page, anchor);
    }
}
