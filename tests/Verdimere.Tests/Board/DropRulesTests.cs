/*
 * Checks the rating that DropRules.Rate gives when one item is dropped on a cell. The constructor
 * lays out a nursery in memory and registers items and cells under plain names, so that a test
 * case is just two names and the expected rating. Items and cells share those names in two
 * dictionaries, because Rate takes the dragged side as an item and the target as a cell. Bare
 * cells such as "empty" have an entry among the cells only, so they can serve as targets but not
 * be dragged.
 */
using Verdimere.Board;
using Verdimere.Recipes;
using static Verdimere.Board.EndItemDragCellPriority;
using static Verdimere.Tests.BoardSaves;

namespace Verdimere.Tests;

public sealed class DropRulesTests
{
    private readonly SaveBuilder _save = Records();
    private readonly Dictionary<string, BoardItemData> _items = [];
    private readonly Dictionary<string, CellData> _cells = [];

    public DropRulesTests()
    {
        var crate = BoardHelper.CreateNewCrateData(CrateHelper.FindCrate("nursery_crate")!, new(6, 6));
        Board.Crates.Add(crate);
        Name("crate", crate);
        Name("spawner", Board.Spawners[0]);
        Name("drop", _save.Put("water1"));
        Name("twin", _save.Put("water1"));
        Name("dusty twin", _save.Put("water1", dusty: true));
        Name("hidden twin", _save.Put("water1").Hide());
        Name("other", _save.Put("herb1"));
        Name("dusty other", _save.Put("herb1", dusty: true));
        Name("top", _save.Put("water6"));
        Name("top twin", _save.Put("water6"));
        Name("shelved twin", _save.Shelve("water1", 0));
        _cells["empty"] = Board.FieldData.Cells[24];
        // Built by hand rather than taken from the field, so the flag on the cell passed to Rate
        // is what makes this drop fail.
        _cells["blocked"] = new CellData { Position = new(3, 4), IsBlocked = true };
        _cells["open slot"] = _save.Shelf.StorageCells[1];
        // Slot 0 holds the shelved twin and slot 1 is open, so this one must lie beyond the slots
        // unlocked in the save.
        _cells["locked slot"] = _save.Shelf.StorageCells[11];
    }

    private BoardData Board => _save.Board(Nursery);

    /// <summary>
    /// Equal types merge even onto a dusty twin, but two water6 only swap. A crate swaps on the
    /// board, yet fails in both directions between board and shelf.
    /// </summary>
    [Theory]
    [InlineData("drop", "twin", Merge)]
    [InlineData("drop", "dusty twin", Merge)]
    [InlineData("shelved twin", "twin", Merge)]
    [InlineData("drop", "empty", Move)]
    [InlineData("drop", "open slot", Move)]
    [InlineData("drop", "other", Swap)]
    [InlineData("drop", "crate", Swap)]
    [InlineData("drop", "shelved twin", Swap)]
    [InlineData("top", "top twin", Swap)]
    [InlineData("shelved twin", "other", Swap)]
    [InlineData("drop", "drop", Failed)]
    [InlineData("drop", "blocked", Failed)]
    [InlineData("drop", "spawner", Failed)]
    [InlineData("drop", "hidden twin", Failed)]
    [InlineData("drop", "dusty other", Failed)]
    [InlineData("drop", "locked slot", Failed)]
    [InlineData("crate", "open slot", Failed)]
    [InlineData("crate", "shelved twin", Failed)]
    [InlineData("shelved twin", "crate", Failed)]
    public void A_drop_is_rated_by_what_lies_there(string dragged, string target, EndItemDragCellPriority rating) =>
        Assert.Equal(rating, DropRules.Rate(Board, _items[dragged], _cells[target]));

    /// <summary>
    /// The corners are given larger first. The twin would rate Merge without the area, so Failed
    /// shows the area at work.
    /// </summary>
    [Theory]
    [InlineData("empty", Move)]
    [InlineData("twin", Failed)]
    [InlineData("open slot", Move)]
    public void A_restricted_area_holds_for_the_board_alone(string target, EndItemDragCellPriority rating) =>
        Assert.Equal(rating, DropRules.Rate(Board, _items["drop"], _cells[target], new(new(3, 3), new(2, 2), IsActive: true)));

    [Fact]
    public void Only_the_last_two_of_a_pinned_ingredient_are_asked_about()
    {
        _save.Player.PinnedRecipe[0] = "rosebush";
        var dragged = _save.Put("water4", new(0, 6));
        Name("bucket", _save.Put("water4", new(1, 6)));
        Assert.Equal(OverMerge, DropRules.Rate(Board, dragged, _cells["bucket"]));

        // With two water4 a merge would use up the pair the pinned recipe draws on, hence
        // OverMerge. A third one, even dusty, brings the rating back to Merge.
        _save.Put("water4", dusty: true);
        Assert.Equal(Merge, DropRules.Rate(Board, dragged, _cells["bucket"]));
    }

    private void Name(string name, BoardItemData item)
    {
        _items[name] = item;
        // Position alone is ambiguous, since board and shelf number their cells separately; the
        // cell space decides. First throws if the item lies on neither.
        _cells[name] = Board.FieldData.Cells.Concat(_save.Shelf.StorageCells)
            .First(cell => cell.Position == item.Position && cell.CellSpace == item.CellSpace);
    }
}
