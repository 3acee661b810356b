/*
 * Drives a running game to check how garden plots are locked, priced, sold, planted on and tapped.
 * A test starts the game from a prepared save, then acts on screen with taps and clicks or sends a
 * message straight to the game, and reads the result from the static Game state, the open windows
 * or the messages heard. Recorders are attached before the action they are meant to hear. Config
 * rows are changed either through a sheet override before launch or in the loaded array
 * afterwards.
 */
using Verdimere.Garden;
using Verdimere.Shop;

namespace Verdimere.Tests;

public sealed class PlotTests
{
    private const int CoinPlot = 5;
    private const int GemPlot = 12;

    /// <summary>
    /// The expected purse subtracts both prices of the row. That is right only while the price in
    /// the other currency is zero, because a row with a gem price takes no coins at all.
    /// </summary>
    [Theory]
    [InlineData(CoinPlot)]
    [InlineData(GemPlot)]
    public void ALockedPlotIsBoughtInItsOwnCurrencyAndStaysBought(int id)
    {
        using var game = GameDriver.Start(At(level: 9, coins: 1000, gems: 100));
        var row = PlotHelper.FindConfig(id)!;

        game.Tap(game.Plot(id));
        game.DoubleClick(game.Find("Unlock"));
        game.WaitUntil(() => !game.IsOpen<PlotsContextMenuWindow>());
        // Restarting before the checks makes them cover the saved state, not just the values in
        // memory.
        game.Restart();

        Assert.False(IsLocked(id));
        Assert.Equal((1000 - row.UnlockPrice, 100 - row.UnlockHCPrice), (Game.Player.SoftCurrency.Value, Game.Player.HardCurrency.Value));
    }

    [Theory]
    [InlineData(CoinPlot, 1, 1000, 100)]
    [InlineData(CoinPlot, 9, 59, 100)]
    [InlineData(GemPlot, 9, 100_000, 24)]
    [InlineData(1, 9, 1000, 100)]
    public void APlotIsNotSoldBelowItsLevelOrPriceOrTwice(int id, int level, int coins, int gems)
    {
        using var game = GameDriver.Start(At(level, coins, gems));
        var sold = game.Record<PlotUnlockedMsg>();

        // Sending the message skips the menu, so the refusal has to come from the purchase itself
        // and not from a hidden or disabled button.
        game.Send(new UnlockPlotMsg(id));

        Assert.Empty(sold);
        Assert.Equal((coins, gems), (Game.Player.SoftCurrency.Value, Game.Player.HardCurrency.Value));
    }

    /// <summary>
    /// A gem price above zero decides alone: 4 gems fail against a price of 5 although 1000 coins
    /// would cover the 100, while 5 gems succeed with no coins. A gem price of 0 falls back to
    /// coins, and -1 refuses whatever the purse holds.
    /// </summary>
    [Theory]
    [InlineData(100, 5, 1000, 4, false)]
    [InlineData(100, 5, 0, 5, true)]
    [InlineData(100, -1, 1000, 100, false)]
    [InlineData(100, 0, 100, 0, true)]
    public void AGemPriceIsPaidInGemsAloneAndANegativeOneNeverSells(int price, int gemPrice, int coins, int gems, bool isSold)
    {
        using var game = GameDriver.Start(At(level: 9, coins, gems));
        var rows = Game.ConfigManager.Get<PlotsConfig>().Plots;
        // The row is replaced inside the loaded config, so this must come after Start and before
        // the message. FindIndex gives -1 for a missing row, and the assignment would then throw.
        rows[Array.FindIndex(rows, row => row.PlotId == CoinPlot)] =
            new PlotConfig { PlotId = CoinPlot, UnlockLevel = 2, UnlockPrice = price, UnlockHCPrice = gemPrice };
        var sold = game.Record<PlotUnlockedMsg>();

        game.Send(new UnlockPlotMsg(CoinPlot));

        Assert.Equal(isSold ? [new PlotUnlockedMsg(price, gemPrice)] : [], sold);
        Assert.Equal(!isSold, IsLocked(CoinPlot));
        var (paidCoins, paidGems) = !isSold ? (0, 0) : gemPrice == 0 ? (price, 0) : (0, gemPrice);
        Assert.Equal((coins - paidCoins, gems - paidGems), (Game.Player.SoftCurrency.Value, Game.Player.HardCurrency.Value));
    }

    /// <summary>
    /// Plot 5 is missing from the save and is built from the sheet, where a price of 0 opens it at
    /// level 1 although the row asks for 20. Plot 6 keeps the lock stored in the save despite an
    /// equally free row.
    /// </summary>
    [Fact]
    public void ANewPlotWithoutAPriceOpensBelowItsLevelWhileASavedOneKeepsItsLock()
    {
        // Prepare leaves the launch to the test, so the sheet can be overridden before the game
        // reads it.
        using var game = GameDriver.Prepare(At(level: 1, coins: 0, gems: 0).With(save => save.Player.Plots.RemoveWhere(plot => plot.Id == CoinPlot)));
        var sheet = Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(Path.Combine(ContentFolder.Path, "sheets", "PlotsConfig.json")));
        foreach (var row in sheet["Plots"]!.Where(row => (int)row["PlotId"]! is CoinPlot or 6))
        {
            (row["UnlockLevel"], row["UnlockPrice"], row["UnlockHCPrice"]) = (20, 0, 0);
        }

        game.World.Sheets.Overrides["PlotsConfig.json"] = sheet.ToString();
        game.Launch();
        game.FinishLoading();

        Assert.Equal((false, true), (IsLocked(CoinPlot), IsLocked(6)));
        Assert.Equal(CoinPlot, Game.Player.Plots[^1].Id);
    }

    [Fact]
    public void OpeningAnotherPlotsMenuDuringAPurchaseBuysTheFirstPlot()
    {
        using var game = GameDriver.Start(At(level: 9, coins: 1000, gems: 0));
        game.Tap(game.Plot(5));
        game.Click("Unlock");

        // No wait separates the purchase from these clicks, so the menu moves on to plot 6 while
        // plot 5 is still being bought. A purchase that looked up the menu's current plot at its
        // end would open the wrong one.
        game.Click(game.Stage.Canvas.PointAt(new Vector2(0.9f, 0.7f)));
        game.Click(game.Plot(6));
        game.Wait(2);

        Assert.Equal((false, true), (IsLocked(5), IsLocked(6)));
        Assert.True(game.CanReach(game.Find("Unlock")));
    }

    [Fact]
    public void AMenuNamesTheMissingLevelHoldsTheGardenStillUntilItsCloseButtonAndThenLeavesThePlantMenuAlone()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.Plant("hibiscusplant", TimeSpan.FromHours(1))));
        game.Tap(game.Plot(6));
        game.WaitFor<PlotsContextMenuWindow>();
        Assert.True(game.ShowsText("Unlocks at level 3"));
        Assert.False(game.Shows("Unlock"));

        game.Drag(new Vector2(900, 1300), new Vector2(200, 1300));
        Assert.Equal(GardenPage.Nursery.CameraPosition, Game.GardenCamera.WorldPosition);
        Assert.True(game.IsOpen<PlotsContextMenuWindow>());

        game.Click("PlotsContextMenuWindow/CloseButton");
        Assert.False(game.IsOpen<PlotsContextMenuWindow>());

        // The extra second gives a late close from the plot menu time to show itself by taking the
        // plant menu down.
        game.Tap(game.Plot(1).Plant!);
        game.Wait(1);
        Assert.True(game.IsOpen<PlantsContextMenuWindow>());
    }

    [Fact]
    public void AMenuOpenedAgainRightAfterAPressOffersItsPriceAtOnce()
    {
        using var game = GameDriver.Start(At(level: 9, coins: 0, gems: 0));
        game.Tap(game.Plot(CoinPlot));
        var price = game.WaitFor<PlotsContextMenuWindow>().Shown<PriceButton>().Single();
        game.Click(price);
        game.WaitFor<ShopWindow>();
        game.Click("ShopWindow/CloseButton");
        game.WaitUntil(() => !game.IsOpen<ShopWindow>());
        game.Wait(0.5f);
        // The button must still be off from the first press here; otherwise the last check would
        // pass without the reopened menu having done anything.
        Assert.False(price.Interactable);

        game.Tap(game.Plot(CoinPlot));

        game.WaitFor<PlotsContextMenuWindow>();
        Assert.True(price.CanBeClicked && game.CanReach(price));
    }

    [Fact]
    public void ASignTurnsFromLevelToPriceOnlyOnceThePlayerLooksAtIt()
    {
        using var game = GameDriver.Start(At(level: 3, coins: 0, gems: 0));
        var sign = game.Plot(7).Shown<PlotSign>().Single();
        Assert.Equal(["4"], sign.ShownTexts());
        Assert.DoesNotContain(sign.Descendants().OfType<Image>(), picture => picture.IsActiveInTree);

        game.GainLevels(1);
        // Three seconds at the new level without a change show that the sign waits for its page to
        // be shown, not for a delay to run out.
        game.Wait(3);
        Assert.False(sign.ShowsPrice);

        game.ShowPage(GardenPage.Flowers);
        game.WaitUntil(() => sign.ShowsPrice);
    }

    [Fact]
    public void AnEmptyPlotSaysSoWhenNothingCanBePlanted()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.Empty("nursery")));

        game.Tap(game.Plot(2));

        Assert.True(game.ShowsText(Texts.Get("floating_msg_no_plant")));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AnEmptyPlotSuggestsALockedRecipeUnlessLockedRecipesAreHidden(bool hidesLocked, bool opensHerbarium)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save =>
        {
            save.Empty("nursery");
            save.AddToBasket("tulipplant_4");
            save.AddToBasket("water4");
        }));
        Game.Player.HideLockedPlantRecipes.Value = hidesLocked;

        game.Tap(game.Plot(2));
        game.Wait(0.5f);

        Assert.Equal(opensHerbarium, game.IsOpen<Recipes.HerbariumWindow>());
        Assert.Equal(!opensHerbarium, game.ShowsText(Texts.Get("floating_msg_no_plant")));
    }

    [Fact]
    public void EmptyPlotTapsAreHeardFromTheEndOfTheTutorialWithoutARestart()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save =>
        {
            save.Empty("nursery");
            save.Player.Funnel.FinishedTutorial.Value = false;
        }));
        var failed = game.Record<FailedGardenClickMsg>();

        game.Send(new OnClickEmptyPlotMsg(2));
        Assert.Empty(failed);
        Game.Player.Funnel.FinishedTutorial.Value = true;
        game.Send(new OnClickEmptyPlotMsg(2));

        Assert.Equal("floating_msg_no_plant", Assert.Single(failed).SuggestionTextKey);
    }

    /// <summary>
    /// Plot 1 holds the saved plant, which leaves 2, 3 and 4 free. The tap lands on 4, yet the
    /// plant goes to 2, the first free plot.
    /// </summary>
    [Fact]
    public void InPlotModeATapOnAnyArrowPlantsOnTheFirstFreePlotAndEndsTheMode()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save =>
        {
            save.Plant("hibiscusplant");
            Array.ForEach(PlantHelper.FindConfig("hibiscusplant")!.ReqResources, id => save.AddToBasket(id));
        }));
        game.Garden.PlotMode.ActivePlant = "hibiscusplant";
        game.Garden.PlotMode.ChangePlotMode(true);
        Assert.Equal([2, 3, 4], Arrows());

        game.Tap(game.Plot(4));

        Assert.NotNull(game.Plot(2).Plant);
        Assert.Empty(Arrows());

        IEnumerable<int> Arrows() =>
            game.Garden.Plots.PlotViews.Where(plot => plot.IsInPlotModeAndAvailableToPlant).Select(plot => plot.Id);
    }

    /// <summary>
    /// The limits are bracketed, not stated: 0.1 seconds and 9 pixels still count as a tap, while
    /// 0.3 seconds or 15 pixels alone are enough to spoil it.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 9, true)]
    [InlineData(0.3f, 0, false)]
    [InlineData(0.1f, 15, false)]
    public void OnlyAShortStillPressIsATap(float seconds, float pixels, bool isTap)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var point = game.Reach(game.Plot(CoinPlot));

        game.Press(point);
        game.Stage.Pointer.MoveTo(point + new Vector2(0, pixels));
        game.Step(seconds);
        game.Release();

        Assert.Equal(isTap, game.IsOpen<PlotsContextMenuWindow>());
    }

    [Fact]
    public void APlantViewIsLentAgainOnlyForItsOwnKindAndOnlyOnce()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var plots = game.Garden.Add(new GardenPlots([]));
        var lent = plots.Pull("tulipplant");

        // An id that was never lent is ignored, so the view stays active. Pushing its own id
        // switches it off and hands it back to the pool, from where one Pull of the same kind gets
        // it again.
        plots.Push(5);
        Assert.True(lent.Active);
        plots.Push(lent.Id);
        Assert.Equal((false, plots), (lent.Active, lent.Parent));

        Assert.NotSame(lent, plots.Pull("mintplant"));
        Assert.Same(lent, plots.Pull("tulipplant"));
        Assert.True(lent.Active);
        Assert.NotSame(lent, plots.Pull("tulipplant"));
    }

    /// <summary>
    /// A plot missing from the player's list throws here instead of passing for an open one.
    /// </summary>
    private static bool IsLocked(int id) => Game.Player.Plots.FindById(id)!.Locked.Value;

    private static Save At(int level, int coins, int gems) => Saves.AfterTutorial.With(save =>
    {
        save.SetLevel(level);
        save.SetPurse(coins, gems);
    });
}
