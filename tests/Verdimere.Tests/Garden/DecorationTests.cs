using Verdimere.Garden;
using Verdimere.Progress;

namespace Verdimere.Tests;

public sealed class DecorationTests
{
    private const string Fountain = "g1a1fountain";

    private static DecorationData Record => Game.Player.Decorations.FindByTypeId(Fountain)!;

    [Fact]
    public void ARewardWithSeveralSkinsIsPreviewedAndConfirmedForFreeAndSurvivesARestart()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var (restored, coins) = (game.Record<DecorationRestoredMsg>(), Game.Player.SoftCurrency.Value);

        game.Send(new QuestCompleteMsg("quest", Fountain));
        Assert.False(game.CanReach(game.Find("SmartPlayButtonView")));
        var shop = game.WaitFor<DecorationsShopWindow>();
        game.Wait(1);
        Assert.Equal(game.Decoration(Fountain).GetFocusTarget().GetPosition(), Game.GardenCamera.WorldPosition);
        Assert.False(game.Shows("Cancel") || game.Shows("fountain_moonlit"));

        game.Click("fountain_golden_fish");
        game.Click("Confirm");
        Assert.True(shop.IsActivated && game.Shows("Buy"));
        game.Click("fountain_lily");
        Assert.Equal(("fountain_lily", null), (Shown(game), Record.CurrentAssetId.Value));
        game.Click("Confirm");
        game.Wait(5);

        AssertGardenIsBack(game);
        Assert.Single(restored);
        game.Restart();
        Assert.Equal(("fountain_lily", coins), (Shown(game), Game.Player.SoftCurrency.Value));
    }

    [Fact]
    public void AnObstacleVanishesPieceByPieceAndForGood()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var (weeds, ended) = (game.Decoration("g1a1weeds"), game.Record<DecorationAnimEnded>());

        game.Send(new QuestCompleteMsg("quest", "g1a1weeds"));
        game.WaitUntil(() => weeds.Obstacle!.PiecesLeft == 4);
        game.WaitUntil(() => weeds.Obstacle!.PiecesLeft == 1);
        game.Wait(4);

        Assert.Single(ended);
        AssertGardenIsBack(game);
        game.Restart();
        Assert.False(game.Decoration("g1a1weeds").Active);
    }

    [Fact]
    public void ARewardWithOneSkinRestoresItself()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);

        game.Send(new QuestCompleteMsg("quest", "fruits_birdhouse"));
        game.Wait(6);

        Assert.Equal("DecorationSprites/birdhouse_bluebird", game.Decoration("fruits_birdhouse").ShownSprite?.Name);
        Assert.Contains("renovate_jingle", game.Sounds);
        AssertGardenIsBack(game);
    }

    [Theory]
    [InlineData("fountain_tiered", false, 0, false)]
    [InlineData("fountain_moonlit", false, 0, false)]
    [InlineData("fountain_golden_fish", false, 25, true)]
    [InlineData("fountain_tiered", true, 150, false)]
    [InlineData("fountain_moonlit", true, 300, false)]
    [InlineData("fountain_golden_fish", true, 25, true)]
    public void OnlyGemSkinsCostSomethingBeforeTheFirstSkinIsOwned(string skin, bool ownsOne, int price, bool isHC)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        Assert.Equal(
            ["fountain_tiered", "fountain_lily", "fountain_golden_fish"],
            Record.AvailableSkins.Where(offered => offered.Locked.Value).Select(offered => offered.TypeId));
        if (ownsOne)
        {
            DecorationsHelper.UnlockSkin(Record, "fountain_lily");
        }

        DecorationsHelper.GetAssetPrice(Game.Player.Decorations, Fountain, skin, out var cost, out var inGems);

        Assert.Equal((price, isHC), (cost, inGems));
    }

    [Theory]
    [InlineData("fruits_birdhouse", "has no skin to be restored with")]
    [InlineData("gazebo", "Can't find decoration:gazebo")]
    public void ARewardThatCannotBeRestoredLeavesTheGardenInThePlayersHands(string reward, string error)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var started = game.Record<DecorationAnimStarted>();
        Game.Player.Decorations.FindByTypeId("fruits_birdhouse")!.AvailableSkins.Clear();
        game.ExpectError(error);

        game.Send(new QuestCompleteMsg("quest", reward));

        Assert.Empty(started);
        AssertGardenIsBack(game);
    }

    // The price lingers for its celebration: the second click of a double click asked for the skin again, and the refusal was an
    // error.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void InTheEditModeASkinIsBoughtOnceAndConfirmedAndAfterwardsEverythingReturns(int clicksOnThePrice)
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var coins = Game.Player.SoftCurrency.Value;
        game.StartDecorating();
        Assert.True(Game.Player.HistoricalData.DecorationButtonPressed.Value);
        Assert.False(game.Plot(1).Plant!.Indicator.IsShown);

        game.Tap(game.Decoration(Fountain).Indicator);
        game.Wait(1);
        Game.WindowsManager.Close<HintsWindow>();
        game.Click("fountain_lily");
        for (var click = 0; click < clicksOnThePrice; click++)
        {
            game.Click("Buy");
        }

        game.Click("Confirm");
        game.WaitFor<DecoEditWindow>();
        game.Wait(1);
        game.Click("Done");
        game.Wait(2);

        Assert.Equal(("fountain_lily", coins - 250), (Record.CurrentAssetId.Value, Game.Player.SoftCurrency.Value));
        Assert.True(game.Plot(1).Plant!.Indicator.IsShown);
        AssertGardenIsBack(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALongPressOpensTheShopAndCancellingOrAnotherPopupTakesThePreviewBack(bool isReplaced)
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        game.Press(game.Reach(game.Decoration(Fountain)));
        game.Wait(1.8f);
        Assert.False(game.IsOpen<DecorationsShopWindow>());
        game.WaitFor<DecorationsShopWindow>();
        game.Release();
        game.Click("fountain_lily");

        if (isReplaced)
        {
            Game.WindowsManager.Open<Recipes.CollectionBookWindow>();
            game.Wait(1);
            Game.WindowsManager.Close<Recipes.CollectionBookWindow>();
        }
        else
        {
            game.Click("Cancel");
            game.WaitFor<DecoEditWindow>();
            game.Click("Done");
        }

        game.Wait(2);
        Assert.Equal("fountain_tiered", Shown(game));
        AssertGardenIsBack(game);
    }

    [Theory]
    [InlineData("fountain_lily", 249, "Not enough SoftCurrency")]
    [InlineData("fountain_golden_fish", 1000, "Not enough HardCurrency")]
    [InlineData("fountain_tiered", 1000, "Asset already existing")]
    [InlineData("fountain_moonlit", 1000, "Can't find decoration's asset")]
    public void ARefusedPurchaseTakesNothing(string skin, int coins, string error)
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(save => save.SetPurse(coins, gems: 24)));
        game.ExpectError(error);

        game.Send(new BuyDecorationMsg(Fountain, skin));

        Assert.Equal((coins, 24), (Game.Player.SoftCurrency.Value, Game.Player.HardCurrency.Value));
        Assert.Single(Record.AvailableSkins, offered => !offered.Locked.Value);
    }

    [Fact]
    public void AnIconTellsWhatItsDecorationWaitsFor()
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(save => save.Decorate("market_well")));
        game.StartDecorating();

        Assert.Equal(["Level 11"], game.Decoration("fruits_beehive").ShownTexts());
        Assert.Contains(game.Decoration("market_well").Indicator.Shown<Image>(), icon =>
            icon.Sprite?.Name == "DecorationSprites/well_tiled");
        game.Tap(game.Decoration("flowers_bench").Indicator);
        Assert.True(game.ShowsText(Texts.Get("floating_msg_finish_quest_deco")));
    }

    [Fact]
    public void AFourthSkinIsReachedByTheArrows()
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(save =>
            DecorationsHelper.AddAvailableSkin(save.Decorate(Fountain, "fountain_tiered"), "fountain_moonlit", locked: false)));
        game.Send(new ClickDecorationViewIndicatorMsg(Fountain));
        game.WaitFor<DecorationsShopWindow>();

        game.Click(game.Find("Arrows").Children[1]);
        game.Wait(0.5f);
        game.Click("fountain_moonlit");
        game.Click("Confirm");

        Assert.Equal("fountain_moonlit", Record.CurrentAssetId.Value);
    }

    [Fact]
    public void TheShopsEntriesPopUpOneByOneBeforeItsPlankAndTheWindowClosesASecondAfterCancelling()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        game.Send(new ClickDecorationViewIndicatorMsg(Fountain));
        game.WaitUntil(game.IsOpen<DecorationsShopWindow>);
        var window = game.Scene.Descendants().OfType<DecorationsShopWindow>().Single();
        var since = 0f;

        // What stands whole: the entries by place, C the confirm, X the cancel, P the plank; sampled away from the edges of steps.
        (float At, string Whole)[] opening =
            [(0.3f, ""), (0.5f, "1"), (0.8f, "12"), (1.3f, "123"), (1.8f, "123C"), (2.35f, "123CX"), (2.6f, "123CXP")];
        AssertTimeline(opening);
        Assert.True(window.Descendants().OfType<DecorationShopItem>().All(item => !item.Descendants().Single(IsGlow).Active));

        game.Click(window.Descendants().First(part => part.Name == "fountain_lily"));
        Assert.True(window.Descendants().First(part => part.Name == "fountain_lily").Descendants().Single(IsGlow).Active);
        game.Wait(0.3f);
        game.Click(window.Descendants().First(part => part.Name == "Cancel"));
        since = 0;
        AssertTimeline([(0.15f, "23CXP")]);

        // The saved skin comes back with a bounce, and without the pulse of a preview.
        var look = game.Decoration(Fountain).Descendants().OfType<DecorationLook>().Single();
        Assert.True(look.Scale != Vector2.One && look.Glow == 0);
        AssertTimeline([(0.6f, "3CXP"), (0.95f, "CXP")]);
        game.Wait(0.1f);
        Assert.False(game.IsOpen<DecorationsShopWindow>());

        void AssertTimeline((float At, string Whole)[] timeline)
        {
            foreach (var (at, whole) in timeline)
            {
                game.Wait(at - since);
                since = at;
                Assert.Equal((at, whole), (at, Whole(window)));
            }
        }

        static bool IsGlow(Node part) => part.Name == "Glow";
    }

    private static string Whole(DecorationsShopWindow window)
    {
        List<(Node Part, string Mark)> parts =
        [
            .. window.Descendants().OfType<DecorationShopItem>().Select((item, index) => ((Node)item.Select, $"{index + 1}")),
            (Named("Confirm"), "C"),
            (Named("Cancel"), "X"),
        ];
        var whole = parts.Where(part => part.Part.Scale.X >= 1 - 1e-4f).Select(part => part.Mark);
        return string.Concat(whole) + (Named("Backdrop").Opacity >= 1 - 1e-4f ? "P" : "");

        Node Named(string name) => window.Descendants().First(part => part.Name == name);
    }

    private static string Shown(GameDriver game) => Path.GetFileName(game.Decoration(Fountain).ShownSprite!.Name);

    private static void AssertGardenIsBack(GameDriver game)
    {
        Assert.Equal(Game.GardenCamera.Page.CameraPosition, Game.GardenCamera.WorldPosition);
        Assert.True(game.Plot(1).Interactable && game.IsOpen<HintsWindow>());
        Assert.True(game.Find("Herbarium") is Button { Enabled: true } button && game.CanReach(button));
        Assert.True(game.CanReach(game.Find("SmartPlayButtonView")));
    }
}
