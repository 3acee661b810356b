namespace Verdimere.Board;

/// <summary>Whatever hint is shown is to stop.</summary>
public readonly record struct CancelBoardSuggestionsMsg : IMessage;

/// <summary>Pulse the two items on these cells.</summary>
public readonly record struct ShowMergeSuggestionMsg(GridPoint Item1, GridPoint Item2) : IMessage;

/// <summary>Point at a spawner of this type.</summary>
public readonly record struct ShowSpawnerSuggestionMsg(string SpawnerType) : IMessage;

/// <summary>Point at this crate.</summary>
public readonly record struct HintAtCrateMsg(CrateData CrateData) : IMessage;

/// <summary>Point at the board's crate shop button.</summary>
public readonly record struct HintAtCrateShopMsg : IMessage;

/// <summary>Point at the board's basket button.</summary>
public readonly record struct HintAtInventoryMsg : IMessage;

/// <summary>Point at this ingredient on the pinned recipe card.</summary>
public readonly record struct HintAtMissingResourceMsg(string ResourceId) : IMessage;
