/*
 * Checks product totals in a running game, where items are freed by the player's own steps or
 * moved while a save loads. The first test follows one total through buying an item clean and
 * through a merge that uncovers its neighbour. The second compares basket and total right after
 * loading.
 */
using Verdimere.Board;
using static Verdimere.Tests.BoardSaves;

namespace Verdimere.Tests;

public sealed class ProductTotalsTests
{
    [Fact]
    public void A_total_counts_the_basket_the_shelf_and_the_clean_items_in_the_open_and_grows_as_they_are_freed()
    {
        using var game = Play(save =>
        {
            Array.ForEach([3, 4, 5], x => save.Put("herb1", new(x, 6)));
            save.Put("herb1", new(6, 6), dusty: true);
            save.Put("herb1", new(2, 0)).Hide();
            Array.ForEach([0, 1], x => save.Put("water1", new(x, 0)));
            Array.ForEach([0, 1], slot => save.Shelve("herb1", slot));
            save.AddToBasket("herb1", 4);
            // The purse holds exactly the price of one cleaning, so a balance of 0 afterwards
            // shows that it was charged once.
            save.SetPurse(0, Game.Constants.UNDUST_COST);
        });
        // Three on the board, two on the shelf and four in the basket make 9; the dusty and the
        // hidden one are left out.
        Assert.Equal(9, game.Total("herb1"));

        game.Click(game.ItemAt(6, 6));
        game.WaitFor<DustyContextMenuWindow>();
        game.Click("DustyContextMenuWindow/Buy");
        Assert.Equal((10, 0), (game.Total("herb1"), Game.Player.HardCurrency.Value));

        // The pair lies next to the hidden herb at (2, 0), so merging it frees the herb and lifts
        // its total from 10 to 11.
        game.Merge("water1");
        Assert.Equal((11, 0, 1), (game.Total("herb1"), game.Total("water1"), game.Total("water2")));
    }

    [Fact]
    public void An_item_that_the_repairs_on_loading_move_to_the_basket_is_counted_once()
    {
        using var game = GameDriver.Start(Bare.With(save =>
        {
            save.Board(Nursery).Spawners.RemoveWhere(spawner => spawner.TypeId == Well);
            save.Put("herb1", new(1, 4));
        }));

        // The herb ends up in the basket, so a total of 2 would mean that its old place on the
        // board was still being counted.
        Assert.Equal((1, 1), (game.InBasket("herb1"), game.Total("herb1")));
    }
}
