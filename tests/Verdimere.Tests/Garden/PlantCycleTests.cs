/*
 * Plays one plant type through its life in a running game: planting, ripening, harvesting,
 * upgrading, speeding up, withering and clearing. Each test shapes a save, starts a GameDriver on
 * it, acts through taps, clicks or messages, and then reads the views, Game.Player or recorded
 * messages. Recorders, subscriptions and expected errors are set up before the action that
 * triggers them. Most expected amounts come from the plant's own config row, so they follow the
 * sheet instead of repeating its numbers.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Tests;

public sealed class PlantCycleTests
{
    private const string Hibiscus = "hibiscusplant";

    /// <summary>
    /// Looked up anew at each read; if the sheet lost this id, the tests would stop on a null
    /// reference rather than on a failed assertion.
    /// </summary>
    private static PlantConfig Row => PlantHelper.FindConfig(Hibiscus)!;

    /// <summary>
    /// Adds one unit per list entry, so an ingredient listed twice would be put in the basket
    /// twice.
    /// </summary>
    private static Save WithIngredients => Saves.AfterTutorial.With(save => Array.ForEach(Row.ReqResources, id => save.AddToBasket(id)));

    /// <summary>
    /// The plant is ten minutes short of ripe and has one harvest behind it.
    /// </summary>
    private static Save Growing => Saves.AfterTutorial.With(save => save.Plant(Hibiscus, TimeSpan.FromMinutes(10)).Harvest.Value = 1);

    /// <summary>
    /// A plant saved without a time is ripe at the start, so with the counter one below the limit
    /// the first tap is its last harvest. The ingredients stay in the basket for planting again.
    /// </summary>
    private static Save BeforeLastHarvest => WithIngredients.With(save => save.Plant(Hibiscus).Harvest.Value = Row.Harvests - 1);

    [Theory]
    [InlineData(1920)]
    [InlineData(2340)]
    public void TheBasketThatAHarvestFliesToCoversNoPlotItsSignOrItsBubble(float canvasHeight)
    {
        using var game = GameDriver.Start(Saves.MiddleGame, new() { CanvasHeight = canvasHeight });

        game.Tap(game.Plot(1).Plant!);
        game.Wait(1.5f);

        var card = game.Find("BasketCard").CanvasBounds;
        // The intersection equals the card only when the card lies wholly inside the canvas.
        Assert.Equal(card, card.Intersect(game.Stage.Canvas));
        Assert.All(game.Scene.Shown<PlotView>(), plot => Assert.False(plot.CanvasBounds.Overlaps(card), $"The basket covers plot {plot.Id}."));
    }

    [Fact]
    public void APlantFromTheHerbariumRisesOnTheFirstFreePlotAndItsBubbleHarvestsIt()
    {
        using var game = GameDriver.Start(WithIngredients);
        var flights = game.Record<StartDooberMsg>();

        // The tap on plot 3 only opens the herbarium; the plant still goes to plot 1, the first
        // free one.
        game.Tap(game.Plot(3));
        game.WaitFor<HerbariumWindow>();
        game.Click(game.RecipeCard(Hibiscus).Face.CreateButton);
        game.Click("HerbariumWindow/CloseButton");

        var plant = game.Plot(1).Plant!;
        game.WaitUntil(() => plant.Shown<PlantingAnimationHandler>().Single().IsRising);
        // Planting has already taken the ingredients while the plant is still rising.
        Assert.All(Row.ReqResources, id => Assert.Equal(0, InBasket(id)));
        Assert.Equal(1, Game.Player.CollectionBook.Plants.FindByTypeId(Hibiscus)!.PlantedCount.Value);

        game.WaitUntil(() => plant.Indicator.IsShown);
        game.Click(plant.Indicator);

        Assert.Equal(Row.HarvestProducts[0], InBasket("hibiscus1"));
        // Assert.Single both demands exactly one flight and returns it, so its start can be
        // compared with the plant's place on screen.
        Assert.Equal(Game.GardenCamera.WorldToScreen(plant.WorldPosition), Assert.Single(flights).StartingScreenPosition);
        Assert.False(plant.Model.ShowsCrop);
    }

    [Fact]
    public void ANewPlantRisesFromTheSoilAfterHalfASecondWhileItsLeavesDriftDown()
    {
        using var game = GameDriver.Start(WithIngredients);
        game.Send(new PlantPlantMsg(Hibiscus));
        var rise = game.Plot(1).Plant!.Shown<PlantingAnimationHandler>().Single();
        game.WaitUntil(() => rise.IsRising);
        var (stem, leaves) = (Part("Stem"), (Particles)Part("SpawnLeaves"));
        var (sunk, high) = (stem.Y, leaves.Y);
        // Starting positions: the stem is below the soil and the leaves are more than two metres
        // above it.
        Assert.True(leaves.IsPlaying && sunk < 0 && high > 2 * World.UnitsPerMetre);

        // At 0.4 seconds nothing may have moved yet; 0.7 seconds later, at 1.1 in total, the stem
        // must be above the soil and the leaves below a quarter of their starting height.
        game.Wait(0.4f);
        Assert.Equal((sunk, high), (stem.Y, leaves.Y));
        game.Wait(0.7f);
        Assert.True(stem.Y > 0 && leaves.Y < high / 4, $"{stem.Y} {leaves.Y}");

        Node Part(string name) => rise.Descendants().First(part => part.Name == name);
    }

    [Fact]
    public void PlantingBringsTheCameraToTheLowestFreeIdWhateverTheOrderOfTheSave()
    {
        // Moving plot 1 to the end of the list separates list order from id order, so choosing the
        // first free entry of the list would plant on the wrong plot.
        using var game = GameDriver.Start(WithIngredients.With(save =>
        {
            var first = save.Player.Plots[0];
            save.Player.Plots.Remove(first);
            save.Player.Plots.Add(first);
        }));
        // The camera has to start on another page, or ending on the nursery would prove nothing.
        game.ShowPage(GardenPage.Flowers);

        game.Send(new PlantPlantMsg(Hibiscus));
        game.Wait(1.1f);

        Assert.NotNull(game.Plot(1).Plant);
        Assert.Equal(GardenPage.Nursery, Game.GardenCamera.Page);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NothingIsPaidWithoutAFreePlotOrWithoutEveryIngredient(bool isFull)
    {
        // The full case has every ingredient but no free plot; the other has free plots but only
        // the first ingredient. Because isFull is tested first, the planting loop does not run in
        // the second case.
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save =>
        {
            save.Empty("nursery");
            Array.ForEach(isFull ? Row.ReqResources : Row.ReqResources[..1], id => save.AddToBasket(id));
            while (isFull && PlantHelper.HasAvailablePlot(save.Player.Plots))
            {
                save.Plant(Hibiscus);
            }
        }));
        var planted = game.Record<PlantedNewPlantMsg>();

        game.Send(new PlantPlantMsg(Hibiscus));
        game.Step();

        Assert.Empty(planted);
        // The one unit put in before is still there, so the refused planting took nothing.
        Assert.Equal(1, InBasket(Row.ReqResources[0]));
        Assert.Equal(isFull, game.ShowsText(Texts.Get("garden_no_plots")));
    }

    [Fact]
    public void PlantingThePinnedRecipeFinishesItAndNamesThePlot()
    {
        using var game = GameDriver.Start(WithIngredients.With(save => save.Player.PinnedRecipe[0] = Hibiscus));
        var (finished, planted) = (game.Record<FinishRecipeMsg>(), game.Record<PlantedNewPlantMsg>());

        game.Send(new PlantPlantMsg(Hibiscus));

        Assert.Single(finished);
        // Messages compare by value here; the 1 is the id of the plot that received the plant.
        Assert.Equal([new PlantedNewPlantMsg(Hibiscus, 1)], planted);
        Assert.True(game.IsOpen<GardenWindow>());
    }

    [Fact]
    public void ARipeningMessageForARipePlantTellsItsFollowersAgain()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.Plant(Hibiscus)));
        var plant = Game.Player.Plots[0].Plant.Value!;
        var told = 0;
        // Subscribing delivers the current value at once, which is the first count. The message
        // for this plant gives the second although the value stays true, and the one with an id no
        // plant has adds none.
        plant.HarvestReady.Subscribe(_ => told++);

        game.Send(new PlantHarvestReadyMsg(plant.Id));
        game.Send(new PlantHarvestReadyMsg(plant.Id + 1000));

        Assert.Equal(2, told);
        Assert.True(plant.HarvestReady.Value);
    }

    [Fact]
    public void AHarvestedPlantRipensAtItsTimeAlsoWhileTheGameIsClosed()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.Plant(Hibiscus)));

        game.Tap(game.Plot(1).Plant!);
        // Restarting straight after a harvest shows that the unripe state was saved.
        game.Restart();
        Assert.False(game.Plot(1).Plant!.Model.ShowsCrop);
        game.Skip(TimeSpan.FromSeconds(Row.HarvestInterval));
        game.Tap(game.Plot(1).Plant!);
        game.Restart(away: TimeSpan.FromSeconds(Row.HarvestInterval));

        Assert.True(game.Plot(1).Plant!.Model.ShowsCrop);
        // Two harvests were picked, one before each restart; the third is ripe but still on the
        // plant.
        Assert.Equal(2 * Row.HarvestProducts[0], InBasket("hibiscus1"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterItsLastHarvestAPlantWithersAndIsClearedAndPaidForOnce(bool isTapped)
    {
        using var game = GameDriver.Start(BeforeLastHarvest);
        var (plant, xp) = (game.Plot(1).Plant!, Game.Player.Progression.Xp);
        var ended = false;
        // The second handler runs when the stream ends, not on a value, so it shows that followers
        // are released once the plant is gone.
        Game.Player.Plots.First(plot => plot.Id == 1).Plant.Value!.HarvestReady.Subscribe(_ => { }, _ => ended = true);

        game.Tap(plant);
        game.Wait(2.5f);
        Assert.Equal(1, plant.Model.DeathValue);
        if (isTapped)
        {
            game.Click(plant);
        }

        // A tap clears the withered plant at once; without one it is still standing here and goes
        // only after the automatic delay.
        Assert.Equal(isTapped, game.Plot(1).Plant is null);
        game.Wait(Game.Constants.AUTO_HARVEST_DELAY);
        Assert.True(ended);
        // The restart checks that the clearing was saved and that loading does not pay a second
        // time.
        game.Restart();

        Assert.Null(game.Plot(1).Plant);
        // XP grows by XPPerish alone, so the last harvest itself must add none.
        Assert.Equal((1, xp + Row.XPPerish), (InBasket(Row.PerishProductId), Game.Player.Progression.Xp));
    }

    [Fact]
    public void AWitheredPlantThatOutlivesARestartWaitsForItsTap()
    {
        using var game = GameDriver.Start(BeforeLastHarvest);
        game.Tap(game.Plot(1).Plant!);
        game.Restart();

        // One second more than the delay that clears an untapped plant within a session; after a
        // restart that delay no longer applies.
        game.Wait(Game.Constants.AUTO_HARVEST_DELAY + 1);
        Assert.NotNull(game.Plot(1).Plant);
        game.Click(game.Plot(1).Plant!);

        Assert.Null(game.Plot(1).Plant);
        Assert.Equal(1, InBasket(Row.PerishProductId));
    }

    [Fact]
    public void AWitheredViewThatWasPooledWhileTapsWereOffServesTheNextPlantAliveAndTappable()
    {
        using var game = GameDriver.Start(BeforeLastHarvest);
        var view = game.Plot(1).Plant!;
        game.Tap(view);
        game.Send(new SetClickableGOInteractionMsg(false));
        // With taps off, only the automatic clearing can remove the plant, so its view goes back
        // to the pool while not clickable.
        game.WaitUntil(() => game.Plot(1).Plant is null, timeout: 15);
        game.Send(new SetClickableGOInteractionMsg(true));

        game.Send(new PlantPlantMsg(Hibiscus));
        game.Wait(2);

        // Being the same object proves the reuse; the checks after it would mean little on a fresh
        // view.
        Assert.Same(view, game.Plot(1).Plant);
        Assert.Equal(0, view.Model.DeathValue);
        Assert.Equal(["const", "plant", "flower"], view.Model.Shown<Image>().Select(layer => layer.Name));
        game.Click(view);
        // One share is from the first plant's last harvest, the other from the new plant.
        Assert.Equal(2 * Row.HarvestProducts[0], InBasket("hibiscus1"));
    }

    [Fact]
    public void ASavedPlantThatTheSheetNoLongerKnowsIsKeptButSkipped()
    {
        // Prepare leaves the launch to the test, because the error is raised during loading and
        // must be expected before that.
        using var game = GameDriver.Prepare(Saves.AfterTutorial.With(save => save.Plant(Hibiscus).TypeId = "triffid"));
        game.ExpectError("triffid");
        game.Launch();
        game.FinishLoading();

        Assert.Null(game.Plot(1).Plant);
        // The view is skipped but the data stays in the player's plots, so the plant is not lost
        // from the save.
        Assert.Equal("triffid", Game.Player.Plots[0].Plant.Value?.TypeId);
        Assert.Single(game.Logged, entry => entry.Message.Contains("triffid"));
    }

    [Fact]
    public void TheUpgradeWindowOfAPlantAtItsTopRankReportsTheErrorAndShowsNothing()
    {
        using var game = GameDriver.Start(Growing.With(save => save.Player.Plots[0].Plant.Value!.Rank.Value = 2));
        var plant = game.Plot(1).Plant!;
        // Rank 2 is the top rank, so there is no next rank for the window to show.
        game.ExpectError($"Plant upgrade error\nplantId: {plant.Id}\nplantData.TypeId {Hibiscus}\nplantData.Rank 2");

        Game.WindowsManager.Open<PlantsContextSpeedupMenuWindow, OpenPlantsContextSpeedupMenuWindowMsg>(new(plant.Id));
        game.Wait(0.1f);

        Assert.False(game.IsOpen<PlantsContextSpeedupMenuWindow>());
    }

    [Fact]
    public void ThePlantMenuLeadsToAHigherRankForTheUpgradeProduct()
    {
        using var game = GameDriver.Start(Growing.With(save => save.AddToBasket(Row.R2Upgrade)));

        OpenUpgrade();
        game.Click("Upgrade");
        // The upgrade used up the only product, which is why the second attempt below leaves the
        // rank at 1.
        Assert.Equal((1, 0), (Game.Player.Plots[0].Plant.Value!.Rank.Value, InBasket(Row.R2Upgrade)));

        var next = OpenUpgrade();
        // At rank 1 the window sets the current yield, entry 1, beside that of rank 2, entry 2.
        Assert.Equal([$"x{Row.HarvestProducts[1]}", $"x{Row.HarvestProducts[2]}"], next.ShownTexts().Where(text => text.StartsWith('x')));
        game.Click("Upgrade");
        Assert.Equal(1, Game.Player.Plots[0].Plant.Value!.Rank.Value);

        // Goes through the plant menu, whose own Upgrade button closes it and opens the returned
        // window; the caller's next Upgrade click is then the one that pays.
        PlantsContextSpeedupMenuWindow OpenUpgrade()
        {
            game.Wait(1);
            game.Tap(game.Plot(1).Plant!);
            game.WaitFor<PlantsContextMenuWindow>();
            game.Click("Upgrade");
            var window = game.WaitFor<PlantsContextSpeedupMenuWindow>();
            Assert.False(game.IsOpen<PlantsContextMenuWindow>());
            return window;
        }
    }

    [Fact]
    public void ADoubleClickOnSpeedUpPaysTheShownPriceOnceAndRipensThePlant()
    {
        using var game = GameDriver.Start(Growing);
        var (paid, gems) = (game.Record<PlantSpeedupActivatedMsg>(), Game.Player.HardCurrency.Value);
        game.Tap(game.Plot(1).Plant!);
        var button = game.WaitFor<PlantsContextMenuWindow>().Shown<PriceButton>().Single();
        // Read before the click, so the charge is held against the price the player saw.
        var price = button.Price;

        game.DoubleClick(button);

        Assert.True(price > 0);
        Assert.Equal([new PlantSpeedupActivatedMsg(Hibiscus, price)], paid);
        Assert.Equal(gems - price, Game.Player.HardCurrency.Value);
        Assert.True(game.Plot(1).Plant!.Model.ShowsCrop);
        // The menu is still open right after paying and closes by itself within two seconds.
        Assert.True(game.IsOpen<PlantsContextMenuWindow>());
        game.WaitUntil(() => !game.IsOpen<PlantsContextMenuWindow>(), timeout: 2);
    }

    [Fact]
    public void ASpeedUpWithoutTheGemsOnlyOpensTheShop()
    {
        using var game = GameDriver.Start(Growing.With(save => save.SetPurse(0, 0)));
        game.ExpectError("Not enough hard currency to speedup plant");

        // Sent directly, the message skips the menu and its price button, so the refusal has to
        // come from the handler.
        game.Send(new SpeedupPlantMessage(game.Plot(1).Plant!.Id));
        Assert.False(game.Plot(1).Plant!.Model.ShowsCrop);

        game.Tap(game.Plot(1).Plant!);
        game.Click("Speedup");
        game.WaitFor<Shop.ShopWindow>();
        game.Click("ShopWindow/CloseButton");
        // A second tap inside the view's click cooldown would not open the menu.
        game.Wait(game.Plot(1).Plant!.ClickCooldownTime);
        game.Tap(game.Plot(1).Plant!);
        game.WaitFor<PlantsContextMenuWindow>();
        // Passes the ten minutes the plant had left; ripening closes the open menu without a
        // click.
        game.Skip(TimeSpan.FromMinutes(10));
        Assert.True(game.Plot(1).Plant!.Model.ShowsCrop);
        Assert.False(game.IsOpen<PlantsContextMenuWindow>());
    }

    [Fact]
    public void ABubbleLeavesAfterAWhileReturnsWithItsPageAndObeysTheSwitchForAllBubbles()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.Plant(Hibiscus)));
        var bubble = game.Plot(1).Plant!.Indicator;
        game.WaitUntil(() => bubble.IsShown);
        game.WaitUntil(() => !bubble.IsShown, timeout: 40);

        game.ShowPage(GardenPage.Flowers);
        game.ShowPage(GardenPage.Nursery);
        game.WaitUntil(() => bubble.IsShown);

        game.Send(new HidePlantViewIndicatorMsg());
        // While the switch is off, even a new ripening message must not bring the bubble back.
        game.Send(new PlantHarvestReadyMsg(game.Plot(1).Plant!.Id));
        game.Wait(3);
        Assert.False(bubble.IsShown);
        game.Send(new ShowPlantViewIndicatorMsg());
        game.WaitUntil(() => bubble.IsShown);
    }

    /// <summary>
    /// A product missing from the inventory counts as zero, so the tests cannot tell it from one
    /// held at zero.
    /// </summary>
    private static int InBasket(string productId) => InventoryHelper.GetProductData(Game.Player.Inventory, productId)?.Amount.Value ?? 0;

    [Fact]
    public void ThePlantMenuLightsTheHarvestsStillToComeAndPricesFortySecondsAtOneGem()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.Plant(Hibiscus, TimeSpan.FromSeconds(40)).Harvest.Value = 1));
        game.Tap(game.Plot(1).Plant!);
        var menu = game.WaitFor<PlantsContextMenuWindow>();

        // A pip without grey is lit: one harvest of three is done, so two are lit and the last is
        // grey.
        var pips = game.Find("Harvests").Children.Select(pip => ((Image)pip).Grey == 0);
        Assert.Equal([true, true, false], pips);
        Assert.Equal(1, menu.Shown<PriceButton>().Single().Price);
    }
}
