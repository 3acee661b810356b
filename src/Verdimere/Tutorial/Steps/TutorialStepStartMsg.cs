using Verdimere.Board;
using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>The description of one tutorial step, and the message that starts it.</summary>
/// <param name="CompletionEventType"><see cref="TutorialStepCompleteEventType.None"/> marks a step that does not exist.</param>
/// <param name="WindowType">The window that the step's view is placed in.</param>
/// <param name="PopupMessage">Already localized.</param>
/// <param name="FreeRoam">The player may act outside the highlighted target.</param>
/// <param name="SavedStep">The step that a restart resumes from.</param>
/// <param name="StartingStep">The step that this run of the game started from.</param>
/// <param name="RestrictEdge1">
/// With <see cref="RestrictEdge2"/>, the corners of the cells in which a pair is looked for; equal for the whole board.
/// </param>
/// <param name="InventoryRequiredOverAmount">
/// The requirement holds when the player has more than this of <see cref="InventoryRequiredType"/>.
/// </param>
public readonly record struct TutorialStepStartMsg(
    TutorialStepCompleteEventType CompletionEventType = default,
    string? StepAssetName = null,
    string? TargetName = null,
    int ActionAmount = default,
    Type? WindowType = null,
    bool ShowHand = default,
    bool ShowPopup = default,
    bool ShowShade = default,
    bool ShowBoardHint = default,
    bool ShowBackButton = default,
    bool ShowBackButtonAtStepEnd = default,
    string? PopupMessage = null,
    Vector2 PopupPosition = default,
    bool ShowPopupButton = default,
    bool ClickableAnywhereToClose = default,
    bool TapToContinue = default,
    string? SuggestionTextKey = null,
    bool FreeRoam = default,
    int Step = default,
    int SavedStep = default,
    int StartingStep = default,
    int NextStep = default,
    bool EndStepEarly = default,
    bool ClickAnywhereToSkip = default,
    float DelayStepStart = default,
    GridPoint RestrictEdge1 = default,
    GridPoint RestrictEdge2 = default,
    PoEType PoEType = default,
    PlantInteractionType PlantInteractionType = default,
    bool SkipIfRequirementsAreMet = default,
    string? InventoryRequiredType = null,
    string? GardenRequiredType = null,
    TutorialPortraitAsset PortraitAsset = default,
    bool HidePlantIndicator = default,
    int InventoryRequiredOverAmount = default,
    string? TargetPlant = null,
    bool BlockPlantModeExit = default) : IMessage;
