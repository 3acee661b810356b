/*
 * Holds the main tutorial's script as a table of rows keyed by step number, and serves one row at
 * a time. GetConfigData is the way in: it takes the row from Find, or has WayBackTo build one for
 * a recovery, then adds the step number and texts. Rows start from End, to which Row adds common
 * defaults; helpers such as OnBoard set the place, and the extension methods adjust single traits.
 * No progress is kept here, as a row only names its NextStep and SavedStep.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;

namespace Verdimere.Tutorial;

/// <summary>The steps of the main tutorial. Each names the next; a step that has no row is the end.</summary>
public static class MainTutorialSteps
{
    public const int First = 100;

    /// <summary>Leads from the garden back into the board or the market in which a saved step plays.</summary>
    public const int Recovery = 99999;

    /// <summary>Once this step is done, the camera may leave for the market.</summary>
    public const int MarketTutorialStep = 1715;

    /// <summary>
    /// Means that no way back was asked for; it matches no row in Find.
    /// </summary>
    public const int NoStep = -1;

    /// <summary>
    /// Taken from the enum member, so that it equals the target name that WayBackTo gets from
    /// ToString.
    /// </summary>
    private const string Nursery = nameof(PoEType.nursery);
    private const string Hibiscus = "hibiscusplant";
    private const string Chamomile = "chamomileplant";

    /// <summary>The row of a step or, for <see cref="Recovery"/>, the way back to <paramref name="nextStep"/>.</summary>
    public static TutorialStepStartMsg GetConfigData(int step, int nextStep = NoStep)
    {
        // A next step goes with Recovery and with nothing else, and Recovery cannot lead to
        // itself. So (99999, 500) passes, while (200, 210) and (99999, 99999) throw.
        if (nextStep == Recovery || (nextStep != NoStep && step != Recovery))
        {
            throw new ArgumentException("You are doing the tutorial wrongly");
        }

        var row = step == Recovery ? WayBackTo(nextStep) : Find(step);
        // The step number picks the texts, so a new row with a popup needs a text of its own: step
        // 200 reads tutorial_200, while all ways back share tutorial_99999. PopupMessage is the
        // finished text, SuggestionTextKey only a key.
        return row is { } found
            ? found with
            {
                Step = step,
                PopupMessage = found.ShowPopup ? Texts.Get($"tutorial_{step}") : "",
                SuggestionTextKey = $"tutorial_step_{step}_suggestion",
            }
            : End;
    }

    /// <summary>What a step without a row yields: nothing to build, its texts empty.</summary>
    private static TutorialStepStartMsg End { get; } = new()
    {
        CompletionEventType = TutorialStepCompleteEventType.None,
        StepAssetName = "",
        TargetName = "",
        PopupMessage = "",
        SuggestionTextKey = "",
        InventoryRequiredType = "",
        GardenRequiredType = "",
        TargetPlant = "",
    };

    /// <summary>
    /// Picks the garden step asset for a place. Places without one of their own, None among them,
    /// fall to the recovery asset.
    /// </summary>
    public static string GetGardenAssetNameByPOE(PoEType place) => place switch
    {
        PoEType.Market => "GardenClickMarketTutorialStep",
        PoEType.Crates => "GardenClickCratesTutorialStep",
        PoEType.nursery => "GardenClickNurseryTutorialStep",
        PoEType.tool_shed => "GardenClickToolShedTutorialStep",
        PoEType.flowers => "GardenClickFlowerTutorialStep",
        _ => "GardenClickRecoveryTutorialStep",
    };

    /// <summary>
    /// Builds a garden row that leads to where the given step plays. Step 1830 has Market as its
    /// place, so the row uses GardenClickMarketTutorialStep with the target Market. Saved and next
    /// are both 1830, so that the interrupted step follows and is not lost from the progress. A
    /// step without a row counts as None.
    /// </summary>
    private static TutorialStepStartMsg WayBackTo(int step)
    {
        var place = Find(step)?.PoEType ?? PoEType.None;
        return Row<GardenWindow>(GetGardenAssetNameByPOE(place), place.ToString(), saved: step, next: step, y: -800, popup: true);
    }

    /// <summary>
    /// Numbers name the steps, and next gives their order: 310 leads to 500, and 1920 to 1930,
    /// which has no row and so ends the chain. The saved number may lie behind the step, as 310
    /// saves 100, or ahead of it, as 1211 saves 1705. Its size matters too:
    /// CameraBlockUntilMarketController compares the saved step with 1715, so rows up to 1710 save
    /// less than that and later ones at least that. Keep this when adding rows.
    /// </summary>
    private static TutorialStepStartMsg? Find(int step) => step switch
    {
        100 => EnterNursery(saved: 100, next: 200, y: -333, popup: true),
        200 => OnBoard("FirstMergeTutorialStep", "hibiscusplant4", saved: 200, next: 210, y: -750, popup: true),
        210 => Row<TopBarWindow>("FocusOnPinnedRecipeTutorialStep", "", saved: 200, next: 300, y: 135, popup: true).EndsOnTap() with
        { PoEType = PoEType.nursery, DelayStepStart = 0.3f, PortraitAsset = TutorialPortraitAsset.none },
        300 => OnBoard("SpawnerTutorialStep", "water_board1", saved: 200, next: 310, y: -750, popup: true) with { ActionAmount = 2 },
        310 => OnBoard("MergeTutorialStep", "water4", saved: 100, next: 500, y: -1000),
        400 => GoHome(saved: 500) with { DelayStepStart = 2 },
        500 => Plant(saved: 500, next: 600, popup: true) with { DelayStepStart = 0.5f },
        600 => Row<TopBarWindow>("HarvestPlantTutorialStep", "", saved: 600, next: 700, y: 100, popup: true) with
        { DelayStepStart = 0.5f, TargetPlant = Hibiscus },
        700 => EnterNursery(saved: 700, next: 800, y: -333, popup: true).Unshaded() with { PortraitAsset = TutorialPortraitAsset.tavro },
        800 => OnBoard("MergeTutorialStep", "hibiscusplant4", saved: 700, next: 805, y: -750, popup: true).Unshaded(),
        805 => OnBoard("MergeTutorialStep", "water4", saved: 700, next: 820, y: -750, popup: true).Unshaded(),
        810 => GoHome(saved: 900) with { DelayStepStart = 10, ActionAmount = 10 },
        820 => Plant(saved: 820, next: 910, popup: false),
        900 => Row<TopBarWindow>("PlantFreePlayTutorialStep", "", saved: 900, next: 910).Relaxed() with { DelayStepStart = 10 },
        910 => Row<TopBarWindow>("HarvestSecondChamomileTutorialStep", "", saved: 910, next: 1100, y: -207).Relaxed() with
        { FreeRoam = true, DelayStepStart = 3, TargetPlant = Hibiscus },
        1100 => Row<GardenWindow>("HerbariumClickTutorialStep", "", saved: 1100, next: 1110, y: -706, popup: true) with
        { DelayStepStart = 1 },
        1110 => Row<GardenWindow>("HerbariumPinTutorialStep", "", saved: 1100, next: 1120, y: 40, popup: true),
        1120 => EnterNursery(saved: 1120, next: 1211, y: -333).Relaxed() with { FreeRoam = true, DelayStepStart = 2 },
        1211 => Row<TopBarWindow>("BoardFreePlayTutorialStep", "", saved: 1705, next: 1705).Relaxed() with
        { ShowHand = false, ShowBoardHint = true },
        1705 => HarvestChamomile(saved: 1705, next: 1710) with { DelayStepStart = 3 },
        1710 => EnterNursery(saved: 1710, next: 1715, y: -151, popup: true).Unshaded().UnlessStocked() with { DelayStepStart = 0.25f },
        1715 => HarvestChamomile(saved: 1715, next: 1720).UnlessStocked() with { FreeRoam = true },
        1720 => Row<TopBarWindow>("LastTutorialStep", "", saved: 1810, next: 1810, y: -151),
        1810 => Row<GardenWindow>("GenericTutorialStep", "", saved: 1810, next: 1815, y: -151, popup: true).ToldByQuilla().Unshaded(),
        1815 => Row<GardenWindow>("GardenClickMarketTutorialStep", nameof(PoEType.Market), saved: 1810, next: 1825, y: -800),
        1825 => AtMarket("GenericTutorialWithShadeStep", "", saved: 1810, next: 1830, y: -230, popup: true).ToldByQuilla(),
        1830 => AtMarket("OrderClickTutorialStep", "", saved: 1810, next: 1840, y: -230).Unshaded() with
        { FreeRoam = true, ActionAmount = 1 },
        1840 => AtMarket("OrderClickTutorialStep", "", saved: 1840, next: 1850, y: -800).Unshaded() with
        { ShowHand = false, ActionAmount = 1 },
        1850 => AtMarket("LevelUpTutorialStep", "", saved: 1850, next: 1900, y: -800) with { FreeRoam = true },
        1900 => AtMarket("MarketPinPlantTutorialStep", "rosebush", saved: 1900, next: 1910, y: 450, popup: true),
        1910 => Row<TopBarWindow>("GardenClickCratesTutorialStep", Nursery, saved: 1910, next: 1920, y: -333, popup: true) with
        { DelayStepStart = 0.5f },
        1920 => OnBoard("BoardCrateClickTutorialStep", "", saved: 1920, next: 1930, y: 0) with { ShowBackButton = true },
        _ => null,
    };

    /// <summary>
    /// Copies End, so that names a row leaves out stay empty rather than null, and turns hand and
    /// shade on; a row that wants neither must switch them off. A y without popup only fills
    /// PopupPosition, as in step 310, whose message stays empty.
    /// </summary>
    private static TutorialStepStartMsg Row<TWindow>(string asset, string target, int saved, int next, float y = 0, bool popup = false)
        where TWindow : WindowBase => End with
        {
            CompletionEventType = TutorialStepCompleteEventType.Generic,
            StepAssetName = asset,
            TargetName = target,
            WindowType = typeof(TWindow),
            SavedStep = saved,
            NextStep = next,
            ShowPopup = popup,
            PopupPosition = new Vector2(0, y),
            ShowHand = true,
            ShowShade = true,
        };

    /// <summary>
    /// Sets the place as well as the window, because WayBackTo reads PoEType to choose the way
    /// back. Step 210 plays over the top bar and so sets it by hand.
    /// </summary>
    private static TutorialStepStartMsg OnBoard(string asset, string target, int saved, int next, float y, bool popup = false) =>
        Row<BoardWindow>(asset, target, saved, next, y, popup) with { PoEType = PoEType.nursery };

    private static TutorialStepStartMsg AtMarket(string asset, string target, int saved, int next, float y, bool popup = false) =>
        Row<MarketWindow>(asset, target, saved, next, y, popup) with { PoEType = PoEType.Market };

    private static TutorialStepStartMsg EnterNursery(int saved, int next, float y, bool popup = false) =>
        Row<GardenWindow>("GardenClickNurseryTutorialStep", Nursery, saved, next, y, popup);

    /// <summary>
    /// One number serves as both saved and next, so that a resume lands after the walk home: step
    /// 400 saves 500 and leads to 500.
    /// </summary>
    private static TutorialStepStartMsg GoHome(int saved) =>
        Row<TopBarWindow>("ClickHomeTutorialStep", "OpenGarden", saved, next: saved, y: -600, popup: true) with { ShowBackButton = true };

    private static TutorialStepStartMsg Plant(int saved, int next, bool popup) =>
        Row<TopBarWindow>("PlantTutorialStep", "CreateButton", saved, next, y: 84, popup).Unshaded() with
        { ShowHand = false, BlockPlantModeExit = true };

    private static TutorialStepStartMsg HarvestChamomile(int saved, int next) =>
        Row<TopBarWindow>("HarvestPlantTutorialStep", Chamomile, saved, next).Relaxed() with { TargetPlant = Chamomile };

    /// <summary>
    /// Each returns a changed copy, so they chain, and where two set the same property the later
    /// one wins. A with clause after them can therefore still override what they set.
    /// </summary>
    extension(TutorialStepStartMsg row)
    {
        private TutorialStepStartMsg Unshaded() => row with { ShowShade = false };

        private TutorialStepStartMsg Relaxed() => row with { ShowShade = false, ShowBackButton = true };

        private TutorialStepStartMsg EndsOnTap() => row with { ClickableAnywhereToClose = true, TapToContinue = true };

        // Ends on a tap, since there is no hand to show what to do. The shade stays unless
        // Unshaded follows, as it does in step 1810 but not in 1825.
        private TutorialStepStartMsg ToldByQuilla() =>
            row.EndsOnTap() with { ShowHand = false, FreeRoam = true, PortraitAsset = TutorialPortraitAsset.quilla };

        /// <summary>Skipped by a player who has enough chamomile for the first orders.</summary>
        private TutorialStepStartMsg UnlessStocked() => row with
        {
            ShowBoardHint = true,
            SkipIfRequirementsAreMet = true,
            InventoryRequiredType = "chamomile1",
            InventoryRequiredOverAmount = 11,
        };
    }
}
