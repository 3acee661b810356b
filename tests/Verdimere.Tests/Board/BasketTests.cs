/*
 * Checks the two views of the player's basket: the one on a board, which lists that board's
 * products and lets them be taken out, and the garden's, which lists everything and only shows it.
 * The tests fill the basket in the save, act through clicks or messages, and read the slots in
 * order with Listed. Amounts are then checked in the basket, on the field or in the written
 * inventory.
 */
using Verdimere.Board;
using static Verdimere.Tests.BoardSaves;

namespace Verdimere.Tests;

public sealed class BasketTests
{
    [Fact]
    public void A_board_lists_its_own_products_marks_the_new_ones_and_flies_a_clicked_one_to_a_free_cell()
    {
        using var game = Play(save =>
        {
            // Filling the field and freeing (6, 0) leaves one place for the product to land. Of
            // the basket's entries only herb2 may be listed: water3 has no units, and the last two
            // are not the nursery's.
            save.FillNursery("water1");
            save.Board(Nursery).Resources.RemoveWhere(item => item.Position == new GridPoint(6, 0));
            save.AddToBasket("herb2", 2);
            save.AddToBasket("water3", 0);
            save.AddToBasket("roses1");
            save.AddToBasket("calmingtea");
        });
        Assert.True(game.Shows("BoardBasketButton/Badge"));

        game.Click("BoardBasketButton");
        game.Wait(0.05f);
        var slot = game.Find<InventoryItemView>();
        // Looked at 0.05 s after the click, while the basket is still opening: the new product's
        // badge must already have its full size.
        Assert.Equal((1f, Vector2.One), (slot.PressedScale, slot.Descendants().OfType<Badge>().Single(badge => badge.IsShown).Scale));
        game.Wait(0.4f);
        Assert.Equal(["herb2"], Listed(game));
        Assert.Equal(72, game.All<InventoryItemView>().Count);
        game.DoubleClick(game.Find<InventoryItemView>());
        game.Wait(0.4f);

        game.Item("herb2").AssertRestsOn(game.Cell(6, 0));
        // Total counts field and basket together, so one unit has moved and none was made or lost.
        Assert.Equal((1, 2), (game.InBasket("herb2"), game.Total("herb2")));

        game.Click(game.Cell(3, 3).CanvasPosition);
        game.Wait(0.4f);
        Assert.Equal((false, true), (game.Shows<InventoryGrid>(), game.Shows<BoardBasketButton>()));
        Assert.False(game.Shows("BoardBasketButton/Badge"));
    }

    [Fact]
    public void A_product_can_be_forced_into_a_slot_and_its_last_unit_empties_the_slot()
    {
        using var game = Play(save =>
        {
            save.AddToBasket("herb1");
            save.AddToBasket("water1");
        });
        game.OpenBoardBasket();

        // Moves water1 ahead of herb1, so that Find, which takes the first slot, then meets its
        // only unit.
        game.Send(new ForceInventoryItemInSlotMsg("water1", 0));
        Assert.Equal(["water1", "herb1"], Listed(game));
        game.DoubleClick(game.Find<InventoryItemView>());

        Assert.Equal(["herb1"], Listed(game));
        Assert.Equal((0, 1), (game.InBasket("water1"), game.Board(Nursery).Count("water1")));
    }

    [Fact]
    public void A_basket_left_open_as_its_board_goes_is_closed_and_lists_nothing_of_that_board_on_the_next()
    {
        using var game = Play(save => save.AddToBasket("herb1"));
        game.OpenBoardBasket();
        // Recorded from here on, the list holds the closing but not the opening.
        var states = game.Record<BoardInventoryStateChanged>();

        game.OpenBoard("tool_shed");

        Assert.Equal([false], states.Select(state => state.IsOpened));
        Assert.False(game.Shows<InventoryGrid>());
        Assert.Empty(Listed(game));
    }

    [Fact]
    public void The_gardens_basket_shows_everything_and_changes_nothing()
    {
        using var game = GameDriver.Start(Bare.With(save =>
        {
            // 79 rows and the tea make 80 products; the other 4 of the 84 slots are empty. The
            // tea's 1000 units are shown as "999+".
            SaveBuilder.Sheet<ResourcesConfig>().Resources.Take(79).ToList().ForEach(row => save.AddToBasket(row.ResourceId));
            save.AddToBasket("calmingtea", 1000);
        }));
        var before = GameJson.Write(Game.Player.Inventory);

        game.Click(nameof(InventoryTabBarButton));
        game.WaitFor<InventoryWindow>();
        Assert.Equal(1, ((Button)game.Find("InventoryWindow/CloseButton")).PressedScale);
        game.Click(game.Find<InventoryItemView>());

        Assert.Equal((80, 84), (Listed(game).Count(), game.All<InventoryItemView>().Count));
        Assert.True(game.ShowsText("999+"));
        Assert.Equal(before, GameJson.Write(Game.Player.Inventory));
    }

    /// <summary>
    /// An empty slot has no product and gives null, which OfType drops.
    /// </summary>
    private static IEnumerable<string> Listed(GameDriver game) =>
        game.All<InventoryItemView>().Select(slot => slot.Product?.TypeId).OfType<string>();
}
