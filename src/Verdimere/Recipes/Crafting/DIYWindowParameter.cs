namespace Verdimere.Recipes;

/// <summary>The recipe whose crafting the window shows.</summary>
public readonly record struct DIYWindowParameter(string RecipeId) : IWindowParam;
