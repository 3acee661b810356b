namespace Verdimere.Recipes;

/// <summary>How a recipe is completed.</summary>
public enum RecipeKind
{
    /// <summary>Planted on a plot.</summary>
    Plant,

    /// <summary>Crafted at once.</summary>
    Diy,

    /// <summary>Merged on its board and collected from there.</summary>
    Processed,
}
