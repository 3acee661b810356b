/*
 * Drives a running game through sales, pinned recipes, quests and campaigns to check when an
 * interstitial ad appears and when the no-ads offer follows. Each test starts its own game from a
 * save, and where a test prepares settings first, a restart must follow before they are read. Ads
 * are seen in two ways: as recorded InterstitialStarted messages, which also cover ads the SDK
 * declines, and as a LocalSheet that stays open until it is closed. SellAnItem uses the second way
 * and closes the sheet again.
 */
using Newtonsoft.Json.Linq;
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Offline;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Shop;

namespace Verdimere.Tests;

public sealed class InterstitialTests
{
    /// <summary>
    /// The fragments are matched against the lower-cased campaign id, so "summer" is found in
    /// "big_summer_26". Only the first delay and the count per session are given here.
    /// </summary>
    private const string Campaign = """
        { "Offline": { "Campaign": "Big_Summer_26", "AdFrequencies": [{
            "campaignIds": "fair|summer",
            "delayInSecondsBeforeFirstInterstitialAd": 40,
            "customProperties": "interstitialCountPerSession:5" }] } }
        """;

    [Fact]
    public void Selling_brings_spaced_ads_and_then_the_offer_that_ends_them()
    {
        using var game = GameDriver.Start(Saves.LateGame);
        game.OpenBoard("nursery");
        (int Seconds, bool Ad)[] sales = [(0, false), (300, true), (500, false), (100, true)];
        // Each pair is the wait before a sale and whether that sale brings an ad. The wait of 500
        // seconds after the first ad is too short and 100 more are enough, so the ads come at
        // roughly 300 and 900 seconds.
        foreach (var (seconds, ad) in sales)
        {
            // Checked before each sale, so the offer can only follow the last one, which brings
            // the second ad.
            Assert.False(game.IsOpen<NoAdsOfferWindow>());
            game.Step(seconds);

            // The game's clock shows a jump by whole minutes when its seconds field next turns.
            game.Wait(1);
            Assert.Equal(ad, SellAnItem(game));
        }

        game.WaitFor<NoAdsOfferWindow>();
        game.Click("NoAdsOfferWindow/Buy");
        game.Choose("Buy");
        Assert.False(game.IsOpen<NoAdsOfferWindow>());

        game.Restart();
        game.OpenBoard("nursery");
        // Longer than the waits that brought ads above, so only the purchase, kept over the
        // restart, can hold this one back.
        game.Step(1000);
        Assert.False(SellAnItem(game));
        Assert.Equal(2, Game.Player.HistoricalData.FSViewed.Value);
    }

    [Fact]
    public void The_no_ads_offer_names_its_coins_as_a_plain_number()
    {
        using var game = GameDriver.Start(Saves.LateGame);
        var sheet = JObject.Parse(File.ReadAllText(Path.Combine(ContentFolder.Path, "sheets", "GemShopBundlesConfig.json")));
        var bundles = (JArray)sheet[nameof(GemShopBundlesConfig.GemShopBundles)]!;
        // Four digits are enough to show up a thousands separator or a shortened form.
        bundles.Single(row => (string?)row["BundleId"] == NoAdsOfferWindow.BundleId)["Coins"] = 2500;
        game.RestartWithSheetValue<GemShopBundlesConfig>(nameof(GemShopBundlesConfig.GemShopBundles), bundles);

        game.OpenNoAdsOffer();

        Assert.True(game.ShowsText("2500"));
    }

    [Fact]
    public void A_no_ads_purchase_that_the_bundle_sheet_no_longer_knows_is_reported_and_grants_nothing()
    {
        using var game = GameDriver.Start(Saves.LateGame);
        game.OpenNoAdsOffer();
        var (results, player) = (game.Record<PurchaseGemMsg>(), Game.Player);
        var before = (player.SoftCurrency.Value, player.HardCurrency.Value, player.SpentInUsd.Value);

        game.Click("NoAdsOfferWindow/Buy");
        // The bundle goes after the purchase was asked for and before it is answered, so the store
        // succeeds while the lookup by product id finds nothing.
        Game.ConfigManager.Get<GemShopBundlesConfig>().GemShopBundles.RemoveAll(bundle => bundle.ProductId == "noads_pack");
        game.ExpectError("Broken bundle id for transaction!! iap: noads_pack");
        game.Choose("Buy");

        Assert.Equal(before, (player.SoftCurrency.Value, player.HardCurrency.Value, player.SpentInUsd.Value));
        // The message still reports the store's success; only the grant is missing, and the offer
        // stays open.
        Assert.Equal([("noads_pack", true)], results.Select(result => (result.IapId, result.Success)));
        Assert.Empty(player.HistoricalData.BundlesBought);
        Assert.True(game.IsOpen<NoAdsOfferWindow>());
    }

    [Fact]
    public void Only_some_moments_ask_for_an_ad_and_the_cap_outlasts_the_games_own_restart()
    {
        using var game = GameDriver.Start(Saves.LateGame);
        var started = game.Record<InterstitialStarted>();

        // The game's clock moves but the SDK's does not, so it declines; that counts all the same.
        game.Skip(TimeSpan.FromHours(1));
        // A hint asks for no ad. The pinboard pin after it comes while none is loaded, which
        // records nothing and uses up no turn: the market pin is recorded although no more time
        // has passed.
        game.Send(new PinRecipeMsg("rosebush", PinSource.hint));
        game.World.Publisher.Ads.IsInterstitialLoaded = false;
        game.Send(new PinRecipeMsg("mintplant", PinSource.pinboard));
        game.World.Publisher.Ads.IsInterstitialLoaded = true;
        game.Send(new PinRecipeMsg("rosebush", PinSource.market_big));
        game.Skip(TimeSpan.FromHours(1));
        game.Send(new PinRecipeMsg("mintplant", PinSource.pinboard));
        Assert.Equal([new("pin_market", false), new("pinboard", false)], started);

        // Two ads have been counted by now. After this restart and another hour, a pin from the
        // pinboard, which asked for an ad before, must leave the count at two.
        game.Send(new RestartGameMsg());
        game.Wait(1);
        game.FinishLoading();
        game.Skip(TimeSpan.FromHours(1));
        game.Send(new PinRecipeMsg("rosebush", PinSource.pinboard));
        Assert.Equal(2, Game.Player.HistoricalData.FSViewed.Value);
    }

    [Fact]
    public void Crafting_and_a_claimed_quest_bring_an_ad_unless_the_quest_unlocks_a_decoration()
    {
        using var game = GameDriver.Start(Saves.LateGame.With(save => save.AddCompletedQuest("kessa_wedding")));
        var started = game.Record<InterstitialStarted>();
        game.Step(1000);

        // The first ad comes from this claim, and its sheet has to be closed before the test goes
        // on.
        game.ClaimQuest("kessa_wedding");
        game.Choose("Close");
        game.Skip(TimeSpan.FromHours(1));
        // The hour has passed, so only the decoration reward can hold this ad back. The craft that
        // follows with no further wait does bring one, which shows that the time gate was open.
        game.Send(new QuestCompleteMsg("deco_flowers_bench", QuestHelper.FindConfig("deco_flowers_bench")!.UnlockDecoReward));
        game.Send(new CraftDIYMsg(Game.ConfigManager.Get<DiysConfig>().Diys[0].TypeId));

        Assert.Equal(["quest", "craft_diy"], started.Select(ad => ad.Placement));
    }

    [Fact]
    public void The_no_ads_offer_waits_for_the_player_to_leave_the_market_and_comes_once_a_run()
    {
        using var game = GameDriver.Start(Saves.LateGame);
        var seen = Game.Player.HistoricalData.FSViewed;
        Game.WindowsManager.Open<MarketWindow>();
        game.WaitFor<MarketWindow>();
        // Raises the count by hand to two, the number after which the offer came when items were
        // sold.
        seen.Value++;
        seen.Value++;
        game.Wait(2);
        Assert.False(game.IsOpen<NoAdsOfferWindow>());

        // Opening the garden takes the player out of the market, and the offer that was held back
        // now appears.
        Game.WindowsManager.Open<GardenWindow>();
        game.WaitFor<NoAdsOfferWindow>();
        game.Click("NoAdsOfferWindow/CloseButton");
        // Two more views in the same run must not bring the offer a second time.
        seen.Value++;
        seen.Value++;
        game.Wait(2);
        Assert.False(game.IsOpen<NoAdsOfferWindow>());
    }

    [Fact]
    public void A_campaign_sets_its_own_gates_and_is_remembered_over_a_later_one_without_any()
    {
        using var game = GameDriver.Prepare(Saves.AfterTutorial);
        game.UseSettings(Campaign);
        game.Restart();
        var tracked = new List<TrackedEvent>();
        game.World.Publisher.Tracked += tracked.Add;
        // "winter" holds neither "fair" nor "summer", so the campaign adopted at the first restart
        // stays in force. Tracking is only listened to from here on, so the event below belongs to
        // the second restart and still carries the first campaign's id.
        game.World.Publisher.Campaign = "winter";
        game.Restart();
        var started = game.Record<InterstitialStarted>();

        // 45 seconds are past the campaign's delay of 40.
        game.Step(45);
        Game.Boards.CurrentBoardTypeId.Value = "nursery";
        game.Send(new WindowOpenEvent(typeof(BoardWindow)));

        Assert.Equal([new("enter_board", true)], started);
        // The 40 and the 5 come from the campaign, which names neither the 30 nor the 3.
        Assert.Equal(new InterstitialConditions(40, 30, 3, 5), OrvaneTrumo.Pacing.Conditions);
        Assert.Equal("big_summer_26", tracked.Single(sent => sent.Name == "ad_frequency_changed").Data["campaign_id"]);
        Assert.True(AttributionAdFrequencyManager.CampaignAdFrequencyExists());
        // Without "fair" the fragments read "|summer". Their empty first part would be contained
        // in any id, and such settings are refused.
        Assert.Throws<InvalidSettingsException>(() => game.UseSettings(Campaign.Replace("fair", "")));
    }

    [Fact]
    public void An_ad_goes_out_with_the_sound_off_and_the_sound_returns_when_it_closes()
    {
        using var game = GameDriver.Start(Saves.LateGame);
        // One list for all three messages, so that their order is checked as well as their number.
        List<string> heard = [];
        using var started = Game.Messenger.Subscribe<InterstitialStarted>(ad => heard.Add(ad.Placement));
        using var muted = Game.Messenger.Subscribe<MuteAllMsg>(_ => heard.Add("mute"));
        using var unmuted = Game.Messenger.Subscribe<UnmuteAllMsg>(_ => heard.Add("unmute"));

        // Only the game's clock moves, so the SDK declines the ad. No sheet has to be closed, and
        // the unmute arrives before Send returns.
        game.Skip(TimeSpan.FromHours(1));
        game.Send(new PinRecipeMsg("mintplant", PinSource.pinboard));

        Assert.Equal(["pinboard", "mute", "unmute"], heard);
    }

    [Fact]
    public void A_campaign_that_names_no_count_per_session_allows_no_ad()
    {
        using var game = GameDriver.Prepare(Saves.AfterTutorial);
        game.UseSettings(Campaign);
        game.Restart();
        var started = game.Record<InterstitialStarted>();

        // The remote settings now hold the campaign without its count.
        game.World.Publisher.RemoteItems.RemoveAll(item => item is AttributionBasedAdFrequencyConfiguration);
        game.World.Publisher.RemoteItems.Add(
            new AttributionBasedAdFrequencyConfiguration { Campaigns = "fair|summer", Properties = "interstitialMinLevel:1" });

        // The same steps bring an "enter_board" ad when the campaign does name its count.
        game.Step(45);
        Game.Boards.CurrentBoardTypeId.Value = "nursery";
        game.Send(new WindowOpenEvent(typeof(BoardWindow)));

        // A missing count reads as -1, and that lets no ad through; it does not mean unlimited.
        Assert.Equal(-1, InterstitialGates.Read().AdsPerSession);
        Assert.Empty(started);
    }

    [Fact]
    public void A_campaign_file_that_cannot_be_read_counts_as_no_campaign()
    {
        using var game = GameDriver.Prepare(Saves.AfterTutorial);
        game.UseSettings(Campaign);
        game.Restart();
        // Shows that the campaign is in force while its file can be read, so the false below comes
        // from the lock alone.
        Assert.True(InterstitialGates.Read().IsCheapSegment);

        game.ExpectError("Error when reading file");
        var path = Path.Combine(game.Folder, AttributionAdFrequencyManager.FileName);
        // FileShare.None makes another attempt to open the file fail for as long as this handle
        // lives, which is until the test ends.
        using var held = File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        Assert.False(InterstitialGates.Read().IsCheapSegment);
    }

    /// <summary>
    /// Only the id is lower-cased, not the fragments: "Winter" is not found in "big_winter_2023".
    /// In "fair||summer" the empty fragment between the bars is contained in "spring_promo", so
    /// that campaign matches.
    /// </summary>
    [Theory]
    [InlineData("summer|Winter", "Big_Summer_2023", true)]
    [InlineData("summer|Winter", "Big_Winter_2023", false)]
    [InlineData("fair||summer", "spring_promo", true)]
    [InlineData("fair|summer", "", false)]
    public void A_campaign_matches_a_lower_case_fragment_of_its_lower_cased_id(string fragments, string campaign, bool matches)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var configuration = new AttributionBasedAdFrequencyConfiguration { Campaigns = fragments };
        game.World.Publisher.RemoteItems.RemoveAll(item => item is AttributionBasedAdFrequencyConfiguration);
        game.World.Publisher.RemoteItems.Add(configuration);

        Assert.Equal(matches ? configuration : null, AttributionAdFrequencyManager.GetAdFrequency(campaign));
    }

    [Fact]
    public void Malformed_custom_properties_are_skipped_and_the_last_of_a_name_holds()
    {
        // "level:5" is taken first and then replaced by "level:7:9", whose third part is ignored.
        // The four between them lack a colon, a value, a name or a number.
        var configuration = new AttributionBasedAdFrequencyConfiguration { Properties = "level:5|bad|x:|:3|y:z|level:7:9" };

        Assert.Equal(new Dictionary<string, int> { ["level"] = 7 }, configuration.CustomProperties());
    }

    /// <summary>Whether an ad followed; it is closed again.</summary>
    private static bool SellAnItem(GameDriver game)
    {
        // The board has to be open already, since the item is clicked on it.
        var board = game.Board("nursery");
        var item = board.Resources.First(resource => resource.IsUsable());
        game.Click(game.ItemAt(item.Position.X, item.Position.Y));
        // Selecting an item may show only the indicator, which has to be clicked before the sell
        // button can be reached.
        if (!game.Shows("ContextPanelView/Sell"))
        {
            game.Click(nameof(ContextIndicatorView));
        }

        game.Click("ContextPanelView/Sell");
        game.Wait(1);
        Assert.DoesNotContain(item, board.Resources);
        var adShown = game.Shows<LocalSheet>();
        if (adShown)
        {
            // Closed here so that the next sale can click the board again.
            game.Choose("Close");
        }

        return adShown;
    }
}
