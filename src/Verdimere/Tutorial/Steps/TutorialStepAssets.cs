/*
 * Turns the asset name in a step's description into a newly built view. TutorialView.StartStep
 * calls Create, stretches the node, adds it to the step's window and casts it to ITutorialStep, so
 * a view returned here must implement that interface. Names are matched exactly, case included; a
 * null or empty name gets the plain click step, and an unknown one goes through Missing. Several
 * names may share a class and differ only in target or timing. Targets set here are functions, so
 * nothing is looked up while the view is being built, and they may answer null until their thing
 * is there.
 */
using Verdimere.Board;
using Verdimere.Market;
using Verdimere.Recipes;

namespace Verdimere.Tutorial;

/// <summary>The view behind each name that a step can ask for: its class, what it points at and its timing.</summary>
public static class TutorialStepAssets
{
    /// <summary>
    /// Used for the nursery alone; garden steps that set no PanTime, such as the tool shed's, keep
    /// the default of GardenClickTutorialStep.
    /// </summary>
    private const float ShortPan = 0.6f;
    /// <summary>
    /// Must stay below the Patience of 3 in StrandedStepWatch, which counts on outlasting any pan;
    /// a longer one could get a step called off while its target is still out of reach.
    /// </summary>
    private const float PanToNextPage = 1.4f;
    /// <summary>
    /// Goes only to the rose bush and sunflower steps; the HarvestPlant and HarvestSecondChamomile
    /// steps use the same class with its default time.
    /// </summary>
    private const float HarvestFlight = 2.4f;

    /// <summary>Null, with a warning, for a name that has no view.</summary>
    public static Node? Create(string? name) => name switch
    {
        null or "" or "GenericTutorialStep" => new UIClickTutorialStep(),
        "GenericTutorialWithShadeStep" =>
            new UIClickWithShadeTutorialStep { Target = StepTargets.Named<MarketWindow>(nameof(MarketPortraitSlotView)) },
        "ClickHomeTutorialStep" => new UIClickTutorialStep { Target = StepTargets.Anchored(TutorialAnchorType.BoardBackButton) },
        "BoardCrateClickTutorialStep" => new UIClickTutorialStep { Target = StepTargets.Named<BoardWindow>("SpawnCrate") },
        "HerbariumClickTutorialStep" => HerbariumClick(),
        "LastTutorialStep" => new LastTutorialStep(),
        "NarrativeFadeTutorialStep" => new NarrativeFadeTutorialStep(),
        "ShowPopupTutorialStep" => new ShowPopupTutorialStep("tutorial_keep_going") { ShowButton = true },
        "AllInOneTutorialStep" => new AllInOneTutorialStep(),

        "GardenClickNurseryTutorialStep" => new GardenClickTutorialStep { PanTime = ShortPan },
        "GardenClickMarketTutorialStep" or "GardenClickCratesTutorialStep" => new GardenClickTutorialStep { PanTime = PanToNextPage },
        "GardenClickToolShedTutorialStep" or "GardenClickFlowerTutorialStep" or "GardenClickRecoveryTutorialStep" =>
            new GardenClickTutorialStep(),
        "GardenClickNurseryAnywhereTutorialStep" =>
            new GardenClickAnywhereTutorialStep { Target = StepTargets.InGarden(() => StepTargets.Building("nursery")) },
        "PlantTutorialStep" => new PlantTutorialStep(),
        "PlantFreePlayTutorialStep" => new PlantFreePlayTutorialStep { Target = StepTargets.Named<TopBarWindow>("CreateButton") },
        "HarvestPlantTutorialStep" or "HarvestSecondChamomileTutorialStep" => new ClickOnPlantTutorialStep(),

        "FirstMergeTutorialStep" or "MergeTutorialStep" => new MergeTutorialStep(),
        "SpawnerTutorialStep" => new SpawnerClickTutorialStep(),
        "GreyMergeTutorialStep" => new GreyMergeTutorialStep(),
        "BoardFreePlayTutorialStep" => new BoardFreePlayTutorialStep { Target = StepTargets.Anchored(TutorialAnchorType.BoardBackButton) },

        "FocusOnPinnedRecipeTutorialStep" => new FocusOnPinnedRecipeTutorialStep(),
        "HerbariumPinTutorialStep" => new HerbariumPinTutorialStep(),
        "HerbariumDragTutorialStep" => new HerbariumDragTutorialStep(),

        "OrderClickTutorialStep" => new OrderClickTutorialStep(),
        "FreePlayOrderClickTutorialStep" => new FreePlayOrderClickTutorialStep(),
        "LevelUpTutorialStep" => new LevelUpTutorialStep(),
        "MarketPinPlantTutorialStep" => new MarketPinPlantTutorialStep(),

        "ClickRoseBushTutorialStep" or "ClickSunflowerTutorialStep" => new ClickOnPlantTutorialStep { DooberAnimationTime = HarvestFlight },
        "GardenClickCratesTimersTutorialStep" or "GardenClickCafeTutorialStep" => new GardenClickTutorialStep { PanTime = PanToNextPage },
        "StoreCrateClickTutorialStep" => new CrateStoreTutorialStep(),
        "ClickHomeStoresTutorialStep" => new UIClickTutorialStep { Target = StepTargets.Named<CrateStoreWindow>(nameof(CloseButton)) },
        "SwipeCameraTutorialStep" => new SwipeCameraTutorialStep(),
        "MarketTriggeredTutorialStep" => new MarketTriggeredTutorialStep(),
        "BoardFullTutorialStep" => new BoardFullTutorialStep(),
        "ClickHomeFromShedTutorialStep" => new ToolShedSunflowerTutorialStep(),
        "PinProcessedTutorialStep" => new MarketPinPlantTutorialStep(),
        "InventoryShowInboardTutorialStep" => new InventoryInteractionTutorialStep(),
        "InventoryClickTutorialStep" => new InventoryClickTutorialStep(),
        "InventoryGoalFreePlayTutorialStep" => new InventoryGoalFreePlayTutorialStep(),
        "ClickSpeedUpButtonTutorialStep" => new SpeedUpHarvestTutorialStep(),
        "ClickHardCurrencyTutorialStep" => new ClickHardCurrencyButtonTutorialStep(),
        "ClickMissingHerbariumResourceTutorialStep" => new ClickMissingHerbariumResourceTutorialStep(),
        "ClickPinFromHintButtonTutorialStep" => new ClickPinFromHintButtonTutorialStep(),
        "QuestTutorialStep" => new QuestTutorialStep(),
        "QuestDetailsTutorialStep" => new QuestDetailsTutorialStep(),
        "DecoTutorialStep" => new DecoTutorialStep(),
        "ClickAnywhereTruckBoxContainerTutorialStep" => Highlight(TutorialAnchorType.TruckBoxContainer),
        "ClickAnywhereTruckInfoTutorialStep" => Highlight(TutorialAnchorType.TruckInfo),
        "ClickOnTruckBoxTutorialStep" => new ClickOnTruckBoxTutorialStep(),

        _ => Missing(name),
    };

    /// <summary>
    /// Null makes TutorialView.StartStep throw, catch its own exception and send a
    /// TutorialErrorMsg, so a misspelled name stops the step but not the game.
    /// </summary>
    private static Node? Missing(string? name)
    {
        // TutorialErrorMsg carries the step number but not the asset name, and the exception that
        // holds the name is swallowed, so this warning is what tells which name failed.
        Log.Warning($"Failed to load asset - Tutorial/{name}");
        // TutorialView is then left without a step, which IsStranded reports once no dialogue is
        // awaited or the queue is idle.
        return null;
    }

    /// <summary>
    /// The target is null until an anchor of this type can be found by the provider.
    /// </summary>
    private static UIClickWithShadeTutorialStep Highlight(TutorialAnchorType anchor) => new() { Target = StepTargets.Anchored(anchor) };

    /// <summary>
    /// Has a method of its own because a child must be added after the step is constructed.
    /// </summary>
    private static UIClickTutorialStep HerbariumClick()
    {
        // Passes the method, not its result, so the button is looked up afresh on each call.
        var step = new UIClickTutorialStep { Target = StepTargets.HerbariumButton };
        // As a child, the enabler enters the window together with the step.
        step.Add(new HerbariumClickTutorialPinButtonEnabler());
        return step;
    }
}
