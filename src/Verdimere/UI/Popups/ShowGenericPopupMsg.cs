namespace Verdimere.UI;

/// <summary>Asks the player a question. The texts are already localized; a button without an action is left out.</summary>
public readonly record struct ShowGenericPopupMsg(
    string? Title,
    string? Description,
    string? YesText = null,
    string? NoText = null,
    Action? YesAction = null,
    Action? NoAction = null,
    Action? CloseAction = null) : IMessage;
