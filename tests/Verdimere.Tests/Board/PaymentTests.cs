/*
 * Checks how the total of a product is counted and how a payment is taken from basket, board and
 * shelf. Each test stocks the records first and then creates a ProductsCounterController, whose
 * totals are read back through InventoryHelper. The controller is not kept in a variable, since
 * the tests see its work only through those totals and the change events.
 */
using Verdimere.Board;
using static Verdimere.Tests.BoardSaves;

namespace Verdimere.Tests;

public sealed class PaymentTests
{
    private const string Water = "water1";

    private readonly SaveBuilder _save = Records();

    private int Total => InventoryHelper.GetTotalAmount(_save.Player.Inventory, Water).Value;

    [Fact]
    public void The_total_follows_basket_shelf_and_the_usable_items_of_the_boards()
    {
        var clean = _save.Put(Water);
        var dusty = _save.Put(Water, dusty: true);
        var buried = _save.Put(Water, dusty: true).Hide();
        _save.Shelve(Water, 0);
        _save.AddToBasket(Water, 4);
        _ = new ProductsCounterController();
        // One clean item, one on the shelf and four in the basket make 6; the dusty and the buried
        // one do not count.
        Assert.Equal(6, Total);

        var totals = new List<int>();
        using var listening = Game.Messenger.Subscribe<InventoryChangeEvent>(change => totals.Add(change.Amount));
        buried.Hidden.Value = false;
        _save.Board(Nursery).Resources.Remove(dusty);
        buried.IsDusty.Value = false;
        _save.Board(Nursery).Resources.Remove(clean);
        dusty.IsDusty.Value = false;
        _save.Boards.Boards.Remove(_save.Board(Nursery));

        // Uncovering the buried item and removing the dusty one send nothing, as neither was
        // usable. Cleaning the buried one gives 7 and removing the clean one 6. Cleaning the item
        // already taken off the board is ignored. Removing the board takes its last item and its
        // shelf along, one event each, down to the 4 in the basket.
        Assert.Equal([7, 6, 5, 4], totals);
    }

    /// <summary>
    /// There are four units to spend. An amount of 3, for example, takes the one in the basket,
    /// then "last", then "first", and leaves the shelved one. An amount of 0 succeeds and takes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "first last shelved")]
    [InlineData(1, 0, "first last shelved")]
    [InlineData(2, 0, "first shelved")]
    [InlineData(3, 0, "shelved")]
    [InlineData(4, 0, "")]
    public void Payment_takes_from_the_basket_then_the_board_from_its_end_then_the_shelf(int amount, int inBasket, string left)
    {
        var items = new Dictionary<string, BoardResourceData>
        {
            ["first"] = _save.Put(Water),
            ["last"] = _save.Put(Water),
            ["shelved"] = _save.Shelve(Water, 0),
        };
        // These two are put down after "last", so a payment that works from the end of the board
        // has to pass over them.
        BoardResourceData[] untouchable = [_save.Put(Water, dusty: true), _save.Put(Water).Hide()];
        _save.AddToBasket(Water);
        _ = new ProductsCounterController();

        Assert.True(ResourceHelper.TrySubtractProduct(_save.Player, Water, amount));

        var remaining = _save.Board(Nursery).Resources.Concat(_save.Shelf.Resources).ToHashSet();
        Assert.Equal(left, string.Join(' ', items.Where(item => remaining.Contains(item.Value)).Select(item => item.Key)));
        Assert.Superset(untouchable.ToHashSet(), remaining);
        Assert.Equal((inBasket, 4 - amount), (InventoryHelper.GetInventoryAmount(_save.Player.Inventory, Water).Value, Total));
    }

    /// <summary>
    /// The water is covered but herb4 is not, so the water must stay as well: the total is still 1
    /// afterwards.
    /// </summary>
    [Fact]
    public void A_bill_that_is_not_covered_in_full_takes_nothing()
    {
        _save.Put(Water);
        _save.Put(Water, dusty: true);
        _ = new ProductsCounterController();

        Assert.False(ResourceHelper.IsEnoughProducts(_save.Player, [Water, "herb4"]));
        Assert.False(ResourceHelper.TrySubtractProduct(_save.Player, [Water, "herb4"]));
        Assert.Equal(1, Total);
    }

    /// <summary>
    /// With one item in stock, two lines of one each pass, because each is compared with the full
    /// total. A single line of two does not.
    /// </summary>
    [Fact]
    public void Each_line_of_a_bill_is_held_up_alone_against_what_the_player_has()
    {
        _save.Put(Water);
        _ = new ProductsCounterController();

        Assert.True(ResourceHelper.IsEnoughProducts(_save.Player, [Water, Water]));
        Assert.True(ResourceHelper.IsEnoughProducts(_save.Player, [new ProductData(Water, 1), new ProductData(Water, 1)]));
        Assert.False(ResourceHelper.IsEnoughProducts(_save.Player, [new ProductData(Water, 2)]));
    }
}
