/*
 * Starts a fresh game for each kind of button and compares the sounds of one click with a pattern.
 * Buttons maps a kind to a save and a function that brings the game to where the button can be
 * clicked; Kinds maps the same names to the expected sounds. The test joins the two by name, lets
 * the function do its preparing clicks, clears the recorded sounds and then clicks once. The two
 * tables have to be kept in step by hand.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Shop;

namespace Verdimere.Tests;

/// <summary>What one click of every kind of button plays, in the frame of the click.</summary>
public sealed class ButtonClickTests
{
    /// <summary>
    /// Stocks the nursery for several kinds at once: a dusty item for the price button, water for
    /// the context indicator, a filled basket for the inventory and a crate for the spawn button.
    /// </summary>
    private static readonly Save Nursery = Saves.MiddleGame.With(save =>
    {
        // The cell is repeated where the price button is reached, so move both together.
        save.Put("rosebush3", new(3, 5), dusty: true);
        save.Put("water3", new(4, 5));
        save.AddToBasket("water2", 4);
        save.Board("nursery").Crates.Add(BoardHelper.CreateNewCrateData(CrateHelper.FindCrate("nursery_crate")!, new(0, 6)));
    });

    /// <summary>
    /// Has an order and a truck that want more than there is: 5 and 6 chamomile1 are asked for
    /// while the basket holds 2.
    /// </summary>
    private static readonly Save Waiting = MarketSaves.NothingInStock.With(save =>
    {
        save.AddOrder("w_1", ("chamomile1", 5));
        save.ParkTruck(("roses1", 4), ("chamomile1", 6));
        save.AddToBasket("chamomile1", 2);
    });

    /// <summary>
    /// An entry names the save to start from and how to reach the button, which is returned
    /// unclicked. Keys are type names where the type identifies the button, and free words where it
    /// is found by a node name or as part of another view.
    /// </summary>
    private static readonly Dictionary<string, (Save Save, Func<GameDriver, Node> Reach)> Buttons = new()
    {
        [nameof(TextButton)] = (Saves.AfterTutorial, game =>
        {
            // Only the Yes action is given, because a popup leaves out buttons without one.
            game.Send(new ShowGenericPopupMsg("Sure?", "", "Y", "N", YesAction: () => { }));
            return game.Find("GenericPopupWindow/Yes");
        }
        ),
        [nameof(CloseButton)] = (Saves.AfterTutorial, game => Opened<SettingsWindow>(game).Shown<CloseButton>().First()),
        [nameof(IconButton)] = (Saves.AfterTutorial, game =>
        {
            Opened<XPBarTooltipWindow>(game);
            return game.Find("XPBarTooltipWindow/Info");
        }
        ),
        [nameof(PriceButton)] = (Nursery, game =>
        {
            game.OpenBoard("nursery");
            // Tapping the dusty item opens the menu that holds the price button.
            game.Click(game.ItemAt(3, 5));
            return game.Find("DustyContextMenuWindow/Buy");
        }
        ),
        [nameof(SettingsSwitch)] = (Saves.AfterTutorial, game => Opened<SettingsWindow>(game).Shown<SettingsSwitch>().First()),
        [nameof(LanguageButtonView)] = (Saves.AfterTutorial, game =>
        {
            Opened<SettingsWindow>(game);
            // The language rows exist only once this panel is open.
            game.Click("language");
            return game.Find("Language_fr");
        }
        ),
        [nameof(TabBarButton<>)] = (Saves.MiddleGame, game => game.Find<OpenQuestButton>()),
        [nameof(DecoEditTabBarButton)] = (Saves.LateGame, game =>
        {
            // The button sits in the phone's menu, so the menu has to be opened first.
            game.Click(game.Find<PhoneMenuButton>());
            return game.Find<DecoEditTabBarButton>();
        }
        ),
        [nameof(PhoneMenuButton)] = (Saves.LateGame, game => game.Find<PhoneMenuButton>()),
        [nameof(ShortcutView)] = (Saves.LateGame, game =>
        {
            game.OpenBoard("nursery");
            return game.Find<ShortcutView>();
        }
        ),
        [nameof(MetaMapButtonView)] = (Saves.LateGame, game =>
        {
            game.Click(game.Find<PhoneMenuButton>());
            return game.Find<MetaMapButtonView>();
        }
        ),
        [nameof(ExperienceBar)] = (Saves.AfterTutorial, game => game.Find<ExperienceBar>()),
        [nameof(CurrencyCounter)] = (Saves.AfterTutorial, game => game.Find<CurrencyCounter>()),
        [nameof(CrateStoreSectionButtonView)] = (Saves.LateGame, game =>
        {
            game.OpenCrateStore();
            return game.Find<CrateStoreSectionButtonView>();
        }
        ),
        [nameof(ShopSectionButtonView)] = (Saves.AfterTutorial, game =>
        {
            game.OpenShop();
            return game.Find<ShopSectionButtonView>();
        }
        ),
        [nameof(DiySectionButtonView)] = (Saves.LateGame, game =>
        {
            game.OpenHerbarium(crafts: true);
            return game.Find<DiySectionButtonView>();
        }
        ),
        ["GemPack"] = (Saves.AfterTutorial, game =>
        {
            game.OpenShop();
            // The view holds several packs; the first stands for them all.
            return game.Find<ShopHardCurrencyView>().Shown<PackButton>().First();
        }
        ),
        [nameof(HerbariumResourceView)] = (Saves.AfterTutorial, game =>
        {
            game.OpenHerbarium();
            return game.Find<HerbariumResourceView>();
        }
        ),
        ["RecipePin"] = (Saves.AfterTutorial, game =>
        {
            game.OpenHerbarium();
            return game.Find("PinButton");
        }
        ),
        [nameof(BoardBasketButton)] = (Nursery, game =>
        {
            game.OpenBoard("nursery");
            return game.Find<BoardBasketButton>();
        }
        ),
        ["BoardBack"] = (Nursery, game =>
        {
            game.OpenBoard("nursery");
            return game.Find("BoardWindow/BackButton");
        }
        ),
        [nameof(TipJarView)] = (Saves.MiddleGame, game =>
        {
            // Opens the shop at the section that has the tip jar.
            game.OpenShop("Coins");
            return game.Find<TipJarView>();
        }
        ),
        [nameof(InventoryItemView)] = (Nursery, game =>
        {
            game.OpenBoard("nursery");
            game.OpenBoardBasket();
            return game.Find<InventoryItemView>();
        }
        ),
        [nameof(ContextIndicatorView)] = (Nursery, game =>
        {
            game.OpenBoard("nursery");
            // The indicator appears for a selected item, so the water is tapped first.
            game.Click(game.Item("water3"));
            return game.Find<ContextIndicatorView>();
        }
        ),
        [nameof(SmartPlayButtonView)] = (Saves.AfterTutorial, game => game.Find<SmartPlayButtonView>()),
        [nameof(MarketPortraitSlotView)] = (Waiting, game =>
        {
            game.OpenMarket();
            return game.Find<MarketPortraitSlotView>();
        }
        ),
        ["SpawnCrate"] = (Nursery, game =>
        {
            game.OpenBoard("nursery");
            return game.Find("SpawnCrate");
        }
        ),
        ["MarketPin"] = (Waiting, game =>
        {
            game.OpenMarket();
            // The truck uses the same node name for its pin, so the window opened before decides
            // which one is found.
            return game.Find("PinProduct");
        }
        ),
        [nameof(ShipmentTruckBoxView)] = (Waiting, game =>
        {
            game.OpenTruck();
            return game.Find<ShipmentTruckBoxView>();
        }
        ),
        ["TruckPin"] = (Waiting, game =>
        {
            game.OpenTruck();
            // A box must be selected before there is a product to pin.
            game.SelectBox(1);
            return game.Find("PinProduct");
        }
        ),
    };

    /// <summary>Each kind of button, and a pattern of the sounds that one click of it plays (one space between two).</summary>
    public static TheoryData<string, string> Kinds => new()
    {
        { nameof(TextButton), "" },
        { nameof(CloseButton), "" },
        { nameof(IconButton), "" },
        { nameof(PriceButton), "spent_coins" },
        { nameof(SettingsSwitch), "" },
        { nameof(LanguageButtonView), "" },
        { nameof(TabBarButton<>), "" },
        { nameof(DecoEditTabBarButton), "" },
        { nameof(PhoneMenuButton), "" },
        { nameof(ShortcutView), "" },
        { nameof(MetaMapButtonView), "transition" },
        { nameof(ExperienceBar), "" },
        { nameof(CurrencyCounter), "" },
        { nameof(CrateStoreSectionButtonView), "" },
        { nameof(ShopSectionButtonView), "" },
        { nameof(DiySectionButtonView), "" },
        { "GemPack", "tap" },
        { nameof(HerbariumResourceView), "swipe_out" },
        { "RecipePin", "" },
        { nameof(BoardBasketButton), "" },
        { "BoardBack", "transition" },
        { nameof(TipJarView), "season_reward_gain" },
        { nameof(InventoryItemView), "" },
        { nameof(ContextIndicatorView), "" },
        { nameof(SmartPlayButtonView), "transition" },
        { nameof(MarketPortraitSlotView), "" },
        { "SpawnCrate", "crate_tap-[123]" },
        { "MarketPin", "transition tap" },
        { nameof(ShipmentTruckBoxView), "tap" },
        { "TruckPin", "tap" },
    };

    /// <summary>
    /// A name in Kinds without an entry in Buttons fails with a missing key, while an entry in
    /// Buttons alone is never tried. A new kind of button therefore needs a line in both.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void One_click_plays_only_what_the_button_itself_asks_for(string kind, string sounds)
    {
        var (save, reach) = Buttons[kind];
        using var game = GameDriver.Start(save);
        // The inner call does the preparing clicks and the outer one finds a point where the
        // button can be hit. Both come before the clearing, so that their sounds do not count.
        var point = game.Reach(reach(game));
        game.Sounds.Clear();

        game.Click(point);

        // No time passes between click and check, so sounds that start later are not seen. The
        // anchors make the match exact: an empty pattern accepts silence only, "transition tap"
        // wants two sounds in that order, and "crate_tap-[123]" allows any one of three variants.
        Assert.Matches($"^{sounds}$", string.Join(' ', game.Sounds));
    }

    /// <summary>
    /// Opens a window directly through the manager rather than by a tap, and returns it once it is
    /// there, so the caller can search it at once.
    /// </summary>
    private static T Opened<T>(GameDriver game)
        where T : WindowBase
    {
        Game.WindowsManager.Open<T>();
        return game.WaitFor<T>();
    }
}
