/*
 * Holds the data by which WindowsManager opens and closes windows and WindowFactory builds them,
 * one row for each window class. WindowsManager keys its rows by class, so a second row for the
 * same class would throw when it is constructed, and for a class with no row Open and Close do
 * nothing and OpenForTask returns false. A request finds its row, passes the checks on reopening,
 * queueing and the loading overlay, and last has its strength compared with that of the window
 * holding the layer. The factory then takes the canvas and the drawing order from the same row.
 */
using Verdimere.Board;
using Verdimere.Debug;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Online;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Shop;
using Verdimere.Tutorial;
using static Verdimere.UI.PriorityType;

namespace Verdimere.UI;

/// <summary>How every window of the game opens: its strength, its layer, where it is drawn and what goes with it.</summary>
public static class WindowTable
{
    /// <summary>
    /// Built once; the order of the rows means nothing to WindowsManager, which looks them up by
    /// class. What counts is how rows sharing a layer compare. On Popups, QuestsWindow (High, 500)
    /// replaces an open SettingsWindow (Medium, 300), while the reverse, 300 against 500, is
    /// dropped, or waits for the layer if a task asked for it. Equal strengths replace each other,
    /// so the main screens on LayerType.None, all Medium, take turns. Moving a row to another layer
    /// changes which windows can be open together, and also what IsShowingPopups reports, since it
    /// looks at Popups and Messages.
    /// </summary>
    public static IReadOnlyList<MapDescriptor> Map { get; } =
    [
        Row<LoadingWindow>(Medium, LayerType.Loading, RenderOrder.Loading),
        Row<GardenWindow>(Medium, LayerType.None, RenderOrder.Garden, fade: true),
        Row<GardenTabBar>(Medium, LayerType.BottomBar, RenderOrder.GardenTabBar),
        Row<BoardWindow>(Medium, LayerType.None, RenderOrder.Board, fade: true, reopen: true),
        Row<SettingsWindow>(Medium, LayerType.Popups, RenderOrder.Settings),
        Row<CreditsWindow>(Medium, LayerType.SettingsOverlay, RenderOrder.Credits),
        Row<GameClosureWindow>(Medium, LayerType.SettingsOverlay, RenderOrder.Credits),
        Row<TopBarWindow>(Medium, LayerType.TopBar, RenderOrder.TopBar),
        Row<XPBarTooltipWindow>(Medium, LayerType.Popups, RenderOrder.XPBarTooltip),
        Row<HintsWindow>(Medium, LayerType.Hint, RenderOrder.Hints),
        Row<GameLoopWindow>(Medium, LayerType.Popups, RenderOrder.GameLoop),
        Row<CrateStoreWindow>(Medium, LayerType.None, RenderOrder.CrateStore, fade: true),
        Row<FlashSaleRefreshConfirmWindow>(Medium, LayerType.Popups, RenderOrder.FlashSaleConfirm),
        Row<ForceUpdateWindow>(High, LayerType.ForceUpdate, RenderOrder.ForceUpdate),
        Row<UpdatePopupWindow>(High, LayerType.Popups, RenderOrder.UpdatePopup),
        Row<MarketWindow>(Medium, LayerType.None, RenderOrder.Market, fade: true),
        Row<CelebrationUnlockWindow>(High, LayerType.Popups, RenderOrder.CelebrationUnlock, queueable: true, overlay: true),
        Row<EocCelebrationWindow>(High, LayerType.Popups, RenderOrder.EocCelebration, queueable: true),
        Row<FadingWindow>(High, LayerType.Fading, RenderOrder.Fading),
        Row<GenericPopupWindow>(High, LayerType.Messages, RenderOrder.GenericPopup),
        Row<NoConnectionPopupWindow>(High, LayerType.Popups, RenderOrder.NoConnection),
        Row<SpawnersContextMenuWindow>(High, LayerType.Popups, RenderOrder.BoardContextMenu, reopen: true),
        Row<DustyContextMenuWindow>(High, LayerType.Popups, RenderOrder.BoardContextMenu, reopen: true),
        Row<PlantsContextMenuWindow>(Medium, LayerType.GardenWorldSpace, RenderOrder.PlantsContextMenu),
        Row<PlotsContextMenuWindow>(Medium, LayerType.GardenWorldSpace, RenderOrder.PlotsContextMenu),
        Row<DooberWindow>(High, LayerType.Doober, RenderOrder.Doober),
        Row<ShopWindow>(High, LayerType.HardCurrencyPopUp, RenderOrder.Shop),
        Row<ShopSuccessWindow>(High, LayerType.HardCurrencyPopUp, RenderOrder.ShopPopup, reopen: true, queueable: true),
        Row<ShopFailWindow>(High, LayerType.HardCurrencyPopUp, RenderOrder.ShopPopup),
        Row<SurveyWindow>(High, LayerType.Popups, RenderOrder.Survey),
        Row<PemmaPopupWindow>(High, LayerType.Messages, RenderOrder.PemmaPopup),
        Row<PlantsContextSpeedupMenuWindow>(High, LayerType.Popups, RenderOrder.PlantsContextSpeedupMenu),
        Row<QuestsWindow>(High, LayerType.Popups, RenderOrder.Quests),
        Row<QuestDetailsWindow>(High, LayerType.Popups, RenderOrder.QuestDetails),
        Row<HerbariumWindow>(High, LayerType.Popups, RenderOrder.Herbarium, overlay: true),
        Row<ShipmentTruckWindow>(High, LayerType.Popups, RenderOrder.Truck, reopen: true),
        Row<CollectionBookWindow>(High, LayerType.Popups, RenderOrder.CollectionBook, overlay: true),
        Row<InventoryWindow>(High, LayerType.Popups, RenderOrder.Inventory, overlay: true),
        Row<BoardCrateTimersWindow>(High, LayerType.Popups, RenderOrder.BoardCrateTimers),
        Row<MetaMapWindow>(Medium, LayerType.None, RenderOrder.MetaMap, fade: true),
        Row<CraftDIYWindow>(High, LayerType.Popups, RenderOrder.CraftDIY),
        Row<HintResourcePopupWindow>(High, LayerType.Popups, RenderOrder.HintResourcePopup),
        Row<DialoguesWindow>(High, LayerType.Dialogues, RenderOrder.Dialogues, queueable: true),
        Row<NarrativeFadeWindow>(High, LayerType.Fading, RenderOrder.NarrativeFade),
        Row<GiftWindow>(High, LayerType.Popups, RenderOrder.Gift),
        Row<RateUsWindow>(High, LayerType.Popups, RenderOrder.RateUs),
        Row<DecorationsShopWindow>(High, LayerType.Popups, RenderOrder.DecorationsShop),
        Row<DecoEditWindow>(Medium, LayerType.DecoEdit, RenderOrder.DecoEdit),
        Row<TimeLimitedOfferWindow>(Medium, LayerType.Popups, RenderOrder.TimeLimitedOffer),
        Row<DailyLoginWindow>(High, LayerType.Popups, RenderOrder.DailyLogin, queueable: true),
        Row<DailyLogin2Window>(High, LayerType.Popups, RenderOrder.DailyLogin, queueable: true),
        Row<IntroSceneWindow>(Medium, LayerType.Popups, RenderOrder.IntroScene),
        Row<TimeLimitedQuestDetailsWindow>(Medium, LayerType.Popups, RenderOrder.TimeLimitedQuestDetails),
        Row<PhoneMenuWindow>(Medium, LayerType.Popups, RenderOrder.PhoneMenu),
        Row<SeasonalPassProgressionWindow>(Medium, LayerType.Popups, RenderOrder.SeasonalPassProgression, overlay: true),
        Row<CrateAndKeyWindow>(Medium, LayerType.Popups, RenderOrder.CrateAndKey),
        Row<CrateAndKeyIntroWindow>(Medium, LayerType.Popups, RenderOrder.CrateAndKeyIntro),
        Row<SeasonalPassBuyPremiumWindow>(Medium, LayerType.Info, RenderOrder.SeasonPassBuyPremium),
        Row<SeasonHelpWindow>(Medium, LayerType.Info, RenderOrder.SeasonHelp, queueable: true),
        Row<SeasonalPassIntroWindow>(Medium, LayerType.Popups, RenderOrder.SeasonIntro, queueable: true),
        Row<SeasonalPassSurveyWindow>(Medium, LayerType.Popups, RenderOrder.SeasonSurvey, queueable: true),
        Row<DebugWindow>(Medium, LayerType.Debug, RenderOrder.Debug),
        Row<OverlayLoadingWindow>(High, LayerType.Loading, RenderOrder.OverlayLoading),
        Row<NoAdsOfferWindow>(Medium, LayerType.Popups, RenderOrder.NoAdsOffer),
    ];

    /// <summary>
    /// Options left out are false, and a request for a window that is already open is then ignored.
    /// With reopen, the window gives way to itself, its strength being equal, and is deactivated
    /// and activated again. Queueing looks across layers: DialoguesWindow waits while
    /// DailyLoginWindow is open, though their layers differ, and ShopSuccessWindow, asked for while
    /// open, joins the queue instead of restarting. The overlay is used only until an instance
    /// exists; setting it also turns off the fade on opening, but not on closing. WindowFactory
    /// creates the class by reflection, so it needs a public parameterless constructor, which the
    /// constraint does not check.
    /// </summary>
    private static MapDescriptor Row<TWindow>(
        PriorityType priority,
        LayerType layer,
        RenderOrder order,
        bool fade = false,
        bool reopen = false,
        bool queueable = false,
        bool overlay = false)
        where TWindow : WindowBase => new(typeof(TWindow), CanvasType.UI, priority, layer, order, fade, reopen, queueable, overlay);
}
