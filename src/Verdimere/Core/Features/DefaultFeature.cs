/*
 * Creates a long row of gameplay controllers, one after the other. FeaturesManager builds this
 * feature first when LoadingComplete arrives, so the player's data is loaded before any
 * constructor here runs. AddController runs a constructor at once, and the subscriptions made in
 * it join the messenger in that order: after those of the earlier phases, before those of the
 * features that follow. The calls pass nothing to each other, so their sequence is what a change
 * here can disturb.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Online;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Shop;
using Verdimere.Tutorial;

namespace Verdimere.Core;

/// <summary>The controllers of the boards, the garden, the shop and the interface, in the order in which they hear messages.</summary>
public sealed class DefaultFeature : FeatureBase
{
    /// <summary>
    /// One failing constructor does not stop the calls after it, so a later controller cannot take
    /// an earlier one's presence for granted.
    /// </summary>
    public DefaultFeature()
    {
        AddController<PremiumController>();

        AddController<LocalNotificationController>();

        AddController<RewardedVideoController>();

        AddController<InterstitialsController>();

        AddController<GardenWindowController>();

        AddController<GardenCharacterController>();

        AddController<TopBarController>();

        // Constructed before OpenBoardController, so a message that both subscribe to in their
        // constructors reaches this one first.
        AddController<LoadBoardsController>();

        AddController<OpenBoardController>();

        AddController<OpenWindowController>();

        AddController<CameraFocusController>();

        AddController<LocalizationController>();

        AddController<SpawnerResourceReadyController>();

        AddController<SpawnersController>();

        // Comes after SpawnersController, so that one is first to hear a message both subscribe to
        // on construction; swapping the calls swaps the order.
        AddController<LoadSpawnersController>();

        AddController<UndustItemController>();

        AddController<ShopController>();

        AddController<TipJarController>();

        AddController<CratesController>();

        AddController<AddCratesController>();

        AddController<PlayerLevelController>();

        AddController<MergeFieldController>();

        AddController<ClaimCrateTimersController>();

        AddController<LoadStoragesController>();

        AddController<ResourceStorageController>();

        AddController<ProductsCounterController>();

        AddController<SpawnCrateToBoardController>();

        AddController<FadingController>();

        AddController<AudioController>();

        AddController<DooberController>();

        AddController<SurveyController>();

        AddController<LevelUpCelebrationController>();
        AddController<EocCelebrationController>();

        AddController<InventoryItemViewController>();

        AddController<HintsWindowController>();

        AddController<PlantsContextController>();

        AddController<SpawnersContextController>();

        AddController<CraftDIYController>();

        AddController<StoreStatusController>();

        AddController<FlashSaleController>();

        AddController<UnlockRecipesController>();

        AddController<BoardHintsController>();

        AddController<ClaimCollectionBookController>();

        AddController<ContextIndicatorController>();

        AddController<AutoSaveController>();

        AddController<UpdatePopupController>();

        AddController<IdleResourceController>();

        AddController<IdleResourceTapController>();

        AddController<RestoreBoardController>();

        AddController<BoardRestorationSequenceController>();

        AddController<BoardInventoryButtonController>();

        AddController<DialoguesController>();

        AddController<DialoguesFinishedController>();

        AddController<IntroSceneController>();

        AddController<EmptyPlotController>();

        AddController<PinnedRecipeController>();

        AddController<RemoteGiftController>();

        AddController<RateUsController>();

        AddController<DecoEditController>();

        AddController<NoAdsOfferController>();

        // Last of this feature but not of the start: PlantFeature and the others are built next,
        // so their controllers hear a shared message after this one.
        AddController<DataModifierController>();
    }
}
