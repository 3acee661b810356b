/*
 * Checks the running game's static state for contradictions and puts each into words; an empty
 * result means that none was found. Breaches looks mainly at the data: balances, cells, ids and
 * totals. ViewBreaches compares the open board's data with what is drawn, and is meaningful only
 * at rest, since moving items are off their cells. Wealth takes amounts that can be compared
 * across a restart.
 */
using Verdimere.Board;

namespace Verdimere.Tools;

/// <summary>What holds between any two frames, whatever the player does.</summary>
public static class Invariants
{
    /// <summary>
    /// Enumerate the result once, and before the next frame. Balances and totals are taken at the
    /// call, but boards and ids are read during enumeration, and a second pass would find each id
    /// already in the set that SharedIds keeps.
    /// </summary>
    public static IEnumerable<string> Breaches() =>
        Balances().Where(balance => balance.Amount < 0).Select(balance => $"The player has {balance.Amount} {balance.Name}.")
            .Concat(Game.Boards.Boards.SelectMany(BoardBreaches))
            .Concat(SharedIds())
            .Concat(WrongTotals());

    /// <summary>What no restart may lessen, however long the player was away.</summary>
    public static Dictionary<string, int> Wealth(PlayerData player) => new(
        player.Inventory.TotalProducts.Select(product => KeyValuePair.Create(product.TypeId, product.Amount.Value)))
    {
        // Set after the products are copied in, so these three would replace a product of the same
        // name.
        ["coins"] = player.SoftCurrency.Value,
        ["gems"] = player.HardCurrency.Value,
        ["levels"] = player.Progression.Level,
    };

    /// <summary>Once everything has come to rest, the open board shows each of its items on its cell, and nothing else.</summary>
    public static IEnumerable<string> ViewBreaches(MergeFieldView field)
    {
        // Needs an open board; Current must not be null.
        var items = BoardHelper.Field(Game.Boards.Current!).ToList();
        // An item fails if it has no view, or one more than 1 canvas unit from its cell, which
        // leaves room for rounding.
        var misplaced = items
            .Where(item => field.GetBoardItem(item.Id) is not { } view
                || Vector2.Distance(view.CanvasPosition, field.GetPosition(item.Position)) > 1)
            .Select(item => $"{item.TypeId} is not shown on its cell {item.Position}.");
        // The opposite direction: views without an item. Views outside the board's own cells are
        // passed over, because the list holds only the field's items.
        var ghosts = field.Items
            .Where(view => view.CellSpace == CellSpace.Board && !items.Contains(view.Item))
            .Select(view => $"{view.ItemType} is shown at {view.CellPosition}, but is not on the board.");
        return misplaced.Concat(ghosts);
    }

    /// <summary>
    /// Zero is allowed for each of these; Breaches reports only what is below it.
    /// </summary>
    private static IEnumerable<(string Name, int Amount)> Balances()
    {
        var (player, round) = (Game.Player, Game.Player.LiveOps.CrateAndKey);
        return
        [
            ("coins", player.SoftCurrency.Value),
            ("gems", player.HardCurrency.Value),
            ("experience", player.Progression.Xp),
            ("season points", player.LiveOps.SeasonalPass.SP.Xp),
            ("keys", round.Key.Value),
            ("keys to buy", round.KeyLeft.Value),
            ("locked crates", round.Crate.Value),
            .. player.Inventory.InventoryProducts.Select(product => (product.TypeId, product.Amount.Value)),
            .. Game.Boards.Boards.SelectMany(board => board.Spawners).Select(spawner => (spawner.TypeId, spawner.AvailableResources.Value)),
        ];
    }

    private static IEnumerable<string> BoardBreaches(BoardData board)
    {
        var free = board.FieldData.Cells.Where(cell => !cell.IsBlocked)
            .Concat(board.StorageData?.StorageCells.Where(slot => !slot.Locked.Value) ?? [])
            .Select(cell => (cell.CellSpace, cell.Position))
            .ToHashSet();
        // Each item takes its cell out of the set, so of two items on one cell the second is
        // homeless, as is one on a blocked cell or in a locked slot. ToList makes the removals
        // happen exactly once, before the count is used.
        var homeless = ItemsOf(board).Where(item => !free.Remove((item.CellSpace, item.Position))).ToList();

        // For the moment in which two items slide together, what they become already lies on the target's cell.
        var isMerging = homeless.Count == 1 && Game.Scene.Shown<BoardItem>().Any(view => view.IgnoresPointer);
        // A merge excuses one homeless item; two are reported even while something slides.
        foreach (var item in isMerging ? [] : homeless)
        {
            yield return $"{item.TypeId} has no cell of its own at {item.CellSpace} {item.Position} of {board.TypeId}.";
        }

        // An item without a known chain is reported too, as null does not equal the board's id.
        foreach (var stray in board.Resources.Where(item => ResourceHelper.FindChain(item.TypeId)?.BoardId != board.TypeId))
        {
            yield return $"{stray.TypeId} does not belong on {board.TypeId}.";
        }

        if (board.Restored.Value && ItemsOf(board).Any(item => item.Hidden.Value))
        {
            yield return $"{board.TypeId} is restored, but has weeds.";
        }
    }

    private static IEnumerable<string> SharedIds()
    {
        // Shared by all boards and the crates. The first holder of an id passes, so three items
        // with one id give two messages.
        HashSet<int> seen = [];
        return Game.Boards.Boards.SelectMany(ItemsOf).Concat(Game.Player.CratesInventory)
            .Where(item => !seen.Add(item.Id))
            .Select(item => $"{item.TypeId} shares its id {item.Id} with another item.");
    }

    private static IEnumerable<string> WrongTotals()
    {
        var inventory = Game.Player.Inventory;
        // Starts from the recorded totals and takes away what is owned, so a correct type ends at
        // 0. A total of 5 with two items on boards and 2 in the inventory is off by 1.
        var surplus = inventory.TotalProducts.ToDictionary(total => total.TypeId, total => total.Amount.Value);
        var owned = Game.Boards.Boards.SelectMany(ItemsOf).OfType<BoardResourceData>().Where(item => item.IsUsable())
            .Select(item => (item.TypeId, 1))
            .Concat(inventory.InventoryProducts.Select(product => (product.TypeId, product.Amount.Value)));
        foreach (var (typeId, amount) in owned)
        {
            // A type without a recorded total starts at 0 and so ends negative, which is reported
            // as well.
            surplus[typeId] = surplus.GetValueOrDefault(typeId) - amount;
        }

        return surplus.Where(total => total.Value != 0).Select(total => $"The total of {total.Key} is off by {total.Value}.");
    }

    /// <summary>
    /// Field and storage together; a board without storage adds nothing for it.
    /// </summary>
    private static IEnumerable<BoardItemData> ItemsOf(BoardData board) =>
        BoardHelper.Field(board).Concat(board.StorageData?.Resources ?? []);
}
