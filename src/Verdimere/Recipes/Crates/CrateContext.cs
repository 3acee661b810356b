namespace Verdimere.Recipes;

/// <summary>Whether a crate is an everyday one or belongs to the season.</summary>
public enum CrateContext
{
    Board = 0,
    Season = 1,
}
