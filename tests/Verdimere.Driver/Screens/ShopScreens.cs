/*
 * Lists the screens of the shop, the crate store and the special offers. Purchases run in two
 * steps: a buy button is clicked, then Answer picks a choice on the store's sheet, and anything
 * but "Buy" leads to the failure screens. Crate store sections are reached through ShowSection.
 * Screens that depend on the date or on a running season set it in their Options, since the driver
 * is prepared with those before any step is played.
 */
using Verdimere.Board;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Shop;

namespace Verdimere.Driver;

public static class ShopScreens
{
    public static IEnumerable<Screen> All =>
    [
        new(nameof(ShopWindow), Saves.MiddleGame, game => game.OpenShop()),
        new($"{nameof(ShopWindow)}-Gems", Saves.LateGame, game =>
        {
            game.OpenShop();
            game.Click("SectionButton_HardCurrencySc");
            game.Wait(0.5f);
        }),
        new($"{nameof(ShopWindow)}-Coins", Saves.MiddleGame, game => game.OpenShop("Coins")),
        new(nameof(ShopSuccessWindow), Saves.MiddleGame, game => Buy(game, "gems_pot", "Buy")),
        new($"{nameof(ShopSuccessWindow)}-Bundle", Saves.MiddleGame, game => Buy(game, "starter_hamper", "Buy")),
        new($"{nameof(ShopSuccessWindow)}-TipJar", Saves.MiddleGame.With(save => save.Player.TipJarFull.Value = default), game =>
        {
            // The tip jar is found by its view, not by a button name, and its section of the shop
            // has to be open for that. The save's TipJarFull is reset to its default beforehand.
            game.OpenShop("Coins");
            game.Click(game.Find<TipJarView>());
            game.Wait(3);
        }),
        new(nameof(ShopFailWindow), Saves.MiddleGame, game => Buy(game, "gems_barrow", "Cancel")),
        new($"{nameof(CrateStoreWindow)}-SoldOut", Saves.LateGame, game =>
        {
            game.OpenCrateStore();
            // The offers are taken one after another in a single store visit, so the picture shows
            // them used up together.
            Array.ForEach(["free_nursery_crate", "free_tool_crate", "gift_coins"], offer => game.Click(game.OfferButton(offer)));
            game.Wait(4);
        }),
        new($"{nameof(CrateStoreWindow)}-Seeds", Saves.LateGame, game => ShowSection(game, StoreSection.GreenhouseSc)),
        new($"{nameof(CrateStoreWindow)}-Season", Saves.MiddleGame, game =>
        {
            // The season's intro window opens by itself and would lie over the store, so it is
            // dismissed first.
            game.Dismiss<SeasonalPassIntroWindow>("Start");
            game.OpenCrateStore();
            game.OfferCard("buy_seasonal_crate_big");
        })
        { Options = EventPlay.Season },
        new($"{nameof(CrateStoreWindow)}-Flash", Saves.MiddleGame, game => ShowSection(game, StoreSection.FlashSaleSc)),
        new(nameof(FlashSaleRefreshConfirmWindow), Saves.MiddleGame, game =>
        {
            // The refresh button belongs to the flash sale, so that section must be in view before
            // the click.
            ShowSection(game, StoreSection.FlashSaleSc);
            game.Click("Refresh");
            game.WaitFor<FlashSaleRefreshConfirmWindow>();
        }),
        new(nameof(TimeLimitedOfferIcon), Saves.MiddleGame.With(save => save.Pin("rosebush")), game => game.Wait(1)),
        new(nameof(TimeLimitedOfferWindow), Saves.MiddleGame, game => game.OpenTimeLimitedOffer()),
        new($"{nameof(TimeLimitedOfferWindow)}-Winter", Saves.MiddleGame, game => game.OpenTimeLimitedOffer())
        {
            Options = new() { Now = EventPlay.SeasonEnd.AddDays(3) },
        },
        new(nameof(NoAdsOfferWindow), Saves.LateGame, game => game.OpenNoAdsOffer()),
        new($"{nameof(NoAdsOfferWindow)}-Failed", Saves.LateGame, game =>
        {
            game.OpenNoAdsOffer();
            game.Click("NoAdsOfferWindow/Buy");
            // "Decline" is not "Buy", so Answer expects the logged error and the screen shows the
            // failed purchase.
            Answer(game, "Decline");
        }),
    ];

    /// <summary>
    /// The id selects the product's button and the choice the answer to it: "gems_pot" with "Buy"
    /// ends in the success window, "gems_barrow" with "Cancel" in the failure window.
    /// </summary>
    private static void Buy(GameDriver game, string id, string choice)
    {
        game.OpenShop();
        game.Click(game.ShopButton(id));
        Answer(game, choice);
    }

    /// <summary>
    /// The error is announced before the choice is made, because a refused purchase logs it and an
    /// unexpected error fails the visit. The three seconds leave time for the result window.
    /// </summary>
    private static void Answer(GameDriver game, string choice)
    {
        if (choice != "Buy")
        {
            game.ExpectError("Purchase failed");
        }

        game.Choose(choice);
        game.Wait(3);
    }

    /// <summary>
    /// The button's name is built from the enum member, so FlashSaleSc gives
    /// "SectionButton_FlashSaleSc". Renaming a member of StoreSection therefore has to go with the
    /// button's name.
    /// </summary>
    private static void ShowSection(GameDriver game, StoreSection section)
    {
        game.OpenCrateStore();
        game.Click($"SectionButton_{section}");
        game.Wait(1.2f);
    }
}
