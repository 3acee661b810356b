/*
 * Covers the storage shelf: buying slots, moving items between shelf and board, paging, and the
 * level and price list that limit it. Most tests prepare slots and items in a save, open the shelf
 * in a running game and act through clicks and drops. Others send messages directly, or drive a
 * bare cell view, where the screen offers no way to reach the case. Slots are addressed by one
 * running index across pages, twelve to a page, so slot 12 is the first on the second page.
 */
using Newtonsoft.Json.Linq;
using Verdimere.Board;
using Verdimere.Recipes;
using static Verdimere.Tests.BoardSaves;

namespace Verdimere.Tests;

public sealed class ShelfTests
{
    /// <summary>
    /// Indexes both the slots and STORAGE_SLOT_COSTS. It is the slot on sale in these saves: slot 0
    /// is already open, and slot 5 has to wait its turn.
    /// </summary>
    private const int FirstPricedSlot = 4;

    [Fact]
    public void A_double_click_buys_one_slot_and_what_is_put_there_fills_an_order()
    {
        using var game = Play(save => save.Put("rosebush4"));
        var gems = Game.Player.HardCurrency.Value;
        game.OpenShelf();

        game.Click(game.Slot(FirstPricedSlot));
        game.Wait(0.3f);
        // The second click of the pair must not buy again, so the gems may fall by this one slot's
        // price only.
        game.DoubleClick(game.Find("StorageCellsContextMenuWindow/Buy"));
        game.Wait(0.3f);
        game.Drop(game.Item("rosebush4"), game.Slot(FirstPricedSlot));

        Assert.Equal(gems - Game.Constants.STORAGE_SLOT_COSTS[FirstPricedSlot], Game.Player.HardCurrency.Value);
        game.Item("rosebush4").AssertRestsOn(game.Slot(FirstPricedSlot));

        game.Click("Shelf/CloseButton");
        game.LeaveBoard();
        // The order is replaced by one that asks for exactly the shelved item, so delivery can
        // succeed only by taking it from the shelf.
        Game.Player.Market.CurrentOrders[0].Resources = [new ProductData("rosebush4", 1)];
        game.OpenMarket();
        game.Deliver();
        game.OpenBoard(Nursery);
        Assert.Empty(game.Field.GetBoardItemsByType("rosebush4"));
    }

    [Fact]
    public void The_shelf_opens_at_once_and_a_slot_offer_bounces_in()
    {
        using var game = Play();
        game.Click("ShelfButton");
        // Checked straight after the click, with no time for a fade.
        Assert.Equal(1, game.Find("Shelf").Opacity);
        game.Wait(0.3f);
        Assert.Equal(1, game.Slot(FirstPricedSlot).Descendants().OfType<Button>().Single().PressedScale);

        game.Click(game.Slot(FirstPricedSlot));
        var tip = game.Find("StorageCellsContextMenuWindow/Tip");
        game.Wait(0.1f);

        // Just past half its quarter second: a bounce is down near three quarters, where an overshoot would be past 1.
        Assert.Equal(0.751f, tip.Scale.X, tolerance: 0.01f);
    }

    [Fact]
    public void A_page_wobbles_with_its_slots_each_time_it_shows_while_the_items_on_it_keep_their_size()
    {
        using var game = Play(save => save.Shelve("herb4", 0));
        game.Click("ShelfButton");
        var (slot, item) = (game.Slot(0), game.Item("herb4"));
        var widths = new List<(float Slot, float Item)>();
        // Samples 25 times at 0.02 s, which covers the first half second of the page's entrance.
        for (var frame = 0; frame < 25; frame++)
        {
            game.Wait(0.02f);
            widths.Add((slot.CanvasBounds.Width, item.CanvasBounds.Width));
        }

        // Lets the page come to rest, because the widths read after this are the baseline for the
        // samples.
        game.Wait(1);

        // The lower bound proves that the slot moves at all, the upper one keeps the wobble small.
        Assert.InRange(widths.Max(width => MathF.Abs(width.Slot - slot.CanvasBounds.Width)), 2, 20);
        // An item that simply inherited its page's scale would change width with the slot, so each
        // sample must match the resting width.
        Assert.All(widths, width => Assert.Equal(item.CanvasBounds.Width, width.Item, tolerance: 0.01));
    }

    [Fact]
    public void No_button_of_the_shelf_or_of_its_offer_sinks_when_pressed()
    {
        using var game = Play();
        var shelfButton = (Button)game.Find("ShelfButton");
        game.OpenShelf();
        game.Click(game.Slot(FirstPricedSlot));
        game.Wait(0.3f);

        Button[] buttons = [shelfButton, .. game.Find("Shelf").Children.OfType<Button>(),
            .. game.Find("StorageCellsContextMenuWindow").Descendants().OfType<Button>()];
        // Guards the check below, which would pass just as well on a list that lacked the paging
        // buttons.
        Assert.Contains(buttons, button => button.Name == "NextPage");
        Assert.All(buttons, button => Assert.Equal(1, button.PressedScale));
    }

    [Theory]
    [InlineData(0, 100, false)]
    [InlineData(FirstPricedSlot + 1, 100, false)]
    [InlineData(FirstPricedSlot, 4, true)]
    public void A_slot_that_is_open_out_of_turn_or_too_dear_is_not_sold(int slot, int gems, bool offered)
    {
        using var game = Play(save => save.SetPurse(0, gems));
        // Recording starts before any press, so an unlock sent at any point of the test is seen.
        var sold = game.Record<PostUnlockStorageCellMsg>();
        game.OpenShelf();

        if (offered)
        {
            game.Click(game.Slot(slot));
            game.Wait(0.3f);
            game.Click("StorageCellsContextMenuWindow/Buy");
            // Pressing Buy without enough gems opens the shop in place of a sale.
            Assert.True(game.IsOpen<Shop.ShopWindow>());
        }
        else
        {
            // Such a slot shows no button to press; were it pressed all the same, nothing would be offered.
            game.Send(new LockedStorageCellPressedMsg(game.Slot(slot).Id));
            game.Wait(0.3f);
            Assert.False(game.Shows("StorageCellsContextMenuWindow/Buy"));
        }

        Assert.Empty(sold);
        Assert.Equal(gems, Game.Player.HardCurrency.Value);
    }

    [Fact]
    public void Items_swap_with_the_shelf_and_merge_out_of_it()
    {
        // The board starts with herb1 and water1, the shelf with water1 in slot 0 and herb1 in
        // slot 1.
        using var game = Play(save =>
        {
            save.Put("herb1", new(0, 0));
            save.Put("water1", new(2, 0));
            save.Shelve("water1", 0);
            save.Shelve("herb1", 1);
        });
        game.OpenShelf();

        // The target is taken, so the two trade places: water1 goes to (0, 0) and both herbs are
        // now on the shelf.
        game.Drop(game.ItemAt(0, 0), game.Slot(0));
        game.Wait(0.2f);
        game.Item("water1").AssertRestsOn(game.Cell(0, 0));
        game.Drop(game.Item("herb1"), game.Cell(4, 4));
        // One herb already lies on (4, 4), so the second one found has to be the herb still on the
        // shelf. Dropping it there merges the pair into herb2.
        game.Drop(game.Item("herb1", nth: 2), game.Cell(4, 4));

        Assert.Equal(("herb2", 0, 2), (game.ItemAt(4, 4).ItemType, game.Total("herb1"), game.Total("water1")));
        // Both herbs have left and water1 was swapped out, so no item may remain in storage.
        Assert.Empty(game.Board(Nursery).StorageData!.Resources);
    }

    [Fact]
    public void The_last_slot_brings_a_page_and_items_ride_on_their_page()
    {
        using var game = Play(save =>
        {
            // Leaves only slot 11 locked, so a single purchase completes the page.
            save.Shelf.StorageCells.SkipLast(1).ToList().ForEach(slot => slot.Locked.Value = false);
            save.Shelve("herb4", 5);
        });
        game.OpenShelf();
        Assert.False(game.Shows("NextPage"));

        game.Click(game.Slot(11));
        game.Wait(0.3f);
        game.Click("StorageCellsContextMenuWindow/Buy");
        game.Wait(1);
        game.Click("NextPage");
        // A single step catches the page just after the press. The herb must sit on its slot even
        // then and not trail behind it.
        game.Step();

        game.Item("herb4").AssertRestsOn(game.Slot(5));
        // The herb left with the first page and can no longer be touched, while the new page's
        // first slot can.
        Assert.Equal((false, true), (game.CanReach(game.Item("herb4")), game.CanReach(game.Slot(12))));

        game.OpenBoard(Nursery);
        game.OpenShelf();
        // Opening the board and shelf again returns to the second page, and the sparkles of the
        // earlier purchase must not play again.
        Assert.True(game.Slot(12).IsShown && game.Shows("PreviousPage"));
        Assert.DoesNotContain(game.All<Particles>(), sparkles => sparkles is { Name: "Unlocked", IsPlaying: true });
    }

    [Fact]
    public void A_slot_sparkles_on_the_refresh_that_sees_it_bought_and_a_cell_view_taken_for_another_cell_does_not()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var slot = new StorageCellData { CellSpace = CellSpace.Storage };
        slot.Locked.Value = true;
        var cell = game.Scene.Add(new BoardCell());
        bool Sparkles() => cell.Descendants().OfType<Particles>().Single(sparkles => sparkles.Name == "Unlocked").IsPlaying;

        cell.Init(slot, isUnlockable: true);
        // The lock changes between two looks at the same slot; the refresh that follows is the one
        // that has to notice it.
        slot.Locked.Value = false;
        cell.RefreshView(isUnlockable: true);
        Assert.True(Sparkles());
        // Long enough for the burst to end, so sparkles seen after the next refresh could only be
        // a new start.
        game.Wait(3);
        cell.RefreshView(isUnlockable: true);
        Assert.False(Sparkles());

        slot.Locked.Value = true;
        cell.RefreshView(isUnlockable: true);
        // Going from a locked slot to another cell that is not locked looks like a purchase. Init
        // has to forget the old state, or a reused view would sparkle.
        cell.Init(new CellData(), isUnlockable: false);
        Assert.False(Sparkles());
    }

    [Fact]
    public void Slots_that_are_not_shown_take_no_drop()
    {
        using var game = Play(save =>
        {
            save.Put("herb4", new(0, 0));
            StorageHelper.AddNewStoragePage(save.Shelf);
            // With all slots of both pages unlocked, only their not being shown can turn the drop
            // away.
            save.Shelf.StorageCells.ForEach(slot => slot.Locked.Value = false);
        });

        // The shelf is still closed here, so the herb is let go where slot 1 would be.
        game.Drag(game.Item("herb4"), game.Slot(1).CanvasPosition);
        game.Wait(1.1f);
        game.OpenShelf();
        // Now the shelf is open on its first page, and the drop aims near a slot of the second.
        game.Drag(game.Item("herb4"), game.Slot(12).CanvasPosition - new Vector2(60, 0));
        game.Wait(1.1f);

        game.Item("herb4").AssertRestsOn(game.Cell(0, 0));
    }

    [Fact]
    public void Leaving_with_the_shelf_open_puts_everything_back_and_other_boards_have_no_shelf()
    {
        using var game = Play();
        // Taken before the shelf opens. The same cell must be found at the same place on the next
        // board, whatever the shelf moved meanwhile.
        var middle = game.Cell(3, 3).CanvasPosition;
        game.OpenShelf();
        // Recorded only from here, so the last message seen comes from leaving and not from
        // opening the shelf.
        var pinnedCard = game.Record<SetActivePinnedPlantViewMsg>();

        game.OpenBoard("tool_shed");

        Assert.Equal(middle, game.Cell(3, 3).CanvasPosition);
        Assert.True(pinnedCard[^1].IsActive);
        Assert.Equal((true, false, false), (game.Shows("BackButton"), game.Shows("ShelfButton"), game.Shows<StorageShelfView>()));
    }
    [Theory]
    [InlineData(24, 1)]
    [InlineData(12, 0)]
    public void The_last_locked_slot_brings_a_page_only_while_the_price_list_is_longer(int prices, int newPages)
    {
        using var game = Play(save => save.Shelf.StorageCells.SkipLast(1).ToList().ForEach(slot => slot.Locked.Value = false));
        game.RestartWithSheetValue<ConstantsConfig>(
            nameof(ConstantsConfig.STORAGE_SLOT_COSTS), new JArray(Game.Constants.STORAGE_SLOT_COSTS.Take(prices)));
        game.OpenBoard(Nursery);
        var pages = game.Record<UnlockNewStorageShelfMsg>();

        // Sent directly, so the rule for new pages is tested without the offer and its payment.
        game.Send(new UnlockStorageCellMsg(game.Board(Nursery).StorageData!.StorageCells[11].Id));

        var shelf = game.Board(Nursery).StorageData!;
        Assert.Equal((1 + newPages) * StorageHelper.SlotsPerPage, shelf.StorageCells.Count);
        // Page ids count from zero, so the second page is 1. With no new page the expected list is
        // empty.
        Assert.Equal(Enumerable.Repeat(1, newPages), pages.Select(page => page.NewShelfId));
        // A slot's Position.Y is its index in the price list, and a new slot is locked only if its
        // price is above zero. Without a new page there is nothing to check here.
        Assert.All(shelf.StorageCells.Skip(12), slot => Assert.Equal(Game.Constants.STORAGE_SLOT_COSTS[slot.Position.Y] > 0, slot.Locked.Value));
    }

    [Fact]
    public void Below_the_shelf_level_the_nursery_shows_no_shelf_and_counts_no_slots()
    {
        // One level below the unlock is the nearest case that must still hide the shelf.
        using var game = GameDriver.Start(Bare.With(save => save.SetLevel(Game.Constants.UNLOCK_FEATURE_LVL_STORAGE - 1)));
        var shown = game.Record<SetStoragePageMsg>();

        game.OpenBoard(Nursery);

        Assert.Empty(shown);
        Assert.False(game.Shows("ShelfButton"));
        Assert.Equal(0, StorageHelper.GetAvailableSlots(Game.Player, game.Board(Nursery).StorageData!));
    }
}
