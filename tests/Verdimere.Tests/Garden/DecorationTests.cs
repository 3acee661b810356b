/*
 * Follows decorations from quest reward or purchase, through preview and confirmation, to what the
 * garden shows and the save keeps. Most tests use the fountain, whose Record is looked up anew in
 * the running game at each use, so it stays valid across restarts. Hear and HearTheEditMode
 * subscribe to Game.Messenger and must be called after the game has started; they write messages
 * of several types into one list, which makes their order comparable. AssertGardenIsBack is the
 * shared closing check that a flow has returned the camera and controls to the player.
 */
using Newtonsoft.Json.Linq;
using Verdimere.Garden;
using Verdimere.Progress;

namespace Verdimere.Tests;

public sealed class DecorationTests
{
    private const string Fountain = "g1a1fountain";

    /// <summary>
    /// Throws nothing when the record is missing but yields null, so tests that remove the record
    /// search the list themselves.
    /// </summary>
    private static DecorationData Record => Game.Player.Decorations.FindByTypeId(Fountain)!;

    [Fact]
    public void ARewardWithSeveralSkinsIsPreviewedAndConfirmedForFreeAndSurvivesARestart()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // The coins are noted before the reward, so that the last assertion can show the skin was
        // free even after a restart.
        var (restored, coins) = (game.Record<DecorationRestoredMsg>(), Game.Player.SoftCurrency.Value);

        game.Send(new QuestCompleteMsg("quest", Fountain));
        // The controls are taken as soon as the quest message is sent, before the shop has opened.
        Assert.False(game.CanReach(game.Find("SmartPlayButtonView")));
        var shop = game.WaitFor<DecorationsShopWindow>();
        game.Wait(1);
        Assert.Equal(game.Decoration(Fountain).GetFocusTarget().GetPosition(), Game.GardenCamera.WorldPosition);
        // A reward has to be used, so this shop offers no Cancel; the moonlit skin is not among
        // those on offer.
        Assert.False(game.Shows("Cancel") || game.Shows("fountain_moonlit"));

        game.Click("fountain_golden_fish");
        game.Click("Confirm");
        // The golden fish costs gems even as a first skin, so Confirm leads to the price and
        // leaves the shop open.
        Assert.True(shop.IsActivated && game.Shows("Buy"));
        game.Click("fountain_lily");
        // A preview changes only the look: the record holds no skin until the choice is confirmed.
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
        // Waiting for 4 pieces and then for 1 fails if the obstacle disappears in a single step.
        game.WaitUntil(() => weeds.Obstacle!.PiecesLeft == 4);
        game.WaitUntil(() => weeds.Obstacle!.PiecesLeft == 1);
        game.Wait(4);

        Assert.Single(ended);
        AssertGardenIsBack(game);
        game.Restart();
        // Inactive after the restart, so the removal comes from the save and not only from the
        // animation.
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

    [Fact]
    public void ARenovationKeepsEveryChannelSilentThroughAnUnmuteUntilItEnds()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Send(new QuestCompleteMsg("quest", "fruits_birdhouse"));
        // The jingle marks that the renovation is under way; an unmute sent earlier would test
        // nothing.
        game.WaitUntil(() => game.Sounds.Contains("renovate_jingle"));

        game.Send(new MuteAllMsg());
        game.Send(new UnmuteAllMsg());
        Assert.All(game.Stage.Mixer.Channels, channel => Assert.Equal(0, channel.Volume));

        game.Wait(6);
        // Unmuting again after the end must bring sound back, which shows that the silence
        // belonged to the renovation and was not permanent.
        game.Send(new UnmuteAllMsg());
        Assert.Contains(game.Stage.Mixer.Channels, channel => channel.Volume > 0);
    }

    [Fact]
    public void ARewardWithOneSkinTakesTheControlsAndGivesThemBackTwoSecondsAfterItsConfirmation()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var heard = Hear();

        game.Send(new QuestCompleteMsg("quest", "fruits_birdhouse"));
        // Everything here is sent while the quest message is being handled, with no time passing:
        // first the controls are taken, then the only skin is bought and shown. Record structs
        // print an unset value as nothing, hence the bare "Transition = ,".
        Assert.Equal(
            [
                "DisableTabBarButtons { }", "SetClickableGOInteractionMsg { IsInteractible = False }",
                "SetActivePinnedPlantReminderMsg { IsActive = False }", "DecorationAnimStarted { }",
                "BuyDecorationMsg { TypeId = fruits_birdhouse, AssetId = birdhouse_bluebird }",
                "UpdateDecorationAsset { TypeId = fruits_birdhouse, AssetId = birdhouse_bluebird, Transition = , Delay = 1.5 }",
            ],
            heard);
        // At 1.9 seconds nothing new may have been sent; at 2.1 the remaining messages must have
        // arrived, so they belong to the two-second mark.
        game.Wait(1.9f);
        Assert.Equal(6, heard.Count);
        game.Wait(0.2f);

        Assert.Equal(
            [
                "DecorationRestoredMsg { TypeId = fruits_birdhouse }", "EnableTabBarButtons { }",
                "SetClickableGOInteractionMsg { IsInteractible = True }", "SetActivePinnedPlantReminderMsg { IsActive = True }",
            ],
            heard[6..]);
    }

    [Theory]
    [InlineData("fountain_tiered")]
    [InlineData(DecorationSkinConfig.Nothing)]
    public void ANewSkinOnARestoredDecorationGivesTheControlsBackAtOnceAndRestoresNothing(string shown)
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(save =>
        {
            // The fountain is restored and owns the new skin before the game starts, so confirming
            // it is a mere change of look, whichever of the two values is saved as current.
            var fountain = save.Decorate(Fountain, "fountain_tiered");
            DecorationsHelper.UnlockSkin(fountain, "fountain_lily");
            fountain.CurrentAssetId.Value = shown;
        }));
        var heard = Hear();

        game.Send(new OnConfirmDecorationMsg(Fountain, "fountain_lily"));
        game.Wait(3);

        // Delay is 0 here and 1.5 for a first restoration. Only the first four messages are
        // compared in order; the line below searches the whole list for a restoration.
        Assert.Equal(
            [
                $"UpdateDecorationAsset {{ TypeId = {Fountain}, AssetId = fountain_lily, Transition = , Delay = 0 }}", "EnableTabBarButtons { }",
                "SetClickableGOInteractionMsg { IsInteractible = True }", "SetActivePinnedPlantReminderMsg { IsActive = True }",
            ],
            heard.Take(4));
        Assert.DoesNotContain(heard, message => message.StartsWith("DecorationRestoredMsg", StringComparison.Ordinal));
    }

    [Fact]
    public void ABalanceOfExactlyThePriceBuysTheSkin()
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(save => save.SetPurse(250, gems: 0)));

        // The skin costs 250 and the purse holds 250, so the check of the balance must accept
        // equality.
        game.Send(new BuyDecorationMsg(Fountain, "fountain_lily"));

        Assert.Equal(0, Game.Player.SoftCurrency.Value);
        Assert.False(Record.AvailableSkins.FindByTypeId("fountain_lily")!.Locked.Value);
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
        // A fresh fountain gives its coin skins away at 0, while the golden fish costs 25 gems
        // either way. Once the lily is owned, the tiered skin costs 150 coins and the moonlit one
        // 300, although the latter is not on offer.
        using var game = GameDriver.Start(Saves.AfterTutorial);
        Assert.Equal(
            ["fountain_tiered", "fountain_lily", "fountain_golden_fish"],
            Record.AvailableSkins.Where(offered => offered.Locked.Value).Select(offered => offered.TypeId));
        if (ownsOne)
        {
            // Owning any one skin ends the free choice; the lily is used because none of the
            // priced cases asks for it.
            DecorationsHelper.UnlockSkin(Record, "fountain_lily");
        }

        DecorationsHelper.GetAssetPrice(Game.Player.Decorations, Fountain, skin, out var cost, out var inGems);

        Assert.Equal((price, isHC), (cost, inGems));
    }

    [Theory]
    [InlineData(false, "fountain_tiered fountain_lily fountain_golden_fish")]
    [InlineData(true, "")]
    public void ANewDecorationIsLockedAndOffersItsSkinsButTheSeasonsLockedInSheetOrder(bool isAllSeasonal, string offered)
    {
        // Prepare leaves the game unlaunched, so the sheet can still be replaced. The record is
        // taken out of the save to make the launch create a new one from that sheet.
        using var game = GameDriver.Prepare(Saves.AfterTutorial.With(save => save.Player.Decorations.RemoveWhere(deco => deco.TypeId == Fountain)));
        var sheet = JObject.Parse(File.ReadAllText(Path.Combine(ContentFolder.Path, "sheets", "DecorationSkinsConfig.json")));
        // With isAllSeasonal false the filter matches nothing and the sheet keeps its content;
        // otherwise each fountain skin becomes seasonal and the offer must be empty.
        foreach (var skin in sheet["DecorationSkins"]!.Where(skin => isAllSeasonal && (string?)skin["DecorationId"] == Fountain))
        {
            skin["SkinType"] = "seasonal";
        }

        game.World.Sheets.Overrides["DecorationSkinsConfig.json"] = sheet.ToString();
        game.Launch();
        game.FinishLoading();

        var record = Assert.Single(Game.Player.Decorations, decoration => decoration.TypeId == Fountain);
        // A new record is locked and has no current skin, which is also the state that counts as a
        // first unlock below.
        Assert.Equal((true, null), (record.Locked.Value, record.CurrentAssetId.Value));
        Assert.Equal(offered, string.Join(' ', record.AvailableSkins.Select(skin => skin.TypeId)));
        Assert.All(record.AvailableSkins, skin => Assert.True(skin.Locked.Value));
        Assert.True(DecorationsHelper.IsFirstUnlock(record));
    }

    [Theory]
    [InlineData("bench", "fountain_tiered", "Decoration bench is null!")]
    [InlineData(Fountain, "bench_red", $"Skin bench_red on decoration {Fountain} is null!")]
    public void AskingWhetherAnUnknownSkinIsOwnedLogsWhatIsMissing(string decoration, string skin, string error)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // The two cases differ in what is missing, the decoration or just the skin, and each has
        // its own text; both answer false instead of throwing.
        game.ExpectError(error);

        Assert.False(DecorationsHelper.IsAssetUnlocked(Game.Player.Decorations, decoration, skin));
    }

    [Theory]
    [InlineData("fruits_birdhouse", "has no skin to be restored with")]
    [InlineData("gazebo", "Can't find decoration:gazebo")]
    public void ARewardThatCannotBeRestoredLeavesTheGardenInThePlayersHands(string reward, string error)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var started = game.Record<DecorationAnimStarted>();
        // Emptying the skins makes the birdhouse impossible to restore; the gazebo case fails
        // earlier, because no such decoration is found.
        Game.Player.Decorations.FindByTypeId("fruits_birdhouse")!.AvailableSkins.Clear();
        game.ExpectError(error);

        game.Send(new QuestCompleteMsg("quest", reward));

        // The refusal has to come before the start message, since that is where the controls would
        // be taken and nothing would return them.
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
        // The plants' indicators give way to those of the decorations while editing, and must be
        // back at the end.
        Assert.False(game.Plot(1).Plant!.Indicator.IsShown);

        game.Tap(game.Decoration(Fountain).Indicator);
        game.Wait(1);
        Game.WindowsManager.Close<HintsWindow>();
        game.Click("fountain_lily");
        // Both clicks follow each other without a wait, so the second hits the price while it is
        // still on screen; the coins may drop by 250 only once.
        for (var click = 0; click < clicksOnThePrice; click++)
        {
            game.Click("Buy");
        }

        game.Click("Confirm");
        // After a confirmation the shop gives way to the edit window, which has to be left with
        // Done before the garden returns.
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
        // At 1.8 seconds the press is still too short; it is held on until the shop opens and
        // released only then.
        game.Wait(1.8f);
        Assert.False(game.IsOpen<DecorationsShopWindow>());
        game.WaitFor<DecorationsShopWindow>();
        game.Release();
        game.Click("fountain_lily");

        if (isReplaced)
        {
            // Another window replaces the shop while the lily is being previewed. Closing it must
            // lead straight to the garden, with no edit window left to dismiss.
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
        // The saved skin is shown again, whichever way the shop was left.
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
        // Each case fails for one reason: 249 coins against a price of 250, 24 gems against 25, a
        // skin already owned, and a skin not on offer. The last two have coins to spare, so money
        // cannot be the cause.
        using var game = GameDriver.Start(Saves.MiddleGame.With(save => save.SetPurse(coins, gems: 24)));
        game.ExpectError(error);

        game.Send(new BuyDecorationMsg(Fountain, skin));

        Assert.Equal((coins, 24), (Game.Player.SoftCurrency.Value, Game.Player.HardCurrency.Value));
        // The one skin owned before remains the only one, so no refusal unlocks anything.
        Assert.Single(Record.AvailableSkins, offered => !offered.Locked.Value);
    }

    [Fact]
    public void AnIconTellsWhatItsDecorationWaitsFor()
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(save => save.Decorate("market_well")));
        game.StartDecorating();

        // Three states, three answers: a level still to be reached is written out, a restored
        // decoration shows its skin, and one that waits for a quest says so when tapped.
        Assert.Equal(["Level 11"], game.Decoration("fruits_beehive").ShownTexts());
        Assert.Contains(game.Decoration("market_well").Indicator.Shown<Image>(), icon =>
            icon.Sprite?.Name == "DecorationSprites/well_tiled");
        game.Tap(game.Decoration("flowers_bench").Indicator);
        Assert.True(game.ShowsText(Texts.Get("floating_msg_finish_quest_deco")));
    }

    [Fact]
    public void APickedSkinShowsItsPlainPriceAndNoButtonOfTheShopSinks()
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(save => save.SetPurse(10_000, 0)));
        var skins = Game.ConfigManager.Get<DecorationSkinsConfig>().DecorationSkins;
        // The loaded entry is replaced by one priced at 2500, before the shop opens and reads it.
        // A price of four digits shows whether the number is shortened or given a separator.
        skins[skins.FindIndex(skin => skin.SkinId == "fountain_lily")] =
            new DecorationSkinConfig { SkinId = "fountain_lily", DecorationId = Fountain, Price = 2500 };
        game.Send(new ClickDecorationViewIndicatorMsg(Fountain));
        var window = game.WaitFor<DecorationsShopWindow>();
        game.Wait(3);

        game.Click("fountain_lily");
        game.Wait(0.5f);
        Assert.True(game.ShowsText("2500"));
        Assert.All(window.Descendants().OfType<Button>(), button => Assert.Equal(1, button.PressedScale));
    }

    [Fact]
    public void TheEditModeTakesTheGardenInOrderAndAnyOtherWindowEndsItAtOnceAndGivesEverythingBack()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var slid = game.Record<PlayGardenTabBarDisabledAnimation>();
        game.Click(game.Find<PhoneMenuButton>());
        game.Wait(1);
        // Listening starts after the menu has opened, so that nothing sent by opening it gets into
        // the list.
        var (heard, button) = (HearTheEditMode(), game.Find<DecoEditTabBarButton>());

        game.Click(button);
        // Compared right after the click, without a wait: these messages belong to the click
        // itself. The plant reminder is listened for as well, and its absence here means that this
        // step does not send it.
        Assert.Equal(
            [
                "ShowDecorationViewIndicatorMsg { }", "HideStaticHintMsg { }", "HidePlantViewIndicatorMsg { }",
                "SetClickableGOInteractionMsg { IsInteractible = False }",
            ],
            heard);
        Assert.Single(slid);
        var done = game.WaitFor<DecoEditWindow>().Descendants().OfType<Button>().Single();
        // Separates the messages of leaving from those of entering.
        heard.Clear();
        Game.WindowsManager.Open<SettingsWindow>();

        // No time has passed since the other window opened, so the edit mode must end and hand
        // everything back within that call.
        Assert.False(game.IsOpen<DecoEditWindow>());
        Assert.Equal(
            [
                "HideDecorationViewIndicatorMsg { }", "SetClickableGOInteractionMsg { IsInteractible = True }",
                "SetActivePinnedPlantReminderMsg { IsActive = True }", "ShowPlantViewIndicatorMsg { }", "ShowStaticHintMsg { }",
                "PlayGardenTabBarEnabledAnimation { }", "UpdateTopBarSideButtonsMsg { }",
            ],
            heard);
        Assert.Equal((1f, 1f), (done.PressedScale, button.PressedScale));
    }

    [Fact]
    public void AConfirmedSkinClosesTheShopThreeSecondsAfterTheTapAndTheEditModeFollows()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        game.Send(new ClickDecorationViewIndicatorMsg(Fountain));
        game.WaitFor<DecorationsShopWindow>();
        game.Wait(3);
        // This skin is already owned, so Confirm closes the deal without a purchase in between.
        game.Click("fountain_tiered");

        game.Click("Confirm");
        // Checks at 2.9 and 3.1 seconds enclose the three seconds between tap and closing.
        game.Wait(2.9f);
        Assert.True(game.IsOpen<DecorationsShopWindow>());
        game.Wait(0.2f);

        Assert.False(game.IsOpen<DecorationsShopWindow>());
        Assert.True(game.IsOpen<DecoEditWindow>());
    }

    [Fact]
    public void AShopOpenedByALongPressTakesTheGardenAndCancellingWithoutAPickNamesNoSkin()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var heard = HearTheEditMode();
        var (slid, cancelled) = (game.Record<PlayGardenTabBarDisabledAnimation>(), game.Record<OnCancelDecorationMsg>());

        // Opened the way a long press does it, without passing through the edit mode, so the shop
        // has to take the controls itself.
        Game.WindowsManager.Open<DecorationsShopWindow, OpenDecorationsShop>(new OpenDecorationsShop(Fountain, FromHold: true));
        Assert.Equal(
            ["HidePlantViewIndicatorMsg { }", "HideStaticHintMsg { }", "SetClickableGOInteractionMsg { IsInteractible = False }"],
            heard.Where(message => !message.Contains("Decoration", StringComparison.Ordinal)));
        Assert.Single(slid);
        game.Wait(3);
        game.Click("Cancel");

        // Nothing was picked, so the message carries null and not the skin that is currently
        // shown.
        Assert.Equal([new OnCancelDecorationMsg(Fountain, null)], cancelled);
    }

    [Fact]
    public void AFourthSkinIsReachedByTheArrows()
    {
        // The moonlit skin is not offered by default; added as a fourth and already unlocked, it
        // can be confirmed without buying it.
        using var game = GameDriver.Start(Saves.MiddleGame.With(save =>
            DecorationsHelper.AddAvailableSkin(save.Decorate(Fountain, "fountain_tiered"), "fountain_moonlit", locked: false)));
        game.Send(new ClickDecorationViewIndicatorMsg(Fountain));
        game.WaitFor<DecorationsShopWindow>();

        // The second child of Arrows moves the list on to the fourth skin; the half second lets it
        // settle before the click.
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
        // Stops as soon as the window is open, which is the zero point of the times below.
        game.WaitUntil(game.IsOpen<DecorationsShopWindow>);
        var window = game.Scene.Descendants().OfType<DecorationsShopWindow>().Single();
        var since = 0f;

        // What stands whole: the entries by place, C the confirm, X the cancel, P the plank; sampled away from the edges of steps.
        (float At, string Whole)[] opening =
            [(0.3f, ""), (0.5f, "1"), (0.8f, "12"), (1.3f, "123"), (1.8f, "123C"), (2.35f, "123CX"), (2.6f, "123CXP")];
        AssertTimeline(opening);
        // No entry glows until it is picked; the click below must light the glow of the picked
        // one.
        Assert.True(window.Descendants().OfType<DecorationShopItem>().All(item => !item.Descendants().Single(IsGlow).Active));

        game.Click(window.Descendants().First(part => part.Name == "fountain_lily"));
        Assert.True(window.Descendants().First(part => part.Name == "fountain_lily").Descendants().Single(IsGlow).Active);
        game.Wait(0.3f);
        game.Click(window.Descendants().First(part => part.Name == "Cancel"));
        // Times after the cancel count from the click, so the clock shared with AssertTimeline is
        // set back.
        since = 0;
        AssertTimeline([(0.15f, "23CXP")]);

        // The saved skin comes back with a bounce, and without the pulse of a preview.
        var look = game.Decoration(Fountain).Descendants().OfType<DecorationLook>().Single();
        Assert.True(look.Scale != Vector2.One && look.Glow == 0);
        AssertTimeline([(0.6f, "3CXP"), (0.95f, "CXP")]);
        // 0.95 + 0.1 = 1.05 seconds after the cancel, just past the second the window takes to
        // close.
        game.Wait(0.1f);
        Assert.False(game.IsOpen<DecorationsShopWindow>());

        // The times are absolute, but each step waits only for the difference to the last sample:
        // from 0.5 to 0.8 it waits 0.3. The time is part of the comparison so that a failure names
        // the moment it happened.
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

    /// <summary>
    /// Describes which parts of the shop stand at full size, as one string. Marks follow the fixed
    /// order of the list and not the order of appearance, so "23CXP" means that the first entry has
    /// gone.
    /// </summary>
    private static string Whole(DecorationsShopWindow window)
    {
        List<(Node Part, string Mark)> parts =
        [
            .. window.Descendants().OfType<DecorationShopItem>().Select((item, index) => ((Node)item, $"{index + 1}")),
            (Named("Confirm"), "C"),
            (Named("Cancel"), "X"),
        ];
        // The small tolerance absorbs rounding, and a part that overshoots 1 in a bounce counts as
        // whole. The plank is judged by its opacity instead, as it fades where the others grow.
        var whole = parts.Where(part => part.Part.Scale.X >= 1 - 1e-4f).Select(part => part.Mark);
        return string.Concat(whole) + (Named("Backdrop").Opacity >= 1 - 1e-4f ? "P" : "");

        Node Named(string name) => window.Descendants().First(part => part.Name == name);
    }

    /// <summary>
    /// Collects the messages by which a restoration takes and returns the controls, as text and in
    /// the order of sending. Types not listed here go unnoticed, so a new message in that sequence
    /// has to be added to be tested.
    /// </summary>
    private static List<string> Hear()
    {
        List<string> heard = [];
        Listen<DisableTabBarButtons>(heard);
        Listen<EnableTabBarButtons>(heard);
        Listen<SetClickableGOInteractionMsg>(heard);
        Listen<Recipes.SetActivePinnedPlantReminderMsg>(heard);
        Listen<DecorationAnimStarted>(heard);
        Listen<BuyDecorationMsg>(heard);
        Listen<UpdateDecorationAsset>(heard);
        Listen<DecorationRestoredMsg>(heard);
        return heard;
    }

    /// <summary>
    /// The counterpart of Hear for entering and leaving the edit mode; the tab bar's disabling
    /// animation is left out, and tests record it separately.
    /// </summary>
    private static List<string> HearTheEditMode()
    {
        List<string> heard = [];
        Listen<ShowDecorationViewIndicatorMsg>(heard);
        Listen<HideDecorationViewIndicatorMsg>(heard);
        Listen<HideStaticHintMsg>(heard);
        Listen<ShowStaticHintMsg>(heard);
        Listen<HidePlantViewIndicatorMsg>(heard);
        Listen<ShowPlantViewIndicatorMsg>(heard);
        Listen<SetClickableGOInteractionMsg>(heard);
        Listen<Recipes.SetActivePinnedPlantReminderMsg>(heard);
        Listen<PlayGardenTabBarEnabledAnimation>(heard);
        Listen<UpdateTopBarSideButtonsMsg>(heard);
        return heard;
    }

    /// <summary>
    /// Each message is stored as its printed form, name and values included, which lets one list
    /// hold different types and lets tests compare them with plain strings.
    /// </summary>
    private static void Listen<T>(List<string> heard)
        where T : struct, IMessage => Game.Messenger.Subscribe<T>(message => heard.Add(message.ToString()!));

    /// <summary>
    /// Strips the folder, so "DecorationSprites/fountain_lily" becomes "fountain_lily" and compares
    /// directly with a skin's id. A fountain without a sprite makes this throw, so it suits only
    /// tests in which one is shown.
    /// </summary>
    private static string Shown(GameDriver game) => Path.GetFileName(game.Decoration(Fountain).ShownSprite!.Name);

    /// <summary>
    /// Camera exactly on its page, plots usable, hints open, and the tab bar and play button within
    /// reach: the opposite of what the decorating flows take away. Call it after enough time for
    /// the camera's return, since it does not wait.
    /// </summary>
    private static void AssertGardenIsBack(GameDriver game)
    {
        Assert.Equal(Game.GardenCamera.Page.CameraPosition, Game.GardenCamera.WorldPosition);
        Assert.True(game.Plot(1).Interactable && game.IsOpen<HintsWindow>());
        Assert.True(game.Find("Herbarium") is Button { Enabled: true } button && game.CanReach(button));
        Assert.True(game.CanReach(game.Find("SmartPlayButtonView")));
    }
}
