namespace Verdimere.Recipes;

/// <summary>Pins a recipe, in place of what is pinned or stacked on top of it. An empty id unpins everything.</summary>
public readonly record struct PinRecipeMsg(string? RecipeId, PinSource PinSource, bool IsStacked = false) : IMessage;

/// <summary>A recipe was pinned.</summary>
public readonly record struct PinnedNewPlantEvent(string PlantId, string Source) : IMessage;

/// <summary>A pinned card became ready; <paramref name="IsDuplicate"/> tells the lower card of a pair from the top one.</summary>
public readonly record struct PinnedPlantReadyMsg(bool IsDuplicate) : IMessage;

/// <summary>The top pinned recipe was completed.</summary>
public readonly record struct FinishRecipeMsg : IMessage;

/// <summary>Allows or hides the pinned cards.</summary>
public readonly record struct SetActivePinnedPlantViewMsg(bool IsActive) : IMessage;

/// <summary>Allows or hides the reminder to pin something.</summary>
public readonly record struct SetActivePinnedPlantReminderMsg(bool IsActive) : IMessage;
