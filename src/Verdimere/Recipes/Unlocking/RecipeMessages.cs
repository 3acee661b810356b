namespace Verdimere.Recipes;

/// <summary>Unlocks a recipe whatever the player's level.</summary>
public readonly record struct ManualUnlockRecipeMsg(string RecipeId) : IMessage;
