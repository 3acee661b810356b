using Verdimere.Board;
using Verdimere.Garden;

namespace Verdimere.Driver;

/// <summary>Shorthands for playing a board.</summary>
public static class BoardDriving
{
    /// <summary>Long enough for a drop to land or a merge to finish.</summary>
    private const float SettleSeconds = 0.4f;

    extension(GameDriver game)
    {
        public MergeFieldView Field => game.Find<MergeFieldView>();

        /// <summary>Asks for the board as its building does, and waits until it can be played.</summary>
        public BoardWindow OpenBoard(string boardId)
        {
            var opened = game.Record<UpdatedBoardEvent>();
            game.Send(new RequestOpenBoardMsg(boardId));
            game.WaitUntil(() => opened.Count > 0 && !Game.WindowsManager.IsHeld(LayerType.Fading));
            return game.WaitFor<BoardWindow>();
        }

        public void LeaveBoard()
        {
            game.Click("BoardWindow/BackButton");
            game.WaitUntil(() => game.IsOpen<GardenWindow>() && !Game.WindowsManager.IsHeld(LayerType.Fading));
        }

        /// <summary>The saved state of a board.</summary>
        public BoardData Board(string boardId) => Game.Boards.Find(boardId) ?? throw game.Failure($"There is no board {boardId}.");

        /// <summary>A visible item of this type on the open board or shelf: clean ones first, then from the top left.</summary>
        public BoardItem Item(string typeId, int nth = 1) =>
            game.Field.GetBoardItemsByType(typeId)
                .Where(item => item.IsShown && !item.Item.Hidden.Value)
                .OrderBy(item => (item.IsDusty, item.CellSpace, item.CellPosition.Y, item.CellPosition.X))
                .ElementAtOrDefault(nth - 1)
            ?? throw game.Failure($"The board does not show {nth} of {typeId}.");

        public BoardItem ItemAt(int x, int y) =>
            game.Field.GetBoardItemByPos(new GridPoint(x, y)) ?? throw game.Failure($"No item is shown at ({x}, {y}).");

        public BoardCell Cell(int x, int y) => game.Field.GetCellByPos(CellSpace.Board, new GridPoint(x, y))!;

        /// <summary>A slot of the shelf, counted over all pages.</summary>
        public BoardCell Slot(int index) =>
            game.Field.GetCellByPos(CellSpace.Storage, new GridPoint(index / StorageHelper.SlotsPerPage, index))
            ?? throw game.Failure($"The shelf has no slot {index}.");

        /// <summary>Drags an item onto another or onto a cell, and waits for the outcome.</summary>
        public void Drop(BoardItem item, Node target)
        {
            game.Drag(item, target);
            game.Wait(SettleSeconds);
        }

        /// <summary>Merges the first two items of this type.</summary>
        public void Merge(string typeId) => game.Drop(game.Item(typeId), game.Item(typeId, nth: 2));

        /// <summary>Clicks a spawner or a crate, and waits for its drop to land.</summary>
        public void Spawn(string typeId)
        {
            game.Click(game.Item(typeId));
            game.Wait(SettleSeconds);
        }

        public void OpenShelf()
        {
            game.Click("ShelfButton");
            game.Wait(SettleSeconds * 2);
        }

        public void OpenBoardBasket()
        {
            game.Click("BoardBasketButton");
            game.Wait(SettleSeconds);
        }

        /// <summary>How many of a product the player can pay with.</summary>
        public int Total(string productId) => InventoryHelper.GetTotalAmount(Game.Player.Inventory, productId).Value;

        public int InBasket(string productId) => InventoryHelper.GetProductData(Game.Player.Inventory, productId)?.Amount.Value ?? 0;
    }

    extension(BoardData board)
    {
        /// <summary>The items of this type that are not under weeds; the shelf's are not counted.</summary>
        public int Count(string typeId) => BoardHelper.Field(board).Count(item => item.TypeId == typeId && !item.Hidden.Value);

        public BoardItemData? At(int x, int y) => BoardHelper.FindItem(board, new GridPoint(x, y));
    }

    extension(SaveBuilder save)
    {
        /// <summary>The nursery's shelf, which is made if the save has none yet.</summary>
        public StorageData Shelf => save.Board("nursery").StorageData ??= StorageHelper.CreateNewStorageData(save.Board("nursery"));

        public BoardResourceData Shelve(string resourceId, int slot)
        {
            var item = BoardHelper.CreateNewResourceData(ResourceHelper.Find(resourceId)!, save.Shelf.StorageCells[slot].Position);
            item.CellSpace = CellSpace.Storage;
            save.Shelf.Resources.Add(item);
            return item;
        }

        /// <summary>Takes a spawner's last charge; its next batch is a whole period away.</summary>
        public void Drain(string spawnerId)
        {
            var spawner = save.Boards.Boards.SelectMany(board => board.Spawners).First(candidate => candidate.TypeId == spawnerId);
            spawner.AvailableResources.Value = 0;
            spawner.NextResourceTime = save.Now.AddSeconds(SpawnerHelper.GetConfig(spawner).SpawnRate);
        }
    }
}
