/*
 * Covers spawners on the nursery board: drops, timed refills, refills bought with gems and the
 * menu of an empty spawner. The tests tap a spawner or drain it in the save, then move the clock
 * with Skip for refills or Wait for animations. They compare the spawner's data, its entry in
 * Game.Progressable and what is shown. A refill's due time lives in the spawner's data while its
 * running timer is looked up by spawner id, so several tests check both sides.
 */
using Verdimere.Board;
using Verdimere.Shop;

using static Verdimere.Tests.BoardSaves;

namespace Verdimere.Tests;

public sealed class SpawnerTests
{
    private const string Bench = "seed_board1";

    [Fact]
    public void The_first_tap_on_a_full_spawner_starts_the_refill_and_later_taps_leave_it_alone()
    {
        using var game = Play();
        var well = (SpawnerData)game.Item(Well).Item;
        var row = SpawnerHelper.GetConfig(well);

        game.Spawn(Well);
        // Read after the first tap, which is the one that sets it. The second tap, 3 s later, must
        // leave it unchanged.
        var due = well.NextResourceTime;
        game.Wait(3);
        game.Spawn(Well);

        // The order matters too: the first drop takes (1, 3) and the second (0, 4).
        Assert.Equal([new(1, 3), new GridPoint(0, 4)], game.Board(Nursery).Resources.Select(item => item.Position));
        game.ItemAt(0, 4).AssertRestsOn(game.Cell(0, 4));
        Assert.Equal((row.Capacity - 2, due), (well.AvailableResources.Value, well.NextResourceTime));
        // The period began 3 s ago, so a full period from now is certain to pass the due time and
        // bring back both spent items.
        game.Skip(TimeSpan.FromSeconds(row.SpawnRate));
        Assert.Equal(row.Capacity, well.AvailableResources.Value);
    }

    [Fact]
    public void A_drop_flies_from_the_spawner_for_three_tenths_of_a_second_and_lands_with_a_knock()
    {
        using var game = Play();
        var well = game.Item(Well);
        game.Sounds.Clear();

        game.Click(well);
        // Joining the sounds makes the pattern demand exactly one: a second sound would add a
        // space and fail the match.
        Assert.Matches("^spawn-[123]$", string.Join(' ', game.Sounds));
        Assert.Equal(Vector2.One, well.Body.Scale);
        game.Wait(0.2f);
        // At 0.2 s the item is still in flight, so the field neither shows it nor plays the
        // landing sound. Both must be there 0.1 s later.
        Assert.Equal((0, false), (Shown(game), Knocked(game)));

        game.Wait(0.1f);
        Assert.Equal((1, true), (Shown(game), Knocked(game)));
        game.ItemAt(1, 3).AssertRestsOn(game.Cell(1, 3));

        // The flying picture vanishes as it lands and goes back to its pool a little later.
        var picture = game.Find<BoardEffectsView>().Children.Single(child => child.Name == "ResourceSpawnEffect");
        Assert.Equal((true, 0f), (picture.IsActiveInTree, picture.Opacity));
        game.Wait(0.3f);
        Assert.False(picture.IsActiveInTree);

        static int Shown(GameDriver game) => game.Field.Items.Count(item => item.ItemType == "water1");

        static bool Knocked(GameDriver game) => game.Sounds.Exists(sound => sound.StartsWith("board_collide", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0f, 1, 1f)]
    [InlineData(2f, 3, 1f)]
    [InlineData(2.2f, 3, 0.2f)]
    [InlineData(1000f, 8, null)]
    public void A_late_refill_brings_a_batch_for_each_whole_period(float periodsLate, int batches, float? periodsToNext)
    {
        using var game = GameDriver.Start(Bare.With(save => save.Drain(Bench)));
        var bench = game.Board(Nursery).Spawners.FindByTypeId(Bench)!;
        var row = SpawnerHelper.GetConfig(bench);

        // Waits for the clock to change, so the skip starts at a fresh tick and the exact
        // comparisons do not depend on when the test began.
        var second = Game.TimeManager.Now;
        game.WaitUntil(() => Game.TimeManager.Now != second);
        game.Skip(bench.NextResourceTime.AddSeconds(MathF.Round(row.SpawnRate * periodsLate)).LeftTime());

        // Tells a spawner that is still refilling from a full one, for which null is expected in
        // place of a time.
        var pending = Game.Progressable.TryGet<SpawnerResourceReadyMsg>(bench.Id, out var timer);
        Assert.Equal(batches * row.BatchSize, bench.AvailableResources.Value);
        Assert.Equal(periodsToNext, pending ? (float)timer.EndTime.LeftTime().TotalSeconds / row.SpawnRate : null);
    }

    [Theory]
    [InlineData("full board")]
    [InlineData("locked")]
    [InlineData("under weeds")]
    public void A_tap_spends_nothing_when_the_spawner_cannot_drop(string obstacle)
    {
        using var game = Play(save =>
        {
            // The flags go into the save before the game starts, so the board is built with the
            // obstacle in place.
            var well = save.Board(Nursery).Spawners.FindByTypeId(Well)!;
            (well.Lock.Value, well.Hidden.Value) = (obstacle == "locked", obstacle == "under weeds");
            if (obstacle == "full board")
            {
                save.FillNursery("herb1");
            }
        });
        // Comparing the whole board as text catches a change to the stock, the timer or the items
        // alike.
        var before = GameJson.Write(game.Board(Nursery));

        game.Click(game.ItemAt(1, 4));
        game.Wait(0.4f);

        Assert.Equal(before, GameJson.Write(game.Board(Nursery)));
        // Only the locked spawner explains itself; the other two obstacles must not show this
        // message.
        Assert.Equal(obstacle == "locked", game.ShowsText("starts working at level 1"));
    }

    [Fact]
    public void An_empty_spawner_fills_its_bar_and_its_menu_closes_when_its_own_batch_arrives()
    {
        // Draining both gives two running refills, while the menu opened below belongs to the
        // bench alone.
        using var game = Play(save =>
        {
            save.Drain(Bench);
            save.Drain(Well);
        });
        var bench = (SpawnerBoardItem)game.Item(Bench);
        game.Click(bench);

        // The bench's period is 90 s, so with 45 s left the bar stands at half.
        game.Skip(bench.Data.NextResourceTime.LeftTime() - TimeSpan.FromSeconds(45));
        Assert.Equal(0.5, bench.RefillProgress, tolerance: 0.02);
        Assert.True(game.IsOpen<SpawnersContextMenuWindow>());

        // One second more than the 45 s that remained, enough to pass the due time.
        game.Skip(TimeSpan.FromSeconds(46));
        Assert.False(game.IsOpen<SpawnersContextMenuWindow>());
        Assert.False(game.Shows("RefillBar"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Gems_fill_an_empty_spawner_unless_there_are_too_few(int gemsShort)
    {
        using var game = Play(save => save.Drain(Bench));
        var bench = (SpawnerData)game.Item(Bench).Item;
        // Asked while the bench is still empty, since this is the price the purse is matched to or
        // left one gem short of.
        var price = SpawnerHelper.GetRefillPrice(bench);
        Game.Player.HardCurrency.Set(price - gemsShort);

        game.Click(game.Item(Bench));
        game.WaitFor<SpawnersContextMenuWindow>();
        // With the exact price in the purse, the second click finds nothing left to spend. It must
        // not lead to the shop either, as the last check shows.
        game.DoubleClick(game.Find("SpawnersContextMenuWindow/Buy"));
        game.Wait(2);

        var bought = gemsShort == 0;
        Assert.Equal(bought ? 0 : price - gemsShort, Game.Player.HardCurrency.Value);
        Assert.Equal(bought ? SpawnerHelper.GetConfig(bench).Capacity : 0, bench.AvailableResources.Value);
        // A bought refill ends the timer; a refused one leaves it running.
        Assert.Equal(!bought, Game.Progressable.TryGet<SpawnerResourceReadyMsg>(bench.Id, out _));
        Assert.Equal((!bought, !bought), (game.IsOpen<SpawnersContextMenuWindow>(), game.IsOpen<ShopWindow>()));
    }

    [Theory]
    [InlineData(nameof(SpawnersContextMenuWindow))]
    [InlineData(nameof(DustyContextMenuWindow))]
    public void The_buttons_of_a_board_menu_keep_still_when_pressed(string menu)
    {
        using var game = Play(save =>
        {
            save.Drain(Bench);
            save.Put("herb3", new(0, 0), dusty: true);
        });
        // The save holds both a dusty item and an empty bench, and the case picks which one is
        // tapped to open its menu.
        game.Click(menu == nameof(DustyContextMenuWindow) ? game.ItemAt(0, 0) : game.Item(Bench));
        game.Wait(0.5f);

        var buttons = game.Find(menu).Descendants().OfType<Button>().Where(button => button.IsActiveInTree).ToList();
        // Fixes the count first, so the check below cannot pass on an empty list.
        Assert.Equal(2, buttons.Count);
        Assert.All(buttons, button => Assert.Equal(1, button.PressedScale));
    }

    [Fact]
    public void A_click_outside_the_menu_reaches_the_board_and_leaves_the_menu_open()
    {
        using var game = Play(save => save.Drain(Bench));
        game.Click(game.Item(Bench));
        game.WaitFor<SpawnersContextMenuWindow>();

        // Clicks a point on the screen, so an unseen layer of the menu would swallow it.
        game.Click(game.Item(Well).CanvasPosition);
        game.Wait(1);

        Assert.True(game.IsOpen<SpawnersContextMenuWindow>());
        // The board began without items, so any item proves that the tap reached the well.
        Assert.NotEmpty(game.Board(Nursery).Resources);
    }

    [Fact]
    public void New_levels_bring_their_boards_in_sheet_order()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);

        // Jumps several levels in one go, so more than one board becomes due at once and their
        // order can be seen.
        Game.Player.Progression.Set(4, 0);

        Assert.Equal([Nursery, "tool_shed", "flowers"], Game.Boards.Boards.Select(board => board.TypeId));
        var newSpawners = Game.Boards.Boards.Skip(1).SelectMany(board => board.Spawners).ToList();
        // Needed because the next check would also pass if the new boards had no spawners.
        Assert.NotEmpty(newSpawners);
        Assert.DoesNotContain(newSpawners, spawner => Game.Progressable.TryGet<SpawnerResourceReadyMsg>(spawner.Id, out _));
    }
}
