/*
 * Debug commands that change the live boards and inventory. Adding a single item and filling a
 * board both go through TryPlace, which needs a free cell and announces the new item; the stocking
 * commands go through Stock and touch only the inventory. Clearing and loading debug boards call
 * Settle before they change anything. The board objects themselves stay, and only their contents
 * are exchanged.
 */
using Verdimere.Board;
using Verdimere.Garden;

namespace Verdimere.Debug;

/// <summary>Fills and empties the boards and the basket. Items come and go one by one, so that the totals and the views follow.</summary>
internal static class BoardCheats
{
    private const int MostItemsToFillWith = 100;
    private const int PlentyOfAHarvest = 1000;
    private const float WeedingSeconds = 0.5f;

    private static List<PlantConfig> Plants => Game.ConfigManager.Get<PlantsConfig>().Plants;

    public static void AddResource(string resourceId)
    {
        // The checks run from the row to the open board to the free cell, and each failure has its
        // own message. An item without a chain finds no board and ends in the warning.
        if (ResourceHelper.Find(resourceId) is not { } row)
        {
            Log.Error($"Please name a proper resource, there's no {resourceId} in game. :(");
        }
        else if (Game.Boards.Find(ResourceHelper.FindChain(resourceId)?.BoardId) is not { } board)
        {
            Log.Warning($"CHEAT :: {resourceId} has no board that is open.");
        }
        else if (TryPlace(board, row))
        {
            Log.Info($"CHEAT :: Added {resourceId} item to {board.TypeId} board. Enjoy :)");
        }
        else
        {
            Log.Error($"Sorry, no more space for {resourceId} to spawn :(");
        }
    }

    /// <summary>
    /// Repeats are kept: a resource that two plants need is placed twice, as long as there is room.
    /// </summary>
    public static void AddAllPlantResources() => Plants.SelectMany(plant => plant.ReqResources).ToList().ForEach(AddResource);

    public static void StockEveryHarvest() => Stock(Plants.SelectMany(plant => plant.R1ProductIds), PlentyOfAHarvest);

    public static void StockOneOfEverything() =>
        Stock(Game.ConfigManager.Get<ResourcesConfig>().Resources.Select(row => row.ResourceId), amount: 1);

    public static void ClearBoards()
    {
        Game.Boards.Settle();
        foreach (var board in Game.Boards.Boards)
        {
            // Only resources go; crates and spawners stay on the board.
            board.Resources.RemoveWhere(_ => true);
        }
    }

    public static void LoadDebugBoards()
    {
        Game.Boards.Settle();
        foreach (var board in Game.Boards.Boards)
        {
            if (BoardHelper.FindConfig(board.TypeId) is not { DebugGrid.Length: > 0 } row)
            {
                return;
            }

            // Copied to a list first, because the removal changes the board while its items are
            // being walked.
            BoardHelper.Field(board).ToList().ForEach(item => BoardHelper.RemoveBoardItemData(board, item));
            // This changes the loaded sheet row itself, so CreateBoardData builds from the debug
            // grid, and the row keeps that grid afterwards.
            row.Grid = row.DebugGrid;
            var fresh = BoardHelper.CreateBoardData(row);
            // The fresh board only supplies items; they move into the existing one, so references
            // to that board stay valid.
            List<BoardItemData> items = [.. fresh.Crates, .. fresh.Resources, .. fresh.Spawners];
            items.ForEach(item => BoardHelper.AddBoardItemData(board, item));
            // The view is refreshed only if it is open on this very board.
            if (board == Game.Boards.Current && Game.WindowsManager.IsActive<BoardWindow>())
            {
                Game.WindowsManager.Find<BoardWindow>()?.FieldView.UpdatedBoard();
            }
        }
    }

    public static void FillCurrentBoard()
    {
        var chains = Game.ConfigManager.Get<ResourceChainsConfig>().ResourceChains;
        if (Game.Boards.Current is not { } board || chains.Find(row => row.BoardId == board.TypeId) is not { } chain)
        {
            return;
        }

        // The top item of the first chain that belongs to this board. The chain must have rows, as
        // Last throws on an empty sequence.
        var highest = ResourceHelper.GetChain(chain.ResourceChainId).OrderBy(row => row.LevelInChain).Last();
        // TryPlace in the condition does the placing, so the loop ends when the board is full. The
        // counter starts at 1 and matches the items placed: after the hundredth it stops with an
        // error.
        for (var placed = 1; TryPlace(board, highest); placed++)
        {
            if (placed == MostItemsToFillWith)
            {
                Log.Error("Safety count triggered");
                return;
            }
        }
    }

    public static void RemoveWeeds(string? boardId)
    {
        if (Game.Boards.Find(boardId) is not { } board)
        {
            return;
        }

        foreach (var item in BoardHelper.Field(board))
        {
            // Each item gets its own random delay below half a second, so they are uncovered one
            // after another rather than all at once.
            Game.Scene.Delay(Game.Random.NextSingle() * WeedingSeconds, () => item.Hidden.Value = false);
        }
    }

    /// <summary>
    /// Adds the amount once per entry, so a harvest listed by two plants gets 2000 rather than
    /// 1000.
    /// </summary>
    private static void Stock(IEnumerable<string> productIds, int amount)
    {
        foreach (var productId in productIds)
        {
            InventoryHelper.AddToInventory(Game.Player.Inventory, productId, amount);
        }
    }

    /// <summary>
    /// Returns false on a full board, before an item is created. Otherwise the item joins the board
    /// before the message goes out, so a receiver already finds it there.
    /// </summary>
    private static bool TryPlace(BoardData board, ResourceConfig row)
    {
        if (BoardHelper.FindFreeRandomCell(board) is not { } cell)
        {
            return false;
        }

        var item = BoardHelper.CreateNewResourceData(row, cell.Position);
        board.Resources.Add(item);
        Game.Messenger.SendMessage(new AddBoardItemMsg(item));
        return true;
    }
}
