namespace Verdimere.Recipes;

/// <summary>The side of the herbarium to open on.</summary>
public enum HerbariumOpenMode
{
    None = 0,
    Plants = 1,
    Diys = 2,
}
