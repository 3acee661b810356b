/*
 * Plays the gem and coin shop as a player does, by clicks and waits, and then checks windows,
 * balances and recorded messages. Each test starts a GameDriver of its own from a prepared save
 * and disposes it at the end, while balances and held layers are read through the static Game,
 * which stands for the game now running. Recorders have to be in place before the step they
 * observe. Selected tells which section the shop stands at, and needs the shop open.
 */
using Newtonsoft.Json.Linq;
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Shop;

namespace Verdimere.Tests;

public sealed class ShopWindowTests
{
    [Fact]
    public void A_cancelled_pack_leads_back_to_the_gems_and_a_bought_one_is_celebrated()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        // Both recorders start before the shop opens, or "001_open" would be missing from the
        // funnel.
        var (funnel, attempts) = (game.Record<ShopFunnelMsg>(), game.Record<PurchaseGemMsg>());
        game.ExpectError("Purchase failed");

        game.OpenShop();
        game.Click(game.ShopButton("gems_teacup"));
        Assert.True(game.Shows<BusyIndicator>());
        game.Choose("Cancel");
        game.WaitFor<ShopFailWindow>();
        game.Click("ShopFailWindow/Ok");
        game.WaitFor<ShopWindow>();
        // The failed purchase brings the shop back by itself, at the section the pack was tapped
        // in.
        Assert.Equal(ShopSection.HardCurrencySc, Selected(game));

        game.Wait(1);
        game.Click("gems_teacup/Buy");
        game.Choose("Buy");
        Assert.Contains("Teacup of Gems", game.WaitFor<ShopSuccessWindow>().ShownTexts());
        // The second press of the double click must not count as another return: the funnel below
        // holds "003_returned" once.
        game.DoubleClick(game.Find("ShopSuccessWindow/Ok"));
        game.Wait(1);

        // A purchase holds this layer while it runs, and both the failed and the finished one have
        // to let go of it.
        Assert.False(Game.WindowsManager.IsHeld(LayerType.HardCurrencyPopUp));
        Assert.True(OrvaneTrumo.IsPremium());
        // The step numbers are not the order in time: a failure is 005 yet comes before the second
        // tap, and 003 comes last, when the success window is left.
        Assert.Equal(
            ["001_open", "002_tap_pack", "005_fail", "002_tap_pack", "004_success", "003_returned"],
            funnel.Select(step => step.FunnelStep));
        Assert.Equal(new("003_returned", CurrencyActionSource.iap, "gems_teacup", true), funnel[^1]);
        Assert.Equal([false, true], attempts.Select(attempt => attempt.Success));
    }

    [Fact]
    public void A_purchase_that_the_store_never_answers_keeps_the_busy_indicator_until_the_shop_is_closed_by_its_button()
    {
        // SetPurse takes coins first, then gems.
        using var game = GameDriver.Start(Saves.MiddleGame.With(save => save.SetPurse(12500, 120)));
        game.OpenShop();
        // The shop's purse shows the balances as the top bar does, in bare digits.
        Assert.Equal("12500", ((Counter)game.Find("ShopCoins")).Label.Text);

        game.Click(game.ShopButton("gems_teacup"));
        // The store's own screen goes, with no answer.
        game.Find("LocalSheet").Destroy();
        // Time alone must not end the wait for the store; closing the shop does, and has to
        // release the held layer too.
        game.Wait(5);
        Assert.True(game.Shows<BusyIndicator>());
        game.Click("ShopWindow/CloseButton");
        game.WaitUntil(() => !game.IsOpen<ShopWindow>());

        Assert.False(Game.WindowsManager.IsHeld(LayerType.HardCurrencyPopUp));
    }

    [Fact]
    public void A_bundle_is_sold_once_and_without_deals_the_shop_opens_at_the_gems()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.OpenShop();
        // This save has a single deal, so buying it leaves the deals section empty.
        Assert.Equal(["starter_hamper"], game.All<ShopDealView>().Select(card => card.Name));

        // Neither the close button nor a section button sinks under a press.
        Assert.All(
            game.Find("ShopWindow").Shown<Button>().Where(button => button is CloseButton or ShopSectionButtonView),
            button => Assert.Equal(1, button.PressedScale));

        game.Click("starter_hamper/Buy");
        game.Choose("Buy");
        game.WaitFor<ShopSuccessWindow>();
        Assert.False(game.CanReach(game.Find("ShopSuccessWindow/Buy")));
        game.Click("ShopSuccessWindow/Ok");
        game.OpenShop();

        // With no deal left the section button goes as well, and the shop falls back to the gems.
        Assert.False(game.Shows<ShopDealView>() || game.Shows("SectionButton_DealsSc"));
        Assert.Equal(ShopSection.HardCurrencySc, Selected(game));
    }

    [Theory]
    [InlineData(60, true)]
    [InlineData(0, false)]
    public void A_deal_shows_its_full_price_with_or_without_a_discount_and_its_seal_only_with_one(int discount, bool showsSeal)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // The change is made in a parsed copy and the whole array is passed to the restart, so the
        // sheet on disk stays as it is.
        var sheet = JObject.Parse(File.ReadAllText(Path.Combine(ContentFolder.Path, "sheets", "GemShopBundlesConfig.json")));
        var bundles = (JArray)sheet[nameof(GemShopBundlesConfig.GemShopBundles)]!;
        bundles.Single(row => (string?)row["BundleId"] == "starter_hamper")["DiscountPercent"] = discount;
        game.RestartWithSheetValue<GemShopBundlesConfig>(nameof(GemShopBundlesConfig.GemShopBundles), bundles);

        game.OpenShop();
        var card = game.Find<ShopDealView>(deal => deal.Name == "starter_hamper");

        // The full price belongs to a product of its own, with "_full" after the bundle's id, so
        // it can be shown at a discount of 0 too.
        Assert.Contains(OrvaneTrumo.GetLocalizedProductPrice("bundle_starter_hamper_full"), card.ShownTexts());
        // At 60 the seal reads "-60%"; at 0 the text looked for is "-0%", which must not appear.
        Assert.Equal(showsSeal, card.ShownTexts().Contains($"-{discount}%"));
    }

    /// <summary>
    /// The pack costs 50 gems and gives 600 coins: 120 leaves 70, and 50 is just enough. With 49
    /// nothing changes hands and the shop moves to the deals, since this save still has some.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 600, ShopSection.SoftCurrencySc)]
    [InlineData(120, 70, 600, ShopSection.SoftCurrencySc)]
    [InlineData(49, 49, 0, ShopSection.DealsSc)]
    public void A_coin_pack_is_bought_once_or_leads_to_the_gems_it_takes(int gems, int gemsLeft, int coins, ShopSection section)
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(save => save.SetPurse(0, gems)));
        game.OpenShop("Coins");

        // If the second press bought again, 120 gems would end at 20 with 1200 coins, and in the
        // row with 50 the shop would leave the coins section.
        game.DoubleClick(game.Find("coins_purse/Buy"));
        game.Wait(1.5f);

        Assert.Equal((gemsLeft, coins), (Game.Player.HardCurrency.Value, Game.Player.SoftCurrency.Value));
        Assert.Equal(section, Selected(game));
        game.Click("ShopWindow/CloseButton");
        game.WaitUntil(() => !game.IsOpen<ShopWindow>());
    }

    [Fact]
    public void The_tip_jar_is_doubled_for_a_video_that_loads_late()
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(save => save.SetPurse(0, 0)));
        // With no video loaded, the success window opens without its video button.
        game.World.Publisher.Ads.IsRewardedVideoLoaded = false;
        game.OpenShop("Coins");
        game.Click(game.Find<TipJarView>());
        game.WaitFor<ShopSuccessWindow>();
        // A tap on this bare spot must not close the window, or the video could no longer be
        // offered.
        game.Click(new Vector2(540, 60));
        game.Wait(1);
        Assert.True(game.IsOpen<ShopSuccessWindow>() && !game.Shows("ShopSuccessWindow/Video"));

        // The button has to turn up in the window that is already open, without reopening it.
        game.World.Publisher.Ads.IsRewardedVideoLoaded = true;
        game.Click("ShopSuccessWindow/Video");
        game.Choose("Finish");
        game.WaitFor<ShopSuccessWindow>();

        Assert.False(game.Shows("ShopSuccessWindow/Video"));
        // The purse began empty, so the balance is one full jar and the same amount again for the
        // video.
        Assert.Equal(2 * Game.Constants.COIN_TRICKLE_MAX, Game.Player.SoftCurrency.Value);
    }

    [Fact]
    public void A_plot_that_is_too_dear_opens_the_shop_at_the_coins()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.SetPurse(0, 0)));
        var funnel = game.Record<ShopFunnelMsg>();

        game.Tap(game.Plot(5));
        // Single also checks that the menu shows exactly one price.
        game.Click(game.WaitFor<PlotsContextMenuWindow>().Shown<PriceButton>().Single());
        game.WaitFor<ShopWindow>();

        Assert.Equal((ShopSection.SoftCurrencySc, CurrencyActionSource.unlock_plot), (Selected(game), funnel.Single().Source));
    }

    [Fact]
    public void A_skin_that_is_too_dear_opens_the_shop_over_the_decorations_and_leads_back_to_them()
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(save => save.SetPurse(0, 120)));
        game.StartDecorating();
        game.Tap(game.Decoration("g1a1fountain").Indicator);
        game.WaitFor<DecorationsShopWindow>();
        game.Click("fountain_lily");

        game.Click("DecorationsShopWindow/Buy");
        game.WaitFor<ShopWindow>();
        // The decorations window stays open beneath the shop, but its buttons are out of reach
        // until the shop closes.
        Assert.False(game.CanReach(game.Find("DecorationsShopWindow/Cancel")));
        game.Click("coins_stacks/Buy");
        game.Click("ShopWindow/CloseButton");
        game.Click("DecorationsShopWindow/Buy");

        // From no coins at all, 25 is what the bought pack leaves once the skin is paid for.
        Assert.Equal(25, Game.Player.SoftCurrency.Value);
    }

    [Fact]
    public void Nothing_is_sold_while_the_tutorial_holds_saves_back()
    {
        // Started without a save, the game is still in its tutorial.
        using var game = GameDriver.Start();

        // The call goes straight to ShopUtils, so the refusal is tested there and not through a
        // button that might be missing.
        ShopUtils.OpenShopWindow(ShopSection.DealsSc, CurrencyActionSource.speed_plants, openByPlayer: true);

        Assert.False(game.IsOpen<ShopWindow>());
    }

    [Fact]
    public void A_coin_card_outside_the_shop_sells_its_pack_and_then_leads_to_the_shop()
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(save => save.SetPurse(0, 15)));
        // The card stands in the scene by itself, with no ShopWindow around it.
        var card = game.Scene.Add(new CoinShopView { SortOrder = (int)RenderOrder.Gift });
        card.InitView(ShopCatalogue.CoinPacks[0]);

        game.Click(card);
        game.Wait(2.5f);
        // The first click took 10 of the 15 gems for 100 coins. The 5 left do not pay for a second
        // pack, so this click opens the shop.
        game.Click(card);

        Assert.Equal((100, 5, true), (Game.Player.SoftCurrency.Value, Game.Player.HardCurrency.Value, game.IsOpen<ShopWindow>()));
    }

    /// <summary>
    /// Single fails the test when no section button, or more than one, is selected.
    /// </summary>
    private static ShopSection Selected(GameDriver game) => game.All<ShopSectionButtonView>().Single(button => button.IsSelected).Section;
}
