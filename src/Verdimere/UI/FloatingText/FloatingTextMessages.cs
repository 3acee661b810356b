namespace Verdimere.UI;

/// <summary>Floats the text of a key in the middle of the screen.</summary>
public readonly record struct ShowSmallSuggestionMsg(string TextKey) : IMessage;

/// <summary>Floats the text of a key from a point of the canvas.</summary>
public readonly record struct ShowSmallSuggestionAtPositionMsg(string TextKey, Vector2 Position) : IMessage;

/// <summary>Floats a ready text in the middle of the screen.</summary>
public readonly record struct ShowSmallSuggestionNoLocalizationMsg(string Text) : IMessage;

/// <summary>Floats a ready text from a point of the canvas.</summary>
public readonly record struct ShowSmallSuggestionNoLocalizationAtPositionMsg(string Text, Vector2 Position) : IMessage;

/// <summary>A tap in the garden was refused; the key's text, filled with the arguments, says why.</summary>
public readonly record struct FailedGardenClickMsg(string SuggestionTextKey, params object[]? ArgumentObj) : IMessage;

/// <summary>Tells the player where a resource comes from.</summary>
public readonly record struct ShowRecipeLocationSuggestionMsg(string ResourceId) : IMessage;

/// <summary>Floats the text of a key from just above a node.</summary>
public readonly record struct ShowSmallSuggestionAtObjectMsg(string TextKey, Node Transform) : IMessage;

/// <summary>Floats a ready text from a node.</summary>
public readonly record struct ShowSmallSuggestionNoLocalizationAtObjectMsg(string Text, Node Transform) : IMessage;
