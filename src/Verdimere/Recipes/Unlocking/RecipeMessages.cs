namespace Verdimere.Recipes;

/// <summary>Unlocks a recipe whatever the player's level.</summary>
public readonly record struct ManualUnlockRecipeMsg(string RecipeId) : IMessage;

/// <summary>Asks for a floating hint that says where a product comes from.</summary>
public readonly record struct ShowRecipeLocationSuggestionMsg(string ResourceId) : IMessage;
