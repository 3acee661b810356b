using Verdimere.Board;
using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>The description of one tutorial step, and the message that starts it.</summary>
public readonly record struct TutorialStepStartMsg : IMessage
{
    /// <summary><see cref="TutorialStepCompleteEventType.None"/> marks a step that does not exist.</summary>
    public TutorialStepCompleteEventType CompletionEventType { get; init; }

    public string? StepAssetName { get; init; }

    public string? TargetName { get; init; }

    public int ActionAmount { get; init; }

    /// <summary>The window that the step's view is placed in.</summary>
    public Type? WindowType { get; init; }

    public bool ShowHand { get; init; }

    public bool ShowPopup { get; init; }

    public bool ShowShade { get; init; }

    public bool ShowBoardHint { get; init; }

    public bool ShowBackButton { get; init; }

    public bool ShowBackButtonAtStepEnd { get; init; }

    /// <summary>Already localized.</summary>
    public string? PopupMessage { get; init; }

    public Vector2 PopupPosition { get; init; }

    public bool ShowPopupButton { get; init; }

    public bool ClickableAnywhereToClose { get; init; }

    public bool TapToContinue { get; init; }

    public string? SuggestionTextKey { get; init; }

    /// <summary>The player may act outside the highlighted target.</summary>
    public bool FreeRoam { get; init; }

    public int Step { get; init; }

    /// <summary>The step that a restart resumes from.</summary>
    public int SavedStep { get; init; }

    /// <summary>The step that this run of the game started from.</summary>
    public int StartingStep { get; init; }

    public int NextStep { get; init; }

    public bool EndStepEarly { get; init; }

    public bool ClickAnywhereToSkip { get; init; }

    public float DelayStepStart { get; init; }

    /// <summary>
    /// With <see cref="RestrictEdge2"/>, the corners of the cells in which a pair is looked for; equal for the whole board.
    /// </summary>
    public GridPoint RestrictEdge1 { get; init; }

    public GridPoint RestrictEdge2 { get; init; }

    public PoEType PoEType { get; init; }

    public PlantInteractionType PlantInteractionType { get; init; }

    public bool SkipIfRequirementsAreMet { get; init; }

    public string? InventoryRequiredType { get; init; }

    public string? GardenRequiredType { get; init; }

    public TutorialPortraitAsset PortraitAsset { get; init; }

    public bool HidePlantIndicator { get; init; }

    /// <summary>The requirement holds when the player has more than this of <see cref="InventoryRequiredType"/>.</summary>
    public int InventoryRequiredOverAmount { get; init; }

    public string? TargetPlant { get; init; }

    public bool BlockPlantModeExit { get; init; }
}
