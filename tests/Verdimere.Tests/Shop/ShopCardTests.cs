/*
 * Checks the shop's cards from the amounts they print to what a purchase leaves on disk. Most
 * tests open the shop in a running game and click a card; one opens the result windows directly
 * through Opened. Where order matters, several subscriptions write into one list, so messages of
 * different types can be compared in sequence.
 */
using Newtonsoft.Json.Linq;
using Verdimere.Recipes;
using Verdimere.Shop;

namespace Verdimere.Tests;

/// <summary>The shop's cards and the windows that tell how a purchase went.</summary>
public sealed class ShopCardTests
{
    [Fact]
    public void Cards_show_their_amounts_as_plain_numbers_and_none_of_their_buttons_sinks()
    {
        using var game = GameDriver.Start(Saves.LateGame);
        game.OpenShop();

        var cards = game.All<ShopOfferView>().ToList();
        var texts = cards.SelectMany(card => card.ShownTexts()).ToList();
        // Amounts above a thousand, where a separator or a short form would show.
        Assert.Contains("x1200", texts);
        Assert.Contains("2250", texts);
        Assert.Contains("6000", texts);
        // A scale of 1 keeps a button at its full size while it is pressed.
        Assert.All(cards.SelectMany(card => card.Descendants().OfType<Button>()), button => Assert.Equal(1, button.PressedScale));
    }

    [Fact]
    public void A_gem_pack_asks_for_its_purchase_before_it_plays_its_one_tap()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.OpenShop();
        var heard = new List<string>();
        Game.Messenger.Subscribe<RequestBuyHardCurrencyMsg>(request => heard.Add(request.BundleId));
        Game.Messenger.Subscribe<PlaySfxMsg>(sound => heard.Add(sound.AudioClip.ToString()));

        game.Click(game.ShopButton("gems_teacup"));

        // Other sounds may follow, so only the first two entries are compared. The next line then
        // searches the whole list for a second tap.
        Assert.Equal(["gems_teacup", "tap"], heard.Take(2));
        Assert.Single(heard, "tap");
    }

    [Fact]
    public void A_coin_card_filled_again_can_be_clicked_at_once()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        game.OpenShop("Coins");
        var card = game.Find<ShopSoftCurrencyView>(view => view.Name == "coins_purse");
        game.Click(card.Shown<PackButton>().Single());
        // The click blocks the button. Filling the card must unblock it with no wait in between.
        Assert.False(card.Shown<PackButton>().Single().CanBeClicked);

        card.InitView(ShopCatalogue.CoinPacks.FindByTypeId("coins_purse")!);

        Assert.True(card.Shown<PackButton>().Single().CanBeClicked);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gem_pack_is_counted_only_in_the_window_that_says_it_was_not_bought(bool failed)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // Both windows get the same result, so only the kind of window can decide whether the
        // amount is shown.
        var result = new ShopResultWindowParam(ShopSuccessType.HardCurrency, "gems_tree", CurrencyActionSource.iap);
        WindowBase window = failed ? Opened<ShopFailWindow>(game, result) : Opened<ShopSuccessWindow>(game, result);

        Assert.Equal(failed, window.ShownTexts().Contains("2250"));
    }

    [Fact]
    public void A_bundle_of_crates_alone_grants_its_empty_balances_then_its_crates_in_order_and_keeps_them_on_disk()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var sheet = JObject.Parse(File.ReadAllText(Path.Combine(ContentFolder.Path, "sheets", "GemShopBundlesConfig.json")));
        var bundles = (JArray)sheet[nameof(GemShopBundlesConfig.GemShopBundles)]!;
        // This bundle also holds gems, coins and watering cans. They are emptied, resources
        // together with their amounts, so that only its crates are left.
        var hamper = bundles.Single(row => (string?)row["BundleId"] == "starter_hamper");
        (hamper["Gems"], hamper["Coins"], hamper["Resources"], hamper["ResourcesAmount"]) = (0, 0, new JArray(), new JArray());
        game.RestartWithSheetValue<GemShopBundlesConfig>(nameof(GemShopBundlesConfig.GemShopBundles), bundles);
        var granted = new List<string>();
        // Subscribed after the restart and before the purchase, so the list holds just what the
        // purchase grants.
        Game.Messenger.Subscribe<CurrencyBalanceMsg>(change => granted.Add($"{change.Type} {change.Amount} {change.Source}"));
        Game.Messenger.Subscribe<AddCrateMsg>(crate => granted.Add($"{crate.CrateId} {crate.Source}"));
        var crates = Game.Player.CratesInventory.Count;

        game.OpenShop();
        game.Click("starter_hamper/Buy");
        game.Choose("Buy");
        game.WaitFor<ShopSuccessWindow>();
        // The new launch reads the player back from disk, so the crates and the bundle checked
        // below must have been saved.
        game.Launch();
        game.FinishLoading();

        // Balances of zero are still announced, and before the crates. The money side carries the
        // source iap, the crates carry sale.
        Assert.Equal(
            ["Gems 0 iap", "Coins 0 iap", "nursery_crate sale", "nursery_crate sale", "nursery_crate_big sale"],
            granted);
        Assert.Equal(crates + 3, Game.Player.CratesInventory.Count);
        // The history keeps the id with its "bundle_" prefix, not the id used in the sheet.
        Assert.Equal(["bundle_starter_hamper"], Game.Player.HistoricalData.BundlesBought);
    }

    /// <summary>
    /// Works for windows that take a shop result as their parameter, which both the success and the
    /// failure window do.
    /// </summary>
    private static T Opened<T>(GameDriver game, ShopResultWindowParam result)
        where T : WindowBase<ShopResultWindowParam>
    {
        Game.WindowsManager.Open<T, ShopResultWindowParam>(result);
        game.Wait(0.2f);
        return game.WaitFor<T>();
    }
}
