/*
 * Tests the rules that work on a board's records: reading a grid, finding free cells and pairs,
 * locking boards and counting for the report. Boards come either from a small grid written in the
 * test or from the bare nursery in _save. Most tests run without starting the game, since Records
 * already makes these records the game's; the one that expects a logged error starts it.
 */
using Verdimere.Board;
using Verdimere.Garden;
using static Verdimere.Tests.BoardSaves;

namespace Verdimere.Tests;

public sealed class BoardHelperTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each begins with fresh records, also those
    /// tests that never name this field.
    /// </summary>
    private readonly SaveBuilder _save = Records();

    [Fact]
    public void A_grid_places_blocked_cells_clean_dusty_and_hidden_items_and_full_spawners()
    {
        // The first row sets the width of 3, and the "zzz" beyond it is ignored. Here 0 is a
        // blocked cell, 1 a free one, and a capital makes the item dusty, so B at (1, 1) is a
        // dusty water2, hidden by the 1 in the second grid.
        var board = BoardHelper.CreateBoardData(new BoardConfig { Grid = "a0б\nbB1zzz", HiddenGrid = "000 010" });

        Assert.Equal((3, 2), (board.FieldData.Width, board.FieldData.Height));
        Assert.Equal([new GridPoint(1, 0)], board.FieldData.Cells.Where(cell => cell.IsBlocked).Select(cell => cell.Position));
        Assert.Equal(
            [("water1", 0, 0, false, false), ("water2", 0, 1, false, false), ("water2", 1, 1, true, true), (Well, 2, 0, false, false)],
            BoardHelper.Field(board).Select(it => (it.TypeId, it.Position.X, it.Position.Y, it.IsDusty.Value, it.Hidden.Value)));
        Assert.Equal(SpawnerHelper.GetConfig(board.Spawners[0]).Capacity, board.Spawners[0].AvailableResources.Value);
    }

    /// <summary>
    /// Refused are a carriage return, a space at the end, a hidden grid that lacks a row, and a key
    /// that means nothing.
    /// </summary>
    [Theory]
    [InlineData("11\r\n11", "00 00")]
    [InlineData("11 11 ", "00 00")]
    [InlineData("11 11", "00")]
    [InlineData("1_ 11", "00 00")]
    public void A_malformed_grid_is_refused(string grid, string hidden) =>
        Assert.Throws<FormatException>(() => BoardHelper.CreateBoardData(new BoardConfig { Grid = grid, HiddenGrid = hidden }));

    /// <summary>
    /// In the first grid three free cells lie one step from (1, 1), and (0, 1) comes first. In the
    /// second only the corner is left. In the third the 0 is a blocked cell, which does not count
    /// as free.
    /// </summary>
    [Theory]
    [InlineData("a0a 1a1 a1a", 0, 1)]
    [InlineData("a0a aaa aa1", 2, 2)]
    [InlineData("a0a aaa aaa", null, null)]
    public void The_closest_free_cell_is_the_first_of_the_nearest(string grid, int? x, int? y)
    {
        var board = BoardHelper.CreateBoardData(new BoardConfig { Grid = grid, HiddenGrid = "000 000 000" });

        var cell = BoardHelper.FindFreeClosestCell(board, new GridPoint(1, 1));

        Assert.Equal((x, y), (cell?.Position.X, cell?.Position.Y));
        Assert.Equal(cell is not null, BoardHelper.HasFreeCell(board));
    }

    [Fact]
    public void A_pair_to_show_is_a_clean_item_and_if_there_is_one_a_dusty_twin()
    {
        _save.Put("water6", new(0, 0));
        _save.Put("water6", new(1, 0));
        _save.Put("water2", new(2, 0), dusty: true).Hide();
        var first = _save.Put("water2", new(3, 0));
        var second = _save.Put("water2", new(4, 0));
        var dusty = _save.Put("water2", new(4, 2), dusty: true);
        var board = _save.Board(Nursery);

        // The water6 pair lies first but is not chosen, and the hidden water2 is passed over. In
        // the next call the corners (4, 1) and (0, 0) leave out the dusty twin at (4, 2), so the
        // clean one at (4, 0) is taken. A maxLevel of 1 shuts out water2.
        Assert.Equal(new MergePair(first, dusty), BoardHelper.GetMergeables(board, "", maxLevel: 9));
        Assert.Equal(new MergePair(first, second), BoardHelper.GetMergeables(board, new(4, 1), new(0, 0), "water", maxLevel: 2));
        Assert.Null(BoardHelper.GetMergeables(board, "water", maxLevel: 1));
        Assert.Null(BoardHelper.GetMergeables(board, "herb", maxLevel: 9));
    }

    [Fact]
    public void A_board_is_locked_by_its_level_or_by_its_entrance_and_says_which()
    {
        var refusals = new List<FailedGardenClickMsg>();
        using var listening = Game.Messenger.Subscribe<FailedGardenClickMsg>(refusals.Add);
        var entrance = PoEHelper.Find(PoEType.flowers);
        (entrance.Lock.Value, entrance.WrongWayFloaterKey) = (true, "not_now");

        string[] boards = [Nursery, "veggies", "flowers"];
        Assert.Equal([false, true, true], boards.Select(id => BoardHelper.IsBoardLock(_save.Player, id, true)));
        // The open nursery sends nothing. The veggies need level 17 while the save is at 8; the
        // flowers are refused with the text of their entrance.
        Assert.Equal([("board_locked_level", 17), ("not_now", 4)], refusals.Select(it => (it.SuggestionTextKey, (int)it.ArgumentObj![0])));
    }

    [Fact]
    public void A_board_coming_soon_is_locked_whatever_the_level_and_one_no_sheet_knows_says_nothing()
    {
        using var game = GameDriver.Start(Saves.LateGame);
        var refusals = game.Record<FailedGardenClickMsg>();
        var boards = Game.ConfigManager.Get<BoardsConfig>().Boards;
        boards.Add(new BoardConfig { BoardId = "greenhouse", UnlockLevel = BoardConfig.ComingSoonLevel });
        game.ExpectError("Can't open board. ID:nowhere");
        try
        {
            // The save is of a late game, so the level is not what locks the board. Of the three
            // calls only the second sends a message: the first is told not to, and the unknown
            // board only logs the error expected above.
            Assert.True(BoardHelper.IsBoardLock(Game.Player, "greenhouse", sendFailedMsg: false));
            Assert.Empty(refusals);
            Assert.True(BoardHelper.IsBoardLock(Game.Player, "greenhouse", sendFailedMsg: true));
            Assert.True(BoardHelper.IsBoardLock(Game.Player, "nowhere", sendFailedMsg: true));
        }
        finally
        {
            // Done even when a check fails, so that the added row does not stay in the sheet for
            // later tests.
            boards.RemoveAt(boards.Count - 1);
        }

        Assert.Equal(("floating_msg_coming_soon", 0), (Assert.Single(refusals).SuggestionTextKey, refusals[0].ArgumentObj?.Length ?? 0));
    }

    [Theory]
    [InlineData("a0a aaa aa1", 2, 2)]
    [InlineData("a0a aaa aaa", null, null)]
    public void A_random_free_cell_is_the_one_left_however_far_from_the_draw(string grid, int? x, int? y)
    {
        var board = BoardHelper.CreateBoardData(new BoardConfig { Grid = grid, HiddenGrid = "000 000 000" });

        // Twenty draws must agree, so Distinct leaves one entry: the free cell, or null on a full
        // board.
        var cells = Enumerable.Range(0, 20).Select(_ => BoardHelper.FindFreeRandomCell(board)?.Position).Distinct();

        Assert.Equal([x is null ? null : new GridPoint(x.Value, y!.Value)], cells);
    }

    /// <summary>
    /// A pair needs at least one clean item. Three clean and one dusty give 2, one clean and three
    /// dusty only 1, and two dusty none.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 2)]
    [InlineData(1, 3, 1)]
    [InlineData(0, 2, 0)]
    public void The_report_counts_the_pairs_that_can_really_be_merged(int clean, int dusty, int pairs)
    {
        for (var i = 0; i < clean + dusty; i++)
        {
            _save.Put("water1", dusty: i >= clean);
        }

        var report = BoardReport.Of(_save.Board(Nursery), _save.Player);

        // The 2 stands for the well and the potting bench, and 49 for the cells. Four items give
        // 600 / 49, cut to 12 percent.
        Assert.Equal((pairs, (clean + dusty + 2) * 100 / 49), (report.MergeablePairs, report.FullPercent));
    }
}
