/*
 * Compares each saved board with the sheets and moves, removes or adds items until the two agree.
 * ValidateBoards does the main work in four passes: strays leave, restored boards are marked,
 * spawners move to their grid cells, and missing spawners are added. BoardOfResource answers which
 * board a resource belongs to, Cells turns a board's grid text into positions, and TakeOff clears
 * an item away without losing it. The other two public methods stand alone and change only pins
 * and dust.
 */
using Verdimere.Board;

namespace Verdimere.Data;

/// <summary>Fits the saved boards to the sheets. Whatever must leave a board goes to the basket or to the waiting crates.</summary>
public static class BoardRepairs
{
    /// <summary>Each step runs over every board before the next begins.</summary>
    public static void ValidateBoards(PlayerData player, BoardsData boards)
    {
        var boardOf = BoardOfResource();
        var rows = Game.ConfigManager.Get<BoardsConfig>().Boards;
        var spawners = Game.ConfigManager.Get<SpawnersConfig>().Spawners;
        foreach (var board in boards.Boards)
        {
            // An item that the sheets cannot trace to a board stays where it is. The list is a
            // copy because TakeOff removes from board.Resources during the loop.
            foreach (var stray in board.Resources.Where(item => boardOf(item.TypeId) is { } id && id != board.TypeId).Reverse().ToList())
            {
                TakeOff(player, board, stray);
            }
        }

        foreach (var board in boards.Boards)
        {
            // The flag can only be switched on here. A board with no resources or spawners counts
            // as restored too, and crates have no say. Strays are already gone, so a hidden one
            // cannot hold its old board back.
            board.Restored.Value |= !board.Resources.Concat<BoardItemData>(board.Spawners).Any(item => item.Hidden.Value);
        }

        foreach (var board in boards.Boards)
        {
            if (rows.FindByTypeId(board.TypeId) is { } row)
            {
                MoveSpawners(board, Cells(row), spawners);
            }
        }

        // Adding comes after moving, so that existing spawners have already taken their own cells.
        // TakeOff does not clear a spawner away, and one still standing on a needed cell would end
        // up sharing it.
        foreach (var row in rows)
        {
            if (boards.Find(row.BoardId) is { } board)
            {
                AddSpawners(player, board, Cells(row), spawners);
            }
        }
    }

    public static void ValidatePinnedRecipe(PlayerData player, BoardsData boards)
    {
        var boardOf = BoardOfResource();
        // One pin whose board is missing from the save clears them all. A pin that the sheets
        // cannot trace to a board does not count.
        if (player.PinnedRecipe.Values.Any(recipe => boardOf(recipe) is { } id && boards.Find(id) is null))
        {
            player.PinnedRecipe.Clear();
        }
    }

    /// <summary>A dusty item is freed by merging onto it, which the last rank of a chain does not allow.</summary>
    public static void PreventDustyLastLevelResources(BoardsData boards)
    {
        var resources = Game.ConfigManager.Get<ResourcesConfig>().Resources;
        foreach (var item in boards.Boards.SelectMany(board => board.Resources).Where(item => item.IsDusty.Value))
        {
            // An id that the sheet does not know stays dusty, since its rank cannot be told.
            if (resources.FindByTypeId(item.TypeId) is { } row && BoardHelper.GetNextResourceConfigInChain(row) is null)
            {
                item.IsDusty.Value = false;
                Log.Error($"Undusty item: {item.TypeId}");
            }
        }
    }

    /// <summary>
    /// Fetches both sheets once and returns a lookup that goes from resource to chain to board. A
    /// miss at any step carries on as null, where ConfigHelper.GetOriginByResourceId would throw.
    /// </summary>
    private static Func<string, string?> BoardOfResource()
    {
        var resources = Game.ConfigManager.Get<ResourcesConfig>().Resources;
        var chains = Game.ConfigManager.Get<ResourceChainsConfig>().ResourceChains;
        return resourceId => chains.FindByTypeId(resources.FindByTypeId(resourceId)?.ChainId)?.BoardId;
    }

    /// <summary>The grid's characters, column by column from the left, each column from the top.</summary>
    private static List<(char Key, GridPoint Cell)> Cells(BoardConfig board)
    {
        // The grid is indexed row first, but GridPoint takes x first. Two rows of three columns
        // give (0,0), (0,1), (1,0), (1,1), (2,0), (2,1). The order matters, because MoveSpawners
        // takes the first cell that matches.
        var grid = BoardHelper.ParseGridConfig(board.Grid);
        return
        [
            .. from x in Enumerable.Range(0, grid.GetLength(1))
               from y in Enumerable.Range(0, grid.GetLength(0))
               select (grid[y, x], new GridPoint(x, y)),
        ];
    }

    private static void MoveSpawners(BoardData board, List<(char Key, GridPoint Cell)> cells, IReadOnlyList<SpawnerConfig> spawners)
    {
        foreach (var spawner in board.Spawners.Reverse().ToList())
        {
            var key = spawners.FindByTypeId(spawner.TypeId)?.BoardKey;
            // A spawner that has no row, or whose key is not on this grid, is dropped without
            // going to the basket.
            if (key is null || !cells.Exists(place => place.Key == key))
            {
                board.Spawners.Remove(spawner);
                continue;
            }

            var cell = cells.Find(place => place.Key == key).Cell;
            // Swaps places: with a spawner at (0,0) that belongs at (2,1), whatever lies at (2,1)
            // goes to (0,0). The occupant must move first, while the spawner still holds its old
            // position. An empty cell makes this line do nothing.
            BoardHelper.FindItem(board, cell)?.Position = spawner.Position;
            spawner.Position = cell;
        }
    }

    private static void AddSpawners(
        PlayerData player, BoardData board, List<(char Key, GridPoint Cell)> cells, IReadOnlyList<SpawnerConfig> spawners)
    {
        foreach (var (key, cell) in cells.Where(place => BoardHelper.IsSpawner(place.Key)))
        {
            // The spawner is looked up by id on the whole board, so a key that appears in two
            // cells still yields one spawner, in the first of them.
            if (spawners.FirstOrDefault(row => row.BoardKey == key) is { } row && board.Spawners.FindByTypeId(row.SpawnerId) is null)
            {
                // The cell is cleared before the new spawner is added, or FindItem could return
                // the newcomer.
                TakeOff(player, board, BoardHelper.FindItem(board, cell));
                board.Spawners.Add(BoardHelper.CreateNewSpawnerData(row, cell));
            }
        }
    }

    /// <summary>
    /// A resource is reduced to its id and a count of 1, while a crate moves as the same object
    /// with its contents. Null and spawners match neither branch and are left alone.
    /// </summary>
    private static void TakeOff(PlayerData player, BoardData board, BoardItemData? item)
    {
        if (item is BoardResourceData resource)
        {
            board.Resources.Remove(resource);
            InventoryHelper.AddToInventory(player.Inventory, resource.TypeId, 1);
        }
        else if (item is CrateData crate)
        {
            board.Crates.Remove(crate);
            player.CratesInventory.Add(crate);
        }
    }
}
