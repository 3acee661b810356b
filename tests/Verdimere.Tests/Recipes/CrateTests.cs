/*
 * Follows a crate from the inventory through the garden, where it waits beside its building, onto
 * a board and down to its last drop. SpawnCrate places a held crate in a free cell, and each Spawn
 * then takes one drop from it until it is empty and removed. Tests that need a certain drop write
 * it into the crate's queue while the crate is still in the inventory, since its contents go with
 * it to the board.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Tests;

public sealed class CrateTests
{
    /// <summary>
    /// The nursery is emptied so that the items counted on it later are those the crates dropped.
    /// </summary>
    private static Save WithCrates(params string[] crateIds) => Saves.MiddleGame.With(save =>
    {
        save.Empty("nursery");
        Array.ForEach(crateIds, id => save.AddCrate(id));
    });

    [Fact]
    public void A_granted_crate_waits_beside_its_building_and_is_clicked_empty_on_its_board()
    {
        // One experience point short of a level, so the point added below raises the level and the
        // herb crate comes as its gift.
        using var game = GameDriver.Start(WithCrates().With(save => save.SetLevel(3, xp: 54)));
        var opened = game.Record<OpenCrateEvent>();
        var removed = game.Record<CrateRemovedFromBoard>();
        PlayerDataHelper.AddXp(Game.Player, 1);
        game.ClickThroughCelebration();
        game.Tap(game.Find<OpenBoard>(thing => thing.Name == "herb_crate"));
        game.WaitFor<BoardWindow>();
        game.Click("SpawnCrate");

        for (var drops = 0; drops < 10; drops++)
        {
            game.Spawn("herb_crate");
        }

        Assert.Equal(new OpenCrateEvent("herb_crate", "nursery", 0, 0, 10), opened[^1]);
        Assert.Single(removed);
        game.Restart();
        Assert.Equal(10, game.Board("nursery").Resources.Count);
        Assert.Empty(game.Board("nursery").Crates);
        Assert.Equal(1, Game.Player.HistoricalData.CratesOpened.Value);
        Assert.False(game.Shows("herb_crate"));
    }

    [Fact]
    public void A_full_board_takes_neither_a_drop_nor_another_crate()
    {
        using var game = GameDriver.Start(WithCrates("herb_crate", "tool_crate", "nursery_crate").With(save =>
        {
            var board = save.Board("nursery");
            // Counts the open cells that no spawner takes and fills all but one, leaving room for
            // just one crate.
            for (var free = board.FieldData.Cells.Count(cell => !cell.IsBlocked) - board.Spawners.Count; free > 1; free--)
            {
                save.Put("water6");
            }
        }));
        var placed = game.Record<ActivateCrateEvent>();
        game.OpenBoard("nursery");
        // The first click takes the last cell, the second finds none, and the spawn has nowhere to
        // put a drop, so the crate keeps its 10.
        game.Click("SpawnCrate");
        game.Click("SpawnCrate");
        game.Spawn("herb_crate");

        Assert.Equal([new ActivateCrateEvent("herb_crate", "nursery", Owns: 1)], placed);
        Assert.Equal(10, Assert.Single(game.Board("nursery").Crates).DropAmount);
    }

    [Fact]
    public void A_last_drop_that_names_no_item_still_removes_the_crate()
    {
        using var game = GameDriver.Start(WithCrates("sapling_crate"));
        // With an amount of one the failed drop is also the last, so the crate has to go although
        // nothing landed.
        var crate = Game.Player.CratesInventory[0];
        (crate.DropAmount, crate.ResourceQueue.Resources) = (1, [new("_1", false)]);
        game.ExpectError("dropped _1");
        game.OpenBoard("nursery");
        game.Click("SpawnCrate");
        game.Spawn("sapling_crate");

        Assert.Empty(game.Board("nursery").Crates);
        Assert.Empty(game.Board("nursery").Resources);
    }

    [Theory]
    [InlineData("sapling3", true, 2)]
    [InlineData("herb1", false, 0)]
    public void A_drop_lands_as_drawn_and_reports_the_rarity_of_its_line(string drop, bool dusty, int rarity)
    {
        using var game = GameDriver.Start(WithCrates("sapling_crate"));
        // One chosen drop replaces the drawn queue; the drop amount is left alone, so the crate is
        // still on the board afterwards.
        Game.Player.CratesInventory[0].ResourceQueue.Resources = [new(drop, dusty)];
        var spawned = game.Record<CrateSpawnResourceMsg>();
        game.OpenBoard("nursery");
        game.Click("SpawnCrate");
        game.Spawn("sapling_crate");

        var board = game.Board("nursery");
        var item = Assert.Single(board.Resources, resource => resource.TypeId == drop);
        Assert.Equal(dusty, item.IsDusty.Value);
        var crate = Assert.Single(board.Crates);
        Assert.Equal(new CrateSpawnResourceMsg(crate.Position, item.Position, item.Id, rarity), Assert.Single(spawned));
    }

    [Fact]
    public void An_unknown_crate_is_refused_and_a_stack_shows_the_three_newest()
    {
        using var game = GameDriver.Start(WithCrates("herb_crate", "sapling_crate", "nursery_crate"));
        game.ExpectError("Cannot find crate to add from quest : x");
        game.Send(new AddCrateMsg("x", CrateSource.quest));
        game.Send(new AddCrateMsg("attic_crate", CrateSource.quest));

        // The shop doorway uses the same view, so its crates are left out. Of the four held, the
        // herb crate is the oldest and is not shown.
        var stacked = game.All<GardenCrateView>().Where(crate => crate.Enclosing<CrateInShop>() is null);
        Assert.Equal(["attic_crate", "nursery_crate", "sapling_crate"], stacked.Select(crate => crate.Parent!.Name));
    }

    [Fact]
    public void Without_a_crate_the_button_is_gone_at_first_and_later_leads_to_the_offers()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.OpenBoard("nursery");
        Assert.False(game.Shows("SpawnCrate"));

        game.LeaveBoard();
        // Lifts the player to the point where the feature unlocks; from then on the button stays
        // without a crate and opens the offers.
        Game.Constants.UNLOCK_FEATURE_XP_BOARD_CRATE.Set(Game.Player.Progression);
        game.OpenBoard("nursery");
        game.Click("SpawnCrate");
        game.WaitFor<BoardCrateTimersWindow>();
    }

    [Fact]
    public void The_crate_picture_is_of_the_richest_kind_held_for_the_board_and_else_of_the_sheets_first()
    {
        using var game = GameDriver.Start(WithCrates("herb_crate", "nursery_crate_big"));
        var held = Game.Player.CratesInventory;

        Assert.Same(Game.ResourceManager.GetCrateImage("nursery_crate_big"), BoardCrateButton.FindCrateImage(held, "nursery"));
        // No crate for flowers is held, so the picture falls back to nursery_crate.
        Assert.Same(Game.ResourceManager.GetCrateImage("nursery_crate"), BoardCrateButton.FindCrateImage(held, "flowers"));
    }
}
