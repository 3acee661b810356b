using Verdimere.Board;

namespace Verdimere.Tests;

/// <summary>Saves to play boards from. The nursery's well stands at (1, 4) and its potting bench at (5, 3).</summary>
internal static class BoardSaves
{
    public const string Nursery = "nursery";
    public const string Well = "water_board1";

    /// <summary>Level 8, a nursery with nothing but its spawners, and an empty basket.</summary>
    public static Save Bare { get; } = Saves.MiddleGame.With(save =>
    {
        save.Empty(Nursery);
        save.Player.Inventory.InventoryProducts.Clear();
    });

    /// <summary>Starts on the bare nursery with a change, and opens it.</summary>
    public static GameDriver Play(Action<SaveBuilder>? change = null)
    {
        var game = GameDriver.Start(Bare.With(change ?? (_ => { })));
        game.OpenBoard(Nursery);
        return game;
    }

    /// <summary>Makes the bare nursery's records the game's, without starting it.</summary>
    public static SaveBuilder Records() => Bare.Build(new DriverOptions().Now);

    public static BoardResourceData Hide(this BoardResourceData item)
    {
        item.Hidden.Value = true;
        return item;
    }

    public static void FillNursery(this SaveBuilder save, string resourceId)
    {
        while (BoardHelper.HasFreeCell(save.Board(Nursery)))
        {
            save.Put(resourceId);
        }
    }

    public static void AssertRestsOn(this BoardItem item, BoardCell cell)
    {
        Assert.Equal((cell.CellData.CellSpace, cell.CellData.Position), (item.CellSpace, item.CellPosition));
        Assert.Equal(0, Vector2.Distance(item.CanvasPosition, cell.CanvasPosition), tolerance: 0.5);
        Assert.Equal(cell.CanvasBounds.Width, item.CanvasBounds.Width, tolerance: 0.5);
    }
}
