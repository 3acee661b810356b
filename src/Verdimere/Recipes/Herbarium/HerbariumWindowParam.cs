namespace Verdimere.Recipes;

/// <summary>Where to open the herbarium: on which side, and at which plant.</summary>
public readonly record struct HerbariumWindowParam(string? PlantTypeId, HerbariumOpenMode OpenMode) : IWindowParam
{
    public HerbariumWindowParam(HerbariumOpenMode openMode)
        : this(null, openMode)
    {
    }
}
