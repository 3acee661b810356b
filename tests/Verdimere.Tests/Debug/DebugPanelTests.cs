/*
 * Works the debug panel by the driver's pointer, to check who is given it, that options act as a
 * tester would expect, and that running them costs no progress. Each test owns its driver through
 * a using, and a restart in the middle of a test shows what was saved. RunOption and SetOption
 * find an option by its name, so the tests pass nameof of the DebugOptions member.
 */
using Verdimere.Debug;
using Verdimere.Garden;
using Verdimere.Offline;

namespace Verdimere.Tests;

public sealed class DebugPanelTests
{
    private const string Link = "verdimere://debug?key=abc&environment=staging";

    [Theory]
    [InlineData(false, null, false, false)]
    [InlineData(false, "verdimere://debug?environment=staging", false, false)]
    [InlineData(true, null, true, false)]
    [InlineData(false, Link, true, true)]
    public void Only_a_development_build_or_an_accepted_link_has_the_panel(bool isDevelopment, string? link, bool hasPanel, bool hasOverlay)
    {
        using var game = GameDriver.Prepare(Saves.AfterTutorial, new DriverOptions { IsDevelopment = isDevelopment });
        // Set before the launch, when the link's key is compared with it.
        game.World.Server.Settings = new OfflineSettings { DebugKey = "abc" };

        game.Launch(link);
        game.FinishLoading();
        // Sent in each row, yet the first two still expect no panel: a good link that arrives
        // while the game runs opens nothing.
        game.Links.OnNext(Link);
        game.Wait(1);

        Assert.Equal(hasPanel, game.Scene.Descendants().OfType<DebugPanel>().Any());
        Assert.Equal(hasOverlay, game.ShowsText("environment:Staging") && game.ShowsText("FPS: "));
    }

    [Fact]
    public void A_tester_skips_the_tutorial_adds_gems_and_ripens_a_plant_by_pointer()
    {
        using var game = GameDriver.Start(options: DebugDriving.Development);
        game.FollowGuidanceUntil(() => game.TutorialHand is not null);
        var gems = Game.Player.HardCurrency.Value;

        game.RunOption(nameof(DebugOptions.SkipTutorial));
        // This text must not become the step; the 51 gems gained at the end show which step AddHC
        // used after the click on More.
        game.SetOption(nameof(DebugOptions.HardCurrencyStep), "not a number");
        game.Click("HardCurrencyStep/More");
        game.RunOption(nameof(DebugOptions.AddHC));
        game.CloseDebugPanel();

        // The market page stays out of a drag's reach for the rest of the run, as for a tutorial ended any other way; the next
        // run starts without the hold, the tutorial being finished.
        game.Wait(1);
        Assert.True(Game.GardenCamera.IsBlockMove);
        Assert.Empty(Game.Player.HidePlantsPinBtn);

        var plant = PlantHelper.CreateNewPlantData(Game.ConfigManager.Get<PlantsConfig>().Plants[0]);
        (plant.HarvestReady.Value, plant.Time) = (false, Game.TimeManager.Now.AddMinutes(55));
        Game.Player.Plots[0].Plant.Value = plant;
        game.Restart();
        Assert.False(Game.GardenCamera.IsBlockMove);
        var camera = Game.GardenCamera.Page;
        game.Swipe(1);
        Assert.NotEqual(camera, Game.GardenCamera.Page);
        game.OpenMarket();
        // Rules out that the restart or the swipe ripened the plant before time was added.
        Assert.False(Game.Player.Plots[0].Plant.Value!.HarvestReady.Value);
        game.RunOption(nameof(DebugOptions.AddTime));

        Assert.True(Game.Player.Plots[0].Plant.Value!.HarvestReady.Value);
        Assert.Equal(gems + 51, Game.Player.HardCurrency.Value);
    }

    [Fact]
    public void Every_option_can_be_reached_and_run_without_an_error_or_a_lost_garden()
    {
        using var game = GameDriver.Start(Saves.LateGame, EventPlay.Season with { IsDevelopment = true });
        var options = DebugOption.AllOf(DebugOptions.Current);
        var playerId = Game.Player.Uid;
        // Change this count when an option is added or removed; it shows that the loop below still
        // meets the whole list.
        Assert.Equal(81, options.Count);
        game.OpenBoard("nursery");
        DebugOptions.ClearBoard();

        // ClearDataAndQuit is left out because it would wipe the player whose id and level are
        // compared at the end.
        foreach (var option in options.Where(option => option.Name != nameof(DebugOptions.ClearDataAndQuit)))
        {
            (DebugOptions.Current.BoardId, DebugOptions.Current.CrateId) = ("nursery", "nursery_crate");
            // Kept to tell whether the option replaced the scene; then, as after a quit, the game
            // is restarted before the next option.
            var run = game.Scene;
            var row = game.FindOption(option.Name);
            // An option without a property is a method and is clicked to run it; a property's row
            // is clicked at its centre.
            game.Click(option.Property is null ? game.Reach(row) : row.CanvasCenter);
            game.Wait(0.6f);
            if (!game.IsRunning || game.Scene != run)
            {
                game.Restart();
            }
            else if (game.Shows<LocalSheet>())
            {
                // A sheet left open would wait for an answer while the next option is sought, so
                // its first button is chosen.
                game.Choose(game.Find<LocalSheet>().Shown<TextButton>().First().Name);
            }
        }

        // One more start, so that the values below come from the save and not from memory.
        game.Restart();

        Assert.True(game.Platform.WasAskedToCrash);
        Assert.Equal((playerId, 24, 6), (Game.Player.Uid, Game.Player.Progression.Level, Game.Boards.Boards.Count));
        Assert.False(Directory.Exists(Path.Combine(game.Folder, "SetAside")));
    }
}
