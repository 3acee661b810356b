/*
 * Turns a board's text grids into cells and items, and answers questions about what lies where.
 * CreateBoardData parses both grids and makes one cell, and at most one item, for each place; the
 * lookups then work on the board's collections and keep no state here. Items enter and leave
 * through AddBoardItemData and RemoveBoardItemData, which choose the collection by the item's
 * class and CellSpace. GetMergeables searches for a pair to merge, and IsBoardLock decides whether
 * a board may be opened. Ids, time, chance and config rows come from Game, which must be set up
 * first.
 */
using System.Diagnostics.CodeAnalysis;
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Board;

/// <summary>The rules of a board's contents: building it from its text grid, making items, finding them and finding room.</summary>
public static class BoardHelper
{
    /// <summary>
    /// In the grid it marks a blocked cell, in the hidden grid an item without weeds.
    /// </summary>
    private const char Nothing = '0';

    public static BoardConfig? FindConfig(string? boardId) => Game.ConfigManager.Get<BoardsConfig>().Boards.FindByTypeId(boardId);

    /// <summary>
    /// Covers Latin and Greek letters, while IsSpawner takes the Cyrillic ones. The ranges must not
    /// overlap, since CreateItem asks for resources first; digits lie below 'A' and so belong to
    /// neither.
    /// </summary>
    public static bool IsResource(char key) => key is >= 'A' and <= '\u03ff';

    public static bool IsSpawner(char key) => key is >= '\u0400' and <= '\u052f';

    public static bool IsDusty(char key) => char.IsUpper(key);

    /// <summary>The characters of a grid by [row, column]; the first row sets the width.</summary>
    /// <exception cref="FormatException">A row is shorter than the first.</exception>
    public static char[,] ParseGridConfig(string grid)
    {
        // Each separator splits by itself, so two in a row, such as a carriage return with a line
        // feed, make an empty row that the length check rejects.
        var rows = grid.Split('\r', '\n', ' ');
        var keys = new char[rows.Length, rows[0].Length];
        for (var y = 0; y < rows.Length; y++)
        {
            // A longer row passes, and its surplus characters are ignored.
            if (rows[y].Length < rows[0].Length)
            {
                throw new FormatException($"Row {y} of the grid is shorter than the first.");
            }

            for (var x = 0; x < rows[0].Length; x++)
            {
                keys[y, x] = rows[y][x];
            }
        }

        return keys;
    }

    /// <exception cref="FormatException">A grid is malformed or holds a letter that no row has as its key.</exception>
    public static BoardData CreateBoardData(BoardConfig config)
    {
        var grid = ParseGridConfig(config.Grid);
        var hidden = ParseGridConfig(config.HiddenGrid);
        var field = new FieldData { Height = grid.GetLength(0), Width = grid.GetLength(1) };
        // The hidden grid is read at the same [row, column] as the grid, so it may be larger but
        // not smaller.
        if (hidden.GetLength(0) < field.Height || hidden.GetLength(1) < field.Width)
        {
            throw new FormatException($"The hidden grid of {config.BoardId} is smaller than its grid.");
        }

        var board = new BoardData { TypeId = config.BoardId, FieldData = field };
        for (var y = 0; y < field.Height; y++)
        {
            for (var x = 0; x < field.Width; x++)
            {
                var position = new GridPoint(x, y);
                // Cells must be added row by row, because FieldData.IsWhole checks that order when
                // a saved board is read. With a width of 5, the cell at index 7 is (2, 1).
                field.Cells.Add(new CellData { Id = Game.IdGenerator.TakeOne, Position = position, IsBlocked = grid[y, x] == Nothing });
                // Rows are looked up by the small letter, and the case only tells dusty from
                // clean: 'B' gives the item with the key 'b', dusty. A character outside both
                // letter ranges, such as '1', leaves an open, empty cell.
                if (CreateItem(char.ToLowerInvariant(grid[y, x]), position) is { } item)
                {
                    item.IsDusty.Value = IsDusty(grid[y, x]);
                    item.Hidden.Value = hidden[y, x] != Nothing;
                    AddBoardItemData(board, item);
                }
            }
        }

        return board;
    }

    public static BoardResourceData CreateNewResourceData(ResourceConfig config, GridPoint position) =>
        new() { Id = Game.IdGenerator.TakeOne, TypeId = config.ResourceId, Position = position };

    public static SpawnerData CreateNewSpawnerData(SpawnerConfig config, GridPoint position) => new()
    {
        Id = Game.IdGenerator.TakeOne,
        TypeId = config.SpawnerId,
        Position = position,
        AvailableResources = new(config.Capacity),
        NextResourceTime = Game.TimeManager.Now,
    };

    /// <summary>
    /// The crate's ResourceQueue starts empty; only the number of drops is set here.
    /// </summary>
    public static CrateData CreateNewCrateData(CrateConfig config, GridPoint position = default) => new()
    {
        Id = Game.IdGenerator.TakeOne,
        TypeId = config.UniqueId,
        Type = config.Type,
        BoardId = config.BoardId,
        DropAmount = config.DropAmount,
        Position = position,
    };

    /// <summary>The items on the board's cells: resources, then spawners, then crates. The shelf's are not among them.</summary>
    public static IEnumerable<BoardItemData> Field(BoardData board) =>
        board.Resources.Concat<BoardItemData>(board.Spawners).Concat(board.Crates);

    /// <summary>
    /// On the shelf the position means page and slot. A board without a shelf gives null, just like
    /// an empty place.
    /// </summary>
    public static BoardItemData? FindItem(BoardData board, GridPoint position, CellSpace space = CellSpace.Board) =>
        (space == CellSpace.Board ? Field(board) : board.StorageData?.Resources)?.FirstOrDefault(item => item.Position == position);

    /// <summary>
    /// Comparing the counts is enough only as long as no two items share a cell and none lies on a
    /// blocked one.
    /// </summary>
    public static bool HasFreeCell(BoardData board) => Field(board).Count() < board.FieldData.Cells.Count(cell => !cell.IsBlocked);

    /// <summary>Of equally near cells the upper, then the left one wins; null on a full board.</summary>
    public static CellData? FindFreeClosestCell(BoardData board, GridPoint position)
    {
        var taken = Field(board).Select(item => item.Position).ToHashSet();
        // Cells are stored row by row and MinBy keeps the first of equals. Around a taken (2, 2),
        // the cells (2, 1), (1, 2) and (3, 2) are all at distance 1, and (2, 1) wins.
        return board.FieldData.Cells
            .Where(cell => !cell.IsBlocked && !taken.Contains(cell.Position))
            .MinBy(cell => cell.Position.DistanceSquaredTo(position));
    }

    /// <summary>
    /// Draws from all cells, blocked and taken ones too, and then goes to the nearest free one, so
    /// free cells beside crowded areas come up more often. The board must have at least one cell; a
    /// full board gives null.
    /// </summary>
    public static CellData? FindFreeRandomCell(BoardData board)
    {
        var cells = board.FieldData.Cells;
        return FindFreeClosestCell(board, cells[Game.Random.Next(cells.Count)].Position);
    }

    public static int GetItemLevelInChain(IBoardItem item) => ResourceHelper.GetLevelInChain(item.TypeId);

    /// <summary>The next rank; null at the top of the chain.</summary>
    public static ResourceConfig? GetNextResourceConfigInChain(ResourceConfig row) =>
        ResourceHelper.GetChain(row.ChainId).FirstOrDefault(other => other.LevelInChain == row.LevelInChain + 1);

    public static bool HasNextItemInChain(IBoardItem item) => TryGetNextRank(item, out _);

    /// <summary>Puts the item's next rank on the item's cell; null, and nothing added, at the top of the chain.</summary>
    public static BoardResourceData? CreateNextItemInChain(BoardData board, IBoardItem mergedItem)
    {
        // Only the new item is added. The merged ones stay in the board until the caller removes
        // them, so for that time the cell can hold two items. The new item is clean, visible and
        // on the board itself.
        if (!TryGetNextRank(mergedItem, out var next))
        {
            return null;
        }

        var item = CreateNewResourceData(next, mergedItem.Position);
        board.Resources.Add(item);
        return item;
    }

    /// <summary>
    /// CellSpace must be set before the call, as it decides between board and shelf for a resource.
    /// Crates and spawners go to the board whatever their CellSpace says.
    /// </summary>
    public static void AddBoardItemData(BoardData board, BoardItemData item)
    {
        switch (item)
        {
            case BoardResourceData resource:
                ResourcesIn(board, item.CellSpace).Add(resource);
                break;
            case CrateData crate:
                board.Crates.Add(crate);
                break;
            case SpawnerData spawner:
                board.Spawners.Add(spawner);
                break;
        }
    }

    /// <summary>
    /// Call it before changing the item's CellSpace, or the search runs in the wrong collection and
    /// returns false.
    /// </summary>
    public static bool RemoveBoardItemData(BoardData board, BoardItemData item) => item switch
    {
        BoardResourceData resource => ResourcesIn(board, item.CellSpace).Remove(resource),
        CrateData crate => board.Crates.Remove(crate),
        SpawnerData spawner => board.Spawners.Remove(spawner),
        _ => false,
    };

    /// <summary>Whether the position lies in the rectangle between the two corners, edges included.</summary>
    public static bool IsInRange(GridPoint position, GridPoint corner1, GridPoint corner2) =>
        position.X >= Math.Min(corner1.X, corner2.X) && position.X <= Math.Max(corner1.X, corner2.X)
        && position.Y >= Math.Min(corner1.Y, corner2.Y) && position.Y <= Math.Max(corner1.Y, corner2.Y);

    public static MergePair? GetMergeables(BoardData board, string name, int maxLevel) =>
        GetMergeables(board, default, default, name, maxLevel);

    /// <summary>The first visible pair up to a rank whose type contains the name; between the corners, if they differ.</summary>
    public static MergePair? GetMergeables(BoardData board, GridPoint corner1, GridPoint corner2, string name, int maxLevel)
    {
        // The test for a next rank comes first, so the level is only asked of types that have a
        // row. Items at the top of their chain drop out, as they cannot merge.
        var candidates = board.Resources
            .Where(item => !item.Hidden.Value && HasNextItemInChain(item) && GetItemLevelInChain(item) <= maxLevel)
            .ToList();
        // Equal corners stand for no limit, which is how the shorter overload searches the whole
        // board. An area of a single cell therefore cannot be expressed.
        if (corner1 != corner2)
        {
            candidates.RemoveAll(item => !IsInRange(item.Position, corner1, corner2));
            candidates.ForEach(item => Log.Info($"Item in range. {item.TypeId} - {item.Position}"));
        }

        // The pairs are formed after the filtering, so both items of a pair meet the rank and area
        // limits.
        return MergePair.Among(candidates).FirstOrDefault(pair => pair.First.TypeId.Contains(name, StringComparison.Ordinal));
    }

    /// <summary>Whether the board may not be opened; on request the player is told why.</summary>
    public static bool IsBoardLock(PlayerData playerData, string boardId, bool sendFailedMsg)
    {
        // An unknown board counts as locked, and the player gets no message even if one was
        // requested.
        if (FindConfig(boardId) is not { } config)
        {
            Log.Error($"Can't open board. ID:{boardId}");
            return true;
        }

        if (FindRefusal(playerData, config) is not { } refusal)
        {
            return false;
        }

        if (sendFailedMsg)
        {
            Game.Messenger.SendMessage(refusal);
        }

        return true;
    }

    /// <summary>
    /// Null means that the board may be opened. The first reason that applies is the one the player
    /// sees.
    /// </summary>
    private static FailedGardenClickMsg? FindRefusal(PlayerData playerData, BoardConfig config)
    {
        const string LevelTooLow = "board_locked_level";
        // Checked before the level, so that the marker value is not shown to the player as a level
        // to reach.
        if (config.UnlockLevel >= BoardConfig.ComingSoonLevel)
        {
            return new("floating_msg_coming_soon");
        }

        // The level alone does not suffice: the board must also have been created. With an unlock
        // level of 5, a player at level 4 is refused and the message carries the 5.
        if (Game.Boards.Find(config.BoardId) is null || playerData.Progression.Level < config.UnlockLevel)
        {
            return new(LevelTooLow, config.UnlockLevel);
        }

        // A board without an entry here is not held back by any lock.
        return playerData.PoE.PoEs.FindByTypeId(config.BoardId) is PoE { Lock.Value: true } entry
            ? new(entry.WrongWayFloaterKey ?? LevelTooLow, config.UnlockLevel)
            : null;
    }

    /// <summary>
    /// Expects the key in lower case. Null means that the cell stays empty, whereas a letter
    /// without a row throws.
    /// </summary>
    private static BoardItemData? CreateItem(char key, GridPoint position)
    {
        if (IsResource(key))
        {
            var rows = Game.ConfigManager.Get<ResourcesConfig>().Resources;
            return CreateNewResourceData(rows.Find(row => row.BoardKey == key) ?? throw UnknownKey(key), position);
        }

        if (IsSpawner(key))
        {
            var rows = Game.ConfigManager.Get<SpawnersConfig>().Spawners;
            return CreateNewSpawnerData(rows.Find(row => row.BoardKey == key) ?? throw UnknownKey(key), position);
        }

        return null;
    }

    private static FormatException UnknownKey(char key) => new($"No resource or spawner has the board key '{key}'.");

    private static bool TryGetNextRank(IBoardItem item, [NotNullWhen(true)] out ResourceConfig? next)
    {
        // Fails both for a type without a row and for the last rank of a chain.
        next = ResourceHelper.Find(item.TypeId) is { } row ? GetNextResourceConfigInChain(row) : null;
        return next is not null;
    }

    /// <summary>
    /// Asking for the shelf of a board that has none throws instead of falling back to the board.
    /// </summary>
    private static ReactiveCollection<BoardResourceData> ResourcesIn(BoardData board, CellSpace space) => space switch
    {
        CellSpace.Board => board.Resources,
        CellSpace.Storage when board.StorageData is { } shelf => shelf.Resources,
        _ => throw new ArgumentOutOfRangeException(nameof(space), space, $"The board {board.TypeId} has no such space."),
    };
}
