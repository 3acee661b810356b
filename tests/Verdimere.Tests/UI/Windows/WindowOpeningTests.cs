/*
 * Opens each window of the window table in a game of its own and compares what happens with a row
 * of expected values. Open starts the game, hangs an OpeningMark in the window's container to
 * learn where its sounds begin, brings the window up and steps through three seconds while it
 * tracks the shade. Only then does it click beside the content, since that click may close the
 * window. A window added to the table needs a row in Windows and a screen whose name begins with
 * the window's name.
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

namespace Verdimere.Tests;

/// <summary>What every window of the table does as it opens: the sounds, the shade it rests on, and a click beside it.</summary>
public sealed class WindowOpeningTests
{
    /// <summary>
    /// Seconds of play after the opening in which sounds and shade are gathered; a sound that comes
    /// later is missed.
    /// </summary>
    private const float Settle = 3;

    // The music starts once a run, with the garden, whatever window is open then.
    private static readonly string[] Music = ["bgm", "bgm_jingle", "bgm_ambience"];

    // Where the way to a window plays sounds of its own, such as a tap on a plant, the window is opened directly.
    private static readonly Dictionary<string, Action<GameDriver>> Openers = new()
    {
        [nameof(DooberWindow)] = _ => Game.WindowsManager.Open<DooberWindow>(),
        [nameof(ShipmentTruckWindow)] = _ =>
            Game.WindowsManager.Open<ShipmentTruckWindow, ShipmentTruckWindowParam>(new(ShipmentTruckWindowMode.Waiting)),
        [nameof(PlotsContextMenuWindow)] = game =>
            Game.WindowsManager.Open<PlotsContextMenuWindow, OpenPlotsContextMenuMsg>(new(5, game.Plot(5).WorldPosition)),
        [nameof(PlantsContextMenuWindow)] = game =>
            Game.WindowsManager.Open<PlantsContextMenuWindow, OpenPlantsContextMenuParam>(new(game.Plot(1).Plant!.Id, game.Plot(1).WorldPosition)),
        [nameof(IntroSceneWindow)] = _ => Game.WindowsManager.Open<IntroSceneWindow>(),
        [nameof(PemmaPopupWindow)] = game =>
        {
            // The window is already up, so it is closed and given a second to go before it opens
            // again. The mark overwrites its start each time the container comes on, so the sounds
            // are counted from this last opening.
            Game.WindowsManager.Close<PemmaPopupWindow>();
            game.Wait(1);
            Game.WindowsManager.Open<PemmaPopupWindow>();
        },
    };

    // The guide's window is open from the start; a new game would play the intro film beside it.
    private static readonly Dictionary<string, Save> SavesOf = new() { [nameof(PemmaPopupWindow)] = Saves.AfterTutorial };

    /// <summary>
    /// Each window: the sounds of its opening (one space between two), the alpha of its shade once it has come to rest (0 for
    /// none), and whether a click beside its content closes it.
    /// </summary>
    public static TheoryData<string, string, float, bool> Windows => new()
    {
        { nameof(LoadingWindow), "", 0f, false },
        { nameof(GardenWindow), "", 0f, false },
        { nameof(GardenTabBar), "", 0f, false },
        { nameof(BoardWindow), "", 0f, false },
        { nameof(SettingsWindow), "", 0f, false },
        { nameof(CreditsWindow), "", 0f, true },
        { nameof(GameClosureWindow), "", 0f, true },
        { nameof(TopBarWindow), "", 0f, false },
        { nameof(XPBarTooltipWindow), "", 0f, false },
        { nameof(HintsWindow), "", 0f, false },
        { nameof(GameLoopWindow), "", 0f, false },
        { nameof(CrateStoreWindow), "", 0f, false },
        { nameof(FlashSaleRefreshConfirmWindow), "", 0f, false },
        { nameof(ForceUpdateWindow), "", 0f, false },
        { nameof(UpdatePopupWindow), "", 0f, false },
        { nameof(MarketWindow), "", 0f, false },
        { nameof(CelebrationUnlockWindow), "", 0.5f, false },
        { nameof(EocCelebrationWindow), "season_popup_jingle season_reward_gain", 0.5f, false },
        { nameof(FadingWindow), "transition", 0f, false },
        { nameof(GenericPopupWindow), "", 0f, false },
        { nameof(NoConnectionPopupWindow), "", 0f, false },
        { nameof(SpawnersContextMenuWindow), "", 0f, false },
        { nameof(DustyContextMenuWindow), "", 0f, false },
        { nameof(PlantsContextMenuWindow), "", 0f, false },
        { nameof(PlotsContextMenuWindow), "", 0f, false },
        { nameof(DooberWindow), "", 0f, false },
        { nameof(ShopWindow), "", 0.5f, false },
        { nameof(ShopSuccessWindow), "season_reward_gain doober_fly doober_end", 0.5f, true },
        { nameof(ShopFailWindow), "", 0.5f, true },
        { nameof(SurveyWindow), "", 0f, false },
        { nameof(PemmaPopupWindow), "", 0f, false },
        { nameof(PlantsContextSpeedupMenuWindow), "", 0f, true },
        { nameof(QuestsWindow), "", 0f, false },
        { nameof(QuestDetailsWindow), "", 0.5f, false },
        { nameof(HerbariumWindow), "swipe_in", 0f, false },
        { nameof(ShipmentTruckWindow), "", 0.5f, false },
        { nameof(CollectionBookWindow), "swipe_in", 0f, false },
        { nameof(InventoryWindow), "swipe_in", 0f, false },
        { nameof(BoardCrateTimersWindow), "", 0f, false },
        { nameof(MetaMapWindow), "", 0f, false },
        { nameof(CraftDIYWindow), "diy_toolbox diy_ingredient diy_ingredient diy_ingredient diy_mix diy_put_together diy_success", 0.5f, false },
        { nameof(HintResourcePopupWindow), "", 0f, true },
        { nameof(DialoguesWindow), "", 0f, true },
        { nameof(NarrativeFadeWindow), "", 0f, false },
        { nameof(GiftWindow), "", 0.5f, false },
        { nameof(RateUsWindow), "", 0f, false },
        { nameof(DecorationsShopWindow), "", 0f, false },
        { nameof(DecoEditWindow), "", 0f, false },
        { nameof(TimeLimitedOfferWindow), "", 0f, false },
        { nameof(DailyLoginWindow), "plop season_reward_gain", 0.5f, false },
        { nameof(DailyLogin2Window), "plop season_reward_gain", 0.5f, false },
        { nameof(IntroSceneWindow), "", 0f, false },
        { nameof(TimeLimitedQuestDetailsWindow), "", 0f, false },
        { nameof(PhoneMenuWindow), "", 0f, true },
        { nameof(SeasonalPassProgressionWindow), "", 0.5f, false },
        { nameof(CrateAndKeyWindow), "", 0.5f, false },
        { nameof(CrateAndKeyIntroWindow), "crate_key_popup", 0.5f, false },
        { nameof(SeasonalPassBuyPremiumWindow), "season_popup_jingle", 0.5f, false },
        { nameof(SeasonHelpWindow), "", 0f, false },
        { nameof(SeasonalPassIntroWindow), "season_popup_jingle", 0.5f, false },
        { nameof(SeasonalPassSurveyWindow), "season_popup_jingle", 0.5f, false },
        { nameof(DebugWindow), "", 0f, false },
        { nameof(OverlayLoadingWindow), "", 0.5f, false },
        { nameof(NoAdsOfferWindow), "", 0f, false },
    };

    /// <summary>
    /// Both lists are sorted and compared whole, so a missing row, a surplus row and a row given
    /// twice all fail.
    /// </summary>
    [Fact]
    public void Every_window_of_the_table_has_a_row() =>
        Assert.Equal(WindowTable.Map.Select(row => row.Type.Name).Order(), Windows.Select(row => (string)row[0]).Order());

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_window_opens_with_its_own_sounds_and_shade_and_closes_beside_itself_only_if_it_says_so(
        string name,
        string sounds,
        float shadeAlpha,
        bool closesOnBackground)
    {
        var seen = Open(name);

        // The alpha is rounded to two decimals because it is a product of floats, which need not
        // come out at exactly 0.5. The sounds are joined in the order they played, so order and
        // repeats count too.
        Assert.Equal((sounds, shadeAlpha, closesOnBackground), (string.Join(' ', seen.Sounds), MathF.Round(seen.ShadeAlpha, 2), seen.ClosesOnBackground));
    }

    private static Seen Open(string name)
    {
        var type = WindowTable.Map.Single(row => row.Type.Name == name).Type;
        // The part of a screen's name before the first "-" names its window, so several screens
        // may show one window; the first in the list is used.
        var screen = Screen.All.First(screen => screen.Name.Split('-')[0] == name);
        // A save in SavesOf takes precedence over the one the screen brings.
        using var game = GameDriver.Prepare(SavesOf.TryGetValue(name, out var save) ? save : screen.Save, screen.Options);
        var mark = new OpeningMark(game.Sounds);
        if (screen.StartsLoaded)
        {
            game.Launch();
            // The mark goes in between launch and the end of loading, so that it also catches a
            // window that opens while loading finishes.
            Mark(type, mark);
            game.FinishLoading();
            // An opener runs even if the window is already active. Without one, the screen's own
            // way is taken only when loading has not brought the window up by itself.
            if (Openers.TryGetValue(name, out var opener))
            {
                opener(game);
            }
            else if (!Game.WindowsManager.IsActive(type))
            {
                screen.Show(game);
            }
        }
        else
        {
            // This screen begins before the game has loaded, so no mark is hung up and every sound
            // from the first one counts.
            mark.Start = 0;
            screen.Show(game);
        }

        var shade = 0f;
        // Advances one frame at a time and keeps the strongest shade seen while the window is
        // active. A shade that fades in thus counts at its full alpha, and a window that goes
        // again within the time keeps its value.
        for (var waited = 0f; waited < Settle; waited += StageDriver.FrameTime)
        {
            game.Step();
            if (Game.WindowsManager.TryGet(type, out var shown) && shown.IsActivated)
            {
                shade = MathF.Max(shade, ShadeAlpha(shown));
            }
        }

        // If the container never came on, the start is null and all sounds are skipped, which
        // leaves an empty list. ToList fixes the result before the click below can add sounds of
        // its own.
        var sounds = game.Sounds.Skip(mark.Start ?? game.Sounds.Count).Where(sound => !Music.Contains(sound)).ToList();
        return new Seen(sounds, shade, ClosesOnBackground(game, type));
    }

    /// <summary>
    /// Hangs the mark in the window's container. A window that exists already gets it at once;
    /// otherwise the mark waits for the manager to add the window to its products, and Take(1) ends
    /// the subscription after that.
    /// </summary>
    private static void Mark(Type type, OpeningMark mark)
    {
        if (Game.WindowsManager.TryGet(type, out var window))
        {
            window.Container.Add(mark);
            return;
        }

        Game.WindowsManager.Products.ObserveAdd().Where(added => added.Key == type).Take(1).Subscribe(added => added.Value.Container.Add(mark));
    }

    /// <summary>
    /// Gives the strongest visible shade in the window, as its colour's alpha times the opacity of
    /// everything above it. With a colour alpha of 0.5 and a parent at opacity 0.5, halfway through
    /// a fade, that is 0.25. DefaultIfEmpty supplies 0 for a window without a shade, where Max
    /// would throw.
    /// </summary>
    private static float ShadeAlpha(WindowBase window) =>
        window.Descendants().OfType<Box>().Where(box => box.Name == nameof(Theme.Shade) && box.IsShown)
            .Select(box => box.Color.A * Opacity(box, window)).DefaultIfEmpty(0).Max();

    /// <summary>
    /// Multiplies the opacities from the node up to and including the top, or up to the root if the
    /// top is not among its parents.
    /// </summary>
    private static float Opacity(Node node, Node top) => node == top || node.Parent is null ? node.Opacity : node.Opacity * Opacity(node.Parent, top);

    /// <summary>
    /// Clicks near the window's edge and tells whether that closed it. A window that has already
    /// gone by itself counts as false, because the click did not close it.
    /// </summary>
    private static bool ClosesOnBackground(GameDriver game, Type type)
    {
        if (!Game.WindowsManager.TryGet(type, out var window) || !window.IsActivated)
        {
            return false;
        }

        var rect = window.Container.Rect;
        // The point lies 8 units inside the left edge at half height, where the content is not
        // expected to reach.
        game.Click(window.Container.ToCanvas(new Vector2(rect.Min.X + 8, rect.Center.Y)));
        // Leaves the window a second to close before its state is read.
        game.Wait(1);
        return !window.IsActivated;
    }

    private sealed record Seen(List<string> Sounds, float ShadeAlpha, bool ClosesOnBackground);

    /// <summary>Notes how many sounds had played when the window's container came on.</summary>
    private sealed class OpeningMark(List<string> sounds) : Node(nameof(OpeningMark))
    {
        /// <summary>
        /// Null until the container first comes on; afterwards the index in the sound list of the
        /// first sound that belongs to the opening.
        /// </summary>
        public int? Start { get; set; }

        /// <summary>
        /// With four sounds played so far this gives 4, and Skip(4) later leaves just the newer
        /// ones. The list must therefore be the one the game goes on filling.
        /// </summary>
        protected override void OnEnable() => Start = sounds.Count;
    }
}
