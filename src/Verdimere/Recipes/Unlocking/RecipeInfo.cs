namespace Verdimere.Recipes;

/// <summary>What every kind of recipe has in common: a name and the ingredients in the order they are shown.</summary>
public sealed record RecipeInfo(string Id, RecipeKind Kind, string NameKey, IReadOnlyList<string> Ingredients);
