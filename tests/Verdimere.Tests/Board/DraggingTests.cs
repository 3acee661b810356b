/*
 * Drives drags, drops and merges on the nursery with the pointer, and checks both the records and
 * where the items rest on screen. Most tests place items in the save through Play and use Drag, or
 * Press, MoveTo and Release where something must be seen or happen while the item is held. An item
 * that finds no target slides home for a second, so the tests wait a little longer before they ask
 * for its place. A merge is recorded before it is settled, and some tests step in between the two.
 */
using Verdimere.Board;
using static Verdimere.Tests.BoardSaves;

namespace Verdimere.Tests;

public sealed class DraggingTests
{
    [Fact]
    public void Spawned_twins_merge_into_the_next_rank_which_clears_the_weeds_beside_it_for_good()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.OpenBoard(Nursery);
        var board = game.Board(Nursery);
        // The well draws its product by weight and may give another rank, so two spawns need not
        // give two water1.
        while (game.Total("water1") < 2)
        {
            game.Spawn(Well);
        }

        game.Drop(game.Item("water1"), game.Cell(4, 3));
        // Both are looked up before the merge at (4, 3): the item at (4, 2) shares a side with
        // that cell and must be uncovered, the one at (3, 2) touches only its corner and must not.
        var beside = board.At(4, 2)!;
        var diagonal = board.At(3, 2)!;
        game.Drop(game.Item("water1", nth: 2), game.Cell(4, 3));

        Assert.Equal("water2", game.ItemAt(4, 3).ItemType);
        Assert.Equal((0, false, true), (game.Total("water1"), beside.Hidden.Value, diagonal.Hidden.Value));
        Assert.True(game.ShowsText("Level 2 Glass of Water"));
        Assert.Contains("merge-2", game.Sounds);

        // Comparing the written records across a restart shows that the cleared weeds were saved
        // too.
        var before = GameJson.Write(board.Resources);
        game.Restart();
        Assert.Equal(before, GameJson.Write(game.Board(Nursery).Resources));
    }

    /// <summary>
    /// The offsets are in cell sides from the centre of (3, 3). Its neighbour (2, 3) holds a twin:
    /// at -0.2 it is 0.8 away and the drop stays a move, at -0.3 it is 0.7 away and the merge wins
    /// although (3, 3) is nearer. Below the last row the same limit holds: 0.7 under (3, 6) still
    /// lands there, 0.8 sends the item home to (0, 0).
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, "herb1 at (3, 3)")]
    [InlineData(0.45f, 0.49f, "herb1 at (3, 3)")]
    [InlineData(-0.2f, 0f, "herb1 at (3, 3)")]
    [InlineData(-0.3f, 0f, "herb2 at (2, 3)")]
    [InlineData(0f, -3.7f, "herb1 at (3, 6)")]
    [InlineData(0f, -3.8f, "herb1 at (0, 0)")]
    public void A_drop_takes_the_nearest_cell_in_reach_unless_a_merge_is_in_reach_too(float right, float up, string outcome)
    {
        var id = 0;
        using var game = Play(save =>
        {
            id = save.Put("herb1", new(0, 0)).Id;
            save.Put("herb1", new(2, 3));
        });

        game.Drag(game.Cell(0, 0).CanvasPosition, game.Cell(3, 3).CanvasPosition + new Vector2(right, up) * BoardCell.Side);
        game.Wait(1.1f);

        // A merge takes the dragged item's id off the field; the result is then found as the only
        // herb2.
        var item = game.Field.GetBoardItem(id) ?? game.Item("herb2");
        Assert.Equal(outcome, $"{item.ItemType} at {item.CellPosition}");
        item.AssertRestsOn(game.Cell(item.CellPosition.X, item.CellPosition.Y));

        // The knock is a landing's, from a spawner, a crate or the basket; a drop makes none.
        Assert.DoesNotContain(game.Sounds, sound => sound.StartsWith("board_collide", StringComparison.Ordinal));
    }

    [Fact]
    public void The_item_stays_under_the_pointer_at_any_window_size_and_its_twins_light_up()
    {
        using var game = Play(save =>
        {
            save.Put("herb1", new(0, 0));
            save.Put("herb1", new(4, 0), dusty: true);
            save.Put("herb1", new(6, 6));
            save.Put("herb1", new(3, 6)).Hide();
        });
        game.Resize(1600, 700);
        // The item is gripped off its centre, to show that it keeps this distance to the pointer
        // and does not jump under it.
        var (item, grip) = (game.ItemAt(0, 0), new Vector2(30, -20));

        game.Press(item.CanvasPosition + grip);
        game.MoveTo(game.Cell(4, 0).CanvasPosition);

        Assert.Equal(0, Vector2.Distance(game.Stage.Pointer.Position - grip, item.CanvasPosition), tolerance: 0.01);
        // The dusty twin under the item glows, the clean one at (6, 6) is lit without glowing, and
        // the hidden one at (3, 6) gets no light, which would give its place away.
        Assert.Equal(
            [(game.Cell(4, 0), true), (game.Cell(6, 6), false)],
            game.All<HoverEffect>().Select(light => ((BoardCell)light.Parent!, light.IsGlowing)));
        Assert.All(game.All<HoverEffect>(), light => Assert.Empty(light.Descendants().OfType<Image>()));

        game.Release();
        game.Wait(0.2f);
        Assert.Empty(game.All<HoverEffect>());
        Assert.Equal(1, game.Total("herb2"));
    }

    [Fact]
    public void A_drop_out_of_reach_slides_the_item_home_over_a_second_at_its_own_size()
    {
        using var game = Play(save => save.Put("herb1", new(0, 0)));
        var item = game.ItemAt(0, 0);
        var home = item.CanvasPosition;
        // Far enough from the field that no cell is in reach when the item is let go.
        var away = home + new Vector2(0, 1500);
        game.Press(home);
        game.MoveTo(away);
        Assert.Equal(Vector2.One, item.Body.Scale);

        game.Release();
        // An even slide would have covered only half the way by now, so the next check also tells
        // the ease.
        game.Wait(0.5f - GameDriver.FrameTime);

        // Halfway through the tween's own ease, three quarters of the way are behind it.
        Assert.Equal(0.75f, Vector2.Distance(away, item.CanvasPosition) / Vector2.Distance(away, home), tolerance: 0.02f);
        game.Wait(0.6f);
        item.AssertRestsOn(game.Cell(0, 0));
    }

    [Fact]
    public void A_merged_item_squashes_as_it_appears_and_the_items_of_a_board_being_built_do_not()
    {
        using var game = Play(save =>
        {
            save.Put("herb1", new(0, 0));
            save.Put("herb1", new(2, 2));
        });
        // Checked right after the board opens, when a squash would still be seen.
        Assert.All(game.Field.Items.OfType<ResourceBoardItem>(), item => Assert.Equal(Vector2.One, item.ItemImage.Scale));

        game.Drag(game.ItemAt(0, 0), game.Cell(2, 2));
        game.Wait(0.2f);
        var merged = game.ItemAt(2, 2);
        Assert.Equal("herb2", merged.ItemType);
        // Seen 0.2 s after the drop, when the result already stands in its cell but is still
        // narrower than at rest.
        Assert.True(merged.ItemImage.Scale.X < 1);
        game.Wait(0.5f);
        Assert.Equal(Vector2.One, merged.ItemImage.Scale);
    }

    [Fact]
    public void Dusty_and_hidden_items_and_spawners_stay_where_they_are()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.OpenBoard(Nursery);
        var before = GameJson.Write(game.Board(Nursery));

        // The three are looked up before the first drop. Comparing the whole board afterwards also
        // catches a change to any other item.
        foreach (var item in new[] { game.ItemAt(3, 3), game.ItemAt(0, 0), game.Item(Well) })
        {
            game.Drop(item, game.Cell(3, 5));
        }

        Assert.Equal(before, GameJson.Write(game.Board(Nursery)));
    }

    /// <summary>
    /// The number is how many water4 remain: two if the merge is called off, none if it goes ahead.
    /// </summary>
    [Theory]
    [InlineData("Keep", 2)]
    [InlineData("Outside", 2)]
    [InlineData("another board", 2)]
    [InlineData("Merge", 0)]
    public void Merging_away_a_pinned_ingredient_needs_a_yes(string answer, int buckets)
    {
        using var game = Play(save =>
        {
            save.Player.PinnedRecipe[0] = "rosebush";
            save.Put("water4", new(0, 0));
            save.Put("water4", new(6, 6));
        });
        game.Merge("water4");

        if (answer == "another board")
        {
            // Leaving the board with the question still open must count as a no.
            game.OpenBoard("tool_shed");
            game.OpenBoard(Nursery);
        }
        else
        {
            Assert.All(game.Find("OvermergePopup").Descendants().OfType<Button>(), button => Assert.Equal(1, button.PressedScale));
            game.Click($"OvermergePopup/{answer}");
        }

        game.Wait(1.1f);
        Assert.False(game.Shows<BoardBubble>());
        // Two water4 left mean 1 - 2 / 2 = 0 water5, and none left means one.
        Assert.Equal((buckets, 1 - buckets / 2), (game.Total("water4"), game.Total("water5")));
        // After a merge the cell may be empty, and the check is then passed over.
        game.Field.GetBoardItemByPos(new(0, 0))?.AssertRestsOn(game.Cell(0, 0));
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_merge_keeps_only_its_result()
    {
        using var game = Play(save =>
        {
            save.Put("herb1");
            save.Put("herb1");
        });

        game.Drag(game.Item("herb1"), game.Item("herb1", nth: 2));
        // For a moment the records hold both herb1 and their result. A restart now must drop the
        // two, or the player would gain an item.
        Assert.Equal(3, game.Board(Nursery).Resources.Count);
        game.Restart();

        Assert.Equal(["herb2"], game.Board(Nursery).Resources.Select(item => item.TypeId));
    }

    [Fact]
    public void A_merge_that_a_save_settles_while_it_pulls_together_is_finished_once()
    {
        using var game = Play(save => Array.ForEach([0, 1], x => save.Put("herb1", new(x, 0))));
        var merges = game.Record<MergeSuccessfulMsg>();

        game.Drag(game.Item("herb1"), game.Item("herb1", nth: 2));
        // Settles the merge as a save would, while its items are still moving. The wait then lets
        // the movement end, which must not complete the merge a second time.
        Game.Boards.Settle();
        game.Wait(0.5f);

        Assert.Single(merges);
        Assert.Equal(["herb2"], game.Board(Nursery).Resources.Select(item => item.TypeId));
        game.ItemAt(1, 0).AssertRestsOn(game.Cell(1, 0));
    }

    [Fact]
    public void An_item_grabbed_during_a_swap_returns_to_its_new_cell()
    {
        using var game = Play(save =>
        {
            save.Put("herb1", new(0, 0));
            save.Put("water1", new(3, 0));
        });
        var partner = game.Item("water1");
        game.Drag(game.Item("herb1"), partner);
        // Stops in the middle of the swap, when the records have changed places but the items may
        // still be moving.
        game.Wait(0.3f);

        // The well takes no item, so the partner is turned away. It must go to (0, 0), its cell
        // since the swap, and not back to (3, 0), where it was first.
        game.Drag(partner.CanvasPosition, game.Item(Well).CanvasPosition);
        game.Wait(1.1f);

        partner.AssertRestsOn(game.Cell(0, 0));
        game.Item("herb1").AssertRestsOn(game.Cell(3, 0));
    }

    [Theory]
    [InlineData("minimised", 1)]
    [InlineData("board left", 1)]
    [InlineData("item taken", 0)]
    public void An_interrupted_drag_drops_nothing(string interruption, int left)
    {
        using var game = Play(save =>
        {
            save.Put("herb1", new(0, 0));
            save.Put("herb1", new(2, 2), dusty: true);
        });
        // Records the message that ends a drag with a drop. The pointer is let go only after the
        // interruption, and that late release must not send it.
        var drops = game.Record<EndItemDragProcessMsg>();
        game.Press(game.Cell(0, 0).CanvasPosition);
        game.MoveTo(game.Cell(2, 2).CanvasPosition);

        switch (interruption)
        {
            case "minimised":
                game.Minimise(TimeSpan.FromSeconds(1));
                break;
            case "board left":
                // Opening the same board again replaces the view under the held item, while its
                // record stays.
                game.OpenBoard(Nursery);
                break;
            default:
                Assert.True(ResourceHelper.TrySubtractProduct(Game.Player, "herb1", 1));
                break;
        }

        // The lights must go with the interruption itself, before the pointer is released.
        Assert.Empty(game.All<HoverEffect>());
        game.Release();
        game.Wait(1.1f);
        Assert.Empty(drops);
        // Total leaves out the dusty twin, so 1 is the dragged item, neither merged nor lost.
        Assert.Equal(left, game.Total("herb1"));
        game.Field.GetBoardItemByPos(new(0, 0))?.AssertRestsOn(game.Cell(0, 0));
    }

    [Fact]
    public void An_item_without_a_row_lies_on_its_cell_without_a_picture_and_the_board_plays_on()
    {
        using var game = GameDriver.Start(Bare);
        // Added to the records before the board opens, so that the view is built with an item that
        // no sheet knows.
        game.Board(Nursery).Resources.Add(new BoardResourceData { Id = Game.IdGenerator.TakeOne, TypeId = "retired1" });
        game.ExpectError("retired1");

        game.OpenBoard(Nursery);
        game.Spawn(Well);

        // The well, the potting bench, the unknown item and the one just spawned.
        Assert.Equal(4, game.Field.Items.Count);
        Assert.Null(game.Field.Items.Single(item => item.ItemType == "retired1").ItemImage.Sprite);
    }

    [Fact]
    public void An_idle_board_allocates_nothing_between_clock_ticks()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        game.OpenBoard(Nursery);
        // Gives the board time to finish opening. The loop below then waits for the clock to
        // change, and one more step takes any work for the new second out of the measurement.
        game.Wait(10);
        var second = Game.TimeManager.Now;
        game.WaitUntil(() => Game.TimeManager.Now != second);
        game.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Twenty frames have to end before the next tick of the clock; with many more, its work
        // would be counted too.
        for (var frame = 0; frame < 20; frame++)
        {
            game.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
