/*
 * Checks the offers of the crate store and of the boards: their stock, prices, restocking, sets,
 * flash sale and layout. Tests start from a prepared save, click the offer cards and compare the
 * crates, balances and messages that follow. Where a rule depends on the sheet, RestartWithStore
 * restarts the game with changed rows, so it comes before the store is opened. Listed reads the
 * offers back from the cards on screen, while StoreHelper and Game.Player.StoreStatus show the
 * state behind them.
 */
using Newtonsoft.Json.Linq;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Shop;

namespace Verdimere.Tests;

public sealed class StoreOfferTests
{
    private const string FreeCrate = "free_nursery_crate";

    /// <summary>
    /// Reads Game.Player anew at each use, so it also holds after a restart, when the player has
    /// been loaded again.
    /// </summary>
    private static int Crates => Game.Player.CratesInventory.Count;

    [Fact]
    public void The_last_unit_starts_a_countdown_a_whole_video_gives_one_more_and_time_restocks()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        game.OpenCrateStore();

        game.Click(game.OfferButton(FreeCrate));
        game.Wait(1.5f);
        // The free crate has a stock of one, so the first click empties it and starts the
        // countdown.
        Assert.Contains(game.OfferCard(FreeCrate).ShownTexts(), text => text.StartsWith("More in 29m", StringComparison.Ordinal));
        game.Click(game.OfferButton(FreeCrate));
        // A video left early gives nothing: the count stays at the one free crate.
        game.Choose("Leave");
        Assert.Equal(1, Crates);

        game.Wait(1);
        game.Click(game.OfferButton(FreeCrate));
        game.Choose("Finish");
        // After the whole video the card has no button left until the offer restocks.
        Assert.Empty(game.OfferCard(FreeCrate).Shown<TextButton>());

        // The countdown stood below 30 minutes, so 31 minutes away outlast it.
        game.Restart(away: TimeSpan.FromMinutes(31));
        game.OpenCrateStore();
        // Two crates are the free one and the one for the video. The finished timer has to be
        // removed from the save, not just run out.
        Assert.Equal((2, "Free", 0), (Crates, game.OfferButton(FreeCrate).Text, Game.Player.StoreOfferTimers.Count));
    }

    /// <summary>
    /// The first three purses hold the exact price. The last two are one short, 44 of 45 coins and
    /// 7 of 8 gems, with plenty of the other currency, which must not be taken instead.
    /// </summary>
    [Theory]
    [InlineData("buy_herb_crate", 45, 0, CurrencyActionSource.get_offer, null)]
    [InlineData("buy_tool_crate_big", 0, 14, CurrencyActionSource.ts_resource, null)]
    [InlineData("buy_flowers_crate", 0, 8, CurrencyActionSource.gem_crates, null)]
    [InlineData("buy_herb_crate", 44, 99, CurrencyActionSource.get_offer, ShopSection.SoftCurrencySc)]
    [InlineData("buy_flowers_crate", 999, 7, CurrencyActionSource.gem_crates, ShopSection.DealsSc)]
    public void An_offer_takes_its_price_or_opens_the_shop(
        string offer,
        int coins,
        int gems,
        CurrencyActionSource source,
        ShopSection? shop)
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(save => save.SetPurse(coins, gems)));
        var (spent, funnel) = (game.Record<CurrencyBalanceMsg>(), game.Record<ShopFunnelMsg>());
        game.OpenCrateStore();

        // The first press empties an exact purse, so a second one that got through would open the
        // shop and show up in the funnel.
        game.DoubleClick(game.OfferButton(offer));
        game.Wait(1);

        Assert.Equal(shop is null ? 1 : 0, Crates);
        // One of the two amounts is 0 in the rows that buy, so the sum is the price: -45 - 0 = -45
        // coins, or -0 - 14 = -14 gems.
        Assert.Equal(shop is null ? [(-coins - gems, source.ToString())] : [], spent.Select(change => (change.Amount, change.Source)));
        Assert.Equal(shop is null ? [] : [source], funnel.Select(step => step.Source));
        // No section button exists while the shop is closed, which gives null, the value expected
        // after a purchase.
        Assert.Equal(shop, game.All<ShopSectionButtonView>().SingleOrDefault(button => button.IsSelected)?.Section);
    }

    [Fact]
    public void A_row_with_two_prices_names_only_its_coin_price_and_sells_for_coins_on_either_button()
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(save => save.SetPurse(45, 7)));
        // The row now costs 45 coins or 7 gems, and the purse could pay either. The purse set in
        // the save outlasts the restart.
        RestartWithStore(game, store => store.Single(row => (string?)row["SaleId"] == "buy_herb_crate")["HardCurrencyPrice"] = 7);
        var spent = game.Record<CurrencyBalanceMsg>();
        game.OpenCrateStore();

        var buttons = game.OfferCard("buy_herb_crate").Shown<TextButton>().ToList();
        Assert.Equal([("Coins", "45"), ("Gems", "")], buttons.Select(button => (button.Name, button.Text)));
        // This is the gem button, which is shown without a price; the sale still takes 45 coins
        // and leaves the gems alone.
        game.DoubleClick(buttons[1]);
        game.Wait(1);

        Assert.Equal(1, Crates);
        Assert.Equal([(-45, nameof(CurrencyActionSource.get_offer))], spent.Select(change => (change.Amount, change.Source)));
    }

    [Fact]
    public void A_row_priced_below_nothing_is_offered_free()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        // A price of -1 counts as no price, so the offer gets the free button and neither of the
        // paid ones.
        RestartWithStore(game, store => store.Single(row => (string?)row["SaleId"] == "buy_herb_crate")["SoftCurrencyPrice"] = -1);
        game.OpenCrateStore();

        Assert.Equal(["Free"], game.OfferCard("buy_herb_crate").Shown<TextButton>().Select(button => button.Name));
    }

    [Fact]
    public void Crates_bought_for_money_outlive_a_crash()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        game.OpenCrateStore();
        game.Click(game.OfferButton("store_seed_wagon"));
        game.Choose("Buy");
        // These three seconds are the time the game has to save the purchase. Kill then ends it
        // without an orderly close, so what comes back was already on disk.
        game.Wait(3);

        game.Kill();
        game.Launch();
        game.FinishLoading();

        // The wagon brings six crates and uses up one unit of its stock, and both have to survive.
        Assert.Equal((6, 1), (Crates, StoreHelper.GetStatus(StoreHelper.FindOffer("store_seed_wagon"))!.Stock.Value));
    }

    [Fact]
    public void The_real_money_button_answers_again_after_a_cancel()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        game.ExpectError("Purchase failed");
        game.OpenCrateStore();
        game.Click(game.OfferButton("store_seed_wagon"));
        game.Choose("Cancel");
        // After a cancel the button must become clickable again, or the offer would be lost until
        // the store is reopened.
        game.Wait(4);

        Assert.True(game.OfferButton("store_seed_wagon").CanBeClicked);
    }

    [Fact]
    public void A_set_has_one_offer_on_sale_and_restocks_with_another_before_the_players_eyes()
    {
        // The sheet has no offer with this id, and loading has to drop such a status from the
        // save.
        using var game = GameDriver.Start(Saves.MiddleGame.With(save => save.Player.StoreStatus.Add(new() { OfferId = "withdrawn" })));
        game.OpenCrateStore();
        Assert.Equal(["gift_coins"], Listed(game, offer => offer.Set == "gift"));
        Assert.Null(Game.Player.StoreStatus.FindByTypeId("withdrawn"));

        game.Click(game.OfferButton("gift_coins"));
        // The clock moves on with the store still open, so the cards have to change without it
        // being opened again.
        game.Skip(TimeSpan.FromHours(9));
        game.Wait(1);

        var next = Assert.Single(Listed(game, offer => offer.Set == "gift"));
        // A restocked set moves to a different offer and does not repeat the one just taken.
        Assert.NotEqual("gift_coins", next);
        Assert.Equal((1540, "Free"), (Game.Player.SoftCurrency.Value, game.OfferButton(next).Text));
    }

    [Fact]
    public void A_board_lists_only_its_own_offers_of_the_players_level()
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(save => save.SetLevel(3)));
        var claims = game.Record<OnStoreOfferClaimed>();
        game.OpenBoard("tool_shed");
        game.Click("SpawnCrate");
        game.WaitFor<BoardCrateTimersWindow>();
        Assert.Equal(["free_tool_crate", "buy_tool_crate", "buy_soil"], Listed(game, _ => true));

        game.Click(game.OfferButton("free_tool_crate"));
        // The free unit is gone, so the next click asks for a video. With none loaded the player
        // gets a message, and the claims below still hold one entry.
        game.World.Publisher.Ads.IsRewardedVideoLoaded = false;
        game.Click(game.OfferButton("free_tool_crate"));
        game.Wait(0.4f);

        Assert.True(game.ShowsText("No video is ready"));
        // The second value tells where the offer was claimed, here on a board.
        Assert.Equal([new("free_tool_crate", "board")], claims);
    }

    [Fact]
    public void Of_a_set_saved_twice_on_sale_the_offer_saved_first_stays_on_sale()
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(save =>
        {
            // One offer goes before all saved statuses and one after them, so the order in the
            // save decides which stays active.
            save.Player.StoreStatus.Insert(0, new() { OfferId = "gift_water", IsActive = new(true), Stock = new(1) });
            save.Player.StoreStatus.Add(new() { OfferId = "gift_gems", IsActive = new(true), Stock = new(1) });
        }));

        Assert.Equal(
            ["gift_water"],
            Game.Player.StoreStatus.Where(status => status.IsActive.Value && status.OfferId.StartsWith("gift_", StringComparison.Ordinal))
                .Select(status => status.OfferId));
    }

    /// <summary>
    /// The first product that settles the matter wins. On the tool shed coins say no and its own
    /// crate says yes, so "coins tool_crate" fails and "tool_crate coins" passes. Another board's
    /// crate says no as well. water5 settles nothing: soil4 after it can still say yes, but alone
    /// it ends in no. Without a board, coins are relevant.
    /// </summary>
    [Theory]
    [InlineData("tool_shed", "coins tool_crate", false)]
    [InlineData("tool_shed", "tool_crate coins", true)]
    [InlineData("tool_shed", "nursery_crate tool_crate", false)]
    [InlineData("tool_shed", "water5 soil4", true)]
    [InlineData("tool_shed", "water5", false)]
    [InlineData("", "coins", true)]
    public void An_offer_belongs_to_a_board_by_its_products_walked_in_order(string board, string products, bool relevant)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);

        Assert.Equal(relevant, StoreHelper.IsRelevant(new StoreOffer { Products = products.Split(' ') }, board));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void Seasonal_crates_are_listed_only_while_a_season_runs(bool season, int cards)
    {
        using var game = GameDriver.Start(Saves.MiddleGame, season ? EventPlay.Season : new());
        // The intro window opens only when a season runs, and it has to go before the store can be
        // reached.
        if (season)
        {
            game.Dismiss<SeasonalPassIntroWindow>("Start");
        }

        game.OpenCrateStore();

        Assert.Equal(cards, Listed(game, StoreHelper.IsSeasonal).Count);
    }

    /// <summary>
    /// A refresh costs 5 gems, so 4 are one too few: the balance stays and the shop opens.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void Gems_bring_new_flash_offers_and_restart_the_countdown(int gems, bool refreshed)
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(save => save.SetPurse(0, gems)));
        // Two hours of a six-hour rotation pass first. That tells a restarted countdown, "5h 59m",
        // from one that simply runs on, "3h 59m".
        game.Skip(TimeSpan.FromHours(2));
        game.OpenCrateStore();
        var before = Listed(game, IsFlash);

        game.Click("SectionButton_FlashSaleSc");
        game.Wait(1.2f);
        game.Click("Refresh");
        game.WaitFor<FlashSaleRefreshConfirmWindow>();
        game.DoubleClick(game.Find("FlashSaleRefreshConfirmWindow/Buy"));
        game.Wait(1.5f);

        // Except leaves the ids that were not listed before, so 3 means that every flash offer was
        // replaced.
        Assert.Equal(refreshed ? 3 : 0, Listed(game, IsFlash).Except(before).Count());
        Assert.Equal((refreshed ? 0 : gems, !refreshed), (Game.Player.HardCurrency.Value, game.IsOpen<ShopWindow>()));
        Assert.Equal([refreshed ? "5h 59m" : "3h 59m"], game.Find("FlashCountdown").ShownTexts());
    }

    [Fact]
    public void The_flash_refresh_question_has_its_two_buttons_alone_and_neither_sinks()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        // The message opens the question directly, with no need for the store.
        game.Send(new RequestRefreshFlashSaleMsg());
        var window = game.WaitFor<FlashSaleRefreshConfirmWindow>();

        // Any further button that could be clicked would make the list differ from the two names.
        var buttons = window.Shown<Button>().Where(button => button.CanBeClicked).ToList();
        Assert.Equal(["Cancel", "Buy"], buttons.Select(button => button.Name));
        Assert.All(buttons, button => Assert.Equal(1, button.PressedScale));
        Assert.Contains(Numbers.Plain(Game.Constants.FLASHSALE_REFRESH_PRICE), window.ShownTexts());
    }

    [Fact]
    public void A_rotation_missed_while_away_refills_the_flash_sale_and_revives_a_set_without_an_offer()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        // One flash offer is sold out and the gift set is left with nothing on sale; both must be
        // put right on the next load.
        var sold = StoreHelper.Offers.First(offer => IsFlash(offer) && StoreHelper.GetStatus(offer)!.IsActive.Value);
        StoreHelper.GetStatus(sold)!.Stock.Value = 0;
        StoreHelper.GetStatus(StoreHelper.FindOffer("gift_coins"))!.IsActive.Value = false;

        // Seven hours are longer than one six-hour rotation.
        game.Restart(away: TimeSpan.FromHours(7));
        game.OpenCrateStore();

        Assert.Equal(3, Listed(game, offer => IsFlash(offer) && StoreHelper.GetStatus(offer)!.Stock.Value == offer.MaxAmount).Count);
        // A running set has one offer on sale, but a set found with none comes back with three.
        Assert.Equal(3, Listed(game, offer => offer.Set == "gift").Count);
    }

    /// <summary>
    /// A row takes as many cards as their size, and size 1 stands in the section itself. In 2, 2,
    /// 2, 1 the first two fill row0, the third opens row1 and stays alone there. In 3, 3, 3, 3 the
    /// fourth card no longer fits in row0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 2, 2, 1 }, "row0 row0 row1 section")]
    [InlineData(new[] { 1, 2, 1, 1 }, "section row0 section section")]
    [InlineData(new[] { 3, 3, 3, 3 }, "row0 row0 row0 row1")]
    public void Cards_of_one_size_share_a_row_as_many_as_their_size(int[] sizes, string rows)
    {
        using var game = GameDriver.Start(Saves.LateGame);
        RestartWithStore(game, store =>
        {
            // Zip stops at the shorter list, so the first four rows of the section get a size. The
            // expected text has four entries, so four cards must be shown.
            foreach (var (row, size) in store.Where(row => (string?)row["Section"] == nameof(StoreSection.CraftsSc)).Zip(sizes))
            {
                row["Size"] = size;
            }
        });
        game.OpenCrateStore();

        var parents = game.All<StoreOfferView>().Where(card => card.Offer.Section == StoreSection.CraftsSc).Select(card => card.Parent!).ToList();
        // Rows are numbered by first appearance. A parent that is not an HLayout gets index -1
        // below and is written as "section".
        var shared = parents.Where(parent => parent.Name == "HLayout").Distinct().ToList();
        Assert.Equal(rows, string.Join(" ", parents.Select(parent => shared.IndexOf(parent) is >= 0 and var at ? $"row{at}" : "section")));
    }

    /// <summary>
    /// The caller changes the parsed array in place. The file is read afresh each time, so changes
    /// from another test never carry over.
    /// </summary>
    private static void RestartWithStore(GameDriver game, Action<JArray> change)
    {
        var store = (JArray)JObject.Parse(File.ReadAllText(Path.Combine(ContentFolder.Path, "sheets", "StoreConfig.json")))["Store"]!;
        change(store);
        game.RestartWithSheetValue<StoreConfig>(nameof(StoreConfig.Store), store);
    }

    private static bool IsFlash(StoreOffer offer) => offer.Section == StoreSection.FlashSaleSc;

    private static List<string> Listed(GameDriver game, Func<StoreOffer, bool> condition) =>
        [.. game.All<StoreOfferView>().Select(card => card.Offer).Where(condition).Select(offer => offer.SaleId)];
}
