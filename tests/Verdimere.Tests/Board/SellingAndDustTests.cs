/*
 * Plays selling, the selection indicator and dusting through a running game, from a click to the
 * resulting purse and board. Each test shapes a save in the lambda given to Play, clicks views
 * found by name or cell, and lets game time pass before it reads animated or delayed results.
 * Balances and constants come from the static Game, so a test reads them only once its game has
 * started. Expected prices are mostly taken from the same tables the game uses, which keeps the
 * tests valid when the numbers are rebalanced.
 */
using Verdimere.Board;
using Verdimere.Shop;
using static Verdimere.Tests.BoardSaves;

namespace Verdimere.Tests;

public sealed class SellingAndDustTests
{
    [Fact]
    public void A_sale_pays_the_price_and_moves_the_selection_to_a_visible_item_if_there_is_one()
    {
        using var game = Play(save =>
        {
            // The hidden herb is the trap: it stays on the board throughout, yet the selection
            // must never move to it.
            save.Put("herb4").Hide();
            save.Put("water5");
            save.Put("water3");
        });
        var coins = Game.Player.SoftCurrency.Value;

        game.Click(game.Item("water3"));
        game.Click(nameof(ContextIndicatorView));
        // A chain of six slots has an arrow between each pair of neighbours, hence five.
        Assert.Equal((6, 5), (game.All<ChainSlot>().Count, game.All<Image>().Count(image => image.Name == "Arrow")));
        game.Click("ContextPanelView/Sell");
        game.Wait(0.4f);
        // The sold jug hands the selection to water5, the only visible item left, without another
        // click.
        Assert.True(game.ShowsText("Level 5 Watering Can"));

        game.Click(nameof(ContextIndicatorView));
        game.Click("ContextPanelView/Sell");
        game.Wait(0.4f);
        // Nothing visible remains, so this click must not bring up a panel that offers a sale.
        game.Click(nameof(ContextIndicatorView));

        Assert.False(game.Shows("ContextPanelView/Sell"));
        var prices = ResourceHelper.Find("water3")!.SalePrice + ResourceHelper.Find("water5")!.SalePrice;
        Assert.Equal(coins + prices, Game.Player.SoftCurrency.Value);
        Assert.Equal(["herb4"], game.Board(Nursery).Resources.Select(item => item.TypeId));

        // A drop after the sales shows that the emptied board still takes new items and lays them
        // out properly.
        game.Spawn(Well);
        game.ItemAt(1, 3).AssertRestsOn(game.Cell(1, 3));
    }

    [Fact]
    public void A_board_rebuilt_with_nothing_in_the_open_keeps_the_selection_it_had()
    {
        using var game = Play(save => save.Put("water3"));
        // No click was needed to select the jug; this pins the selection that has to survive the
        // rebuild.
        Assert.True(game.ShowsText("Level 3 Water Jug"));

        // Hiding the only item in the data leaves the rebuilt board without a candidate. Leaving
        // and opening again is what forces the rebuild.
        Game.Boards.Find(Nursery)!.Resources.Single().Hidden.Value = true;
        game.LeaveBoard();
        game.OpenBoard(Nursery);

        Assert.True(game.ShowsText("Level 3 Water Jug"));
        // The name is kept while the picture falls back to the board's own icon.
        var icon = Game.ResourceManager.GetBoardIcon(Nursery);
        Assert.Contains(game.Find<ContextIndicatorView>().Shown<Image>(), image => image.Sprite == icon);
    }

    [Fact]
    public void The_indicator_and_the_panel_show_the_item_at_once_at_full_size()
    {
        using var game = Play(save => save.Put("water3"));
        game.Click(game.Item("water3"));
        // There is no wait after the click, so an icon that grew into place would be caught below
        // full scale. Single also fails if the picture appears twice.
        var icon = game.Find(nameof(ContextIndicatorView)).Shown<Image>().Single(image => image.Sprite == Game.ResourceManager.GetProductImage("water3"));
        Assert.Equal(Vector2.One, icon.Scale);

        game.Click(nameof(ContextIndicatorView));
        Assert.Equal(Vector2.One, game.Find("ContextPanelView/Sell").Parent!.Scale);
    }

    [Fact]
    public void The_card_and_the_panel_buttons_do_not_sink_and_the_price_is_the_bare_number()
    {
        using var game = Play(save => save.Put("water3"));
        game.Click(game.Item("water3"));
        game.Click(nameof(ContextIndicatorView));

        var sell = (PriceButton)game.Find("ContextPanelView/Sell");
        Assert.Equal(Numbers.Plain(ResourceHelper.Find("water3")!.SalePrice), sell.Text);
        // Gathers the card, the sell button and the panel's close buttons. A PressedScale of 1
        // means that pressing does not shrink them.
        Button[] buttons = [game.Find<ContextIndicatorView>(), sell, .. game.Find("ContextPanelView").Descendants().OfType<CloseButton>()];
        Assert.All(buttons, button => Assert.Equal(1, button.PressedScale));
    }

    [Fact]
    public void The_strip_shows_a_product_and_marks_it_when_it_is_the_selected_one()
    {
        using var game = Play(_ => { });
        // The strip is put straight into the scene, so its item can be set up by hand without a
        // selection on the board.
        var item = game.Scene.Add(new ContextIndicatorScrollView().Sized(600, 140)).Item;
        // Read before Setup, because the mark is recognised only as a difference from this colour.
        var resting = item.Color;

        item.Setup("water3", isActive: true);

        Assert.Equal("Products/water3", item.Shown<Image>().Single().Sprite?.Name);
        Assert.NotEqual(resting, item.Color);
    }

    [Fact]
    public void A_sale_in_any_other_currency_pays_gems_once_even_if_the_game_ends_meanwhile()
    {
        using var game = Play(save => save.Put("water3"));
        var gems = Game.Player.HardCurrency.Value;
        // The amount is carried by the message itself, so the purse must grow by 7 whatever the
        // sheet says about water3.
        var sale = new SellResourceMsg(game.Item("water3").Id, SaleCurrencyType.none, 7, Vector2.Zero, "water3");

        game.Send(sale);
        // Both messages name the same item. Once the first has removed it the second has nothing
        // to sell, so the result is 7 gems and not 14.
        game.Send(sale);
        // Restarting without a wait proves that the payment and the removal are already saved and
        // do not hang on an animation.
        game.Restart();

        Assert.Equal((gems + 7, 0), (Game.Player.HardCurrency.Value, game.Total("water3")));
    }

    [Fact]
    public void A_beginner_can_neither_sell_nor_dust_and_is_told_so()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.SetLevel(1)));
        game.OpenBoard(Nursery);

        game.Click(game.ItemAt(3, 3));
        game.Wait(0.2f);
        // The refusal replaces the menu: a beginner who taps a dusty item gets only the message.
        Assert.True(game.ShowsText("Too dusty") && !game.IsOpen<DustyContextMenuWindow>());

        game.Click(game.ItemAt(2, 3));
        game.Click(nameof(ContextIndicatorView));
        game.Click("ContextPanelView/Sell");
        game.Wait(0.4f);
        Assert.True(game.ShowsText("sell items from level 2"));
        // The sell button can be pressed at level 1, so the item still lying in its cell is the
        // proof that the sale was refused.
        Assert.NotNull(game.Board(Nursery).At(2, 3));
    }

    [Fact]
    public void Dusting_costs_gems_once_and_frees_the_item()
    {
        using var game = Play(save =>
        {
            save.Put("herb3", new(0, 0), dusty: true);
            // The purse holds twice the cost, so a second charge could be paid and would show: one
            // purchase leaves UNDUST_COST, two would leave 0.
            save.SetPurse(0, 2 * Game.Constants.UNDUST_COST);
        });
        var item = (ResourceBoardItem)game.Item("herb3");
        Assert.True(game.Shows("herb3/ContactShadow"));

        game.Click(item);
        game.WaitFor<DustyContextMenuWindow>();
        game.Click("DustyContextMenuWindow/Buy");
        game.Click("DustyContextMenuWindow/Buy");
        game.WaitUntil(() => !game.IsOpen<DustyContextMenuWindow>(), timeout: 2);
        // Dragging the item to another cell checks that it can really be moved now, beyond the
        // change in its looks.
        game.Drop(item, game.Cell(3, 3));

        Assert.Equal((Game.Constants.UNDUST_COST, 1), (Game.Player.HardCurrency.Value, game.Total("herb3")));
        Assert.False(game.Shows("herb3/ContactShadow"));
        item.AssertRestsOn(game.Cell(3, 3));
    }

    [Theory]
    [InlineData("rewards fly", true)]
    [InlineData("gems are short", true)]
    [InlineData("the shop is opened", false)]
    public void The_dusting_menu_stays_open_only_for_flying_rewards_and_for_the_gems_it_asked_for(string what, bool staysOpen)
    {
        using var game = Play(save =>
        {
            save.Put("herb3", new(0, 0), dusty: true);
            // One gem short, so pressing Buy cannot succeed and has to lead to the shop.
            save.SetPurse(0, Game.Constants.UNDUST_COST - 1);
        });
        game.Click(game.Item("herb3"));
        game.WaitFor<DustyContextMenuWindow>();

        switch (what)
        {
            case "rewards fly":
                Game.WindowsManager.Open<DooberWindow>();
                break;
            case "gems are short":
                game.Click("DustyContextMenuWindow/Buy");
                break;
            default:
                ShopUtils.OpenShopWindow(ShopSection.DealsSc, CurrencyActionSource.undust, openByPlayer: true);
                break;
        }

        game.Wait(0.5f);
        // The second value expects the shop in both cases except the flying rewards. The menu
        // survives the shop only when its own Buy button opened it.
        Assert.Equal((staysOpen, what != "rewards fly"), (game.IsOpen<DustyContextMenuWindow>(), game.IsOpen<ShopWindow>()));
        // None of the three cases pays, so the item must still be dusty in the data.
        Assert.True(game.Board(Nursery).At(0, 0)!.IsDusty.Value);
    }

    [Fact]
    public void The_dusting_menu_says_only_the_items_name_and_its_price_in_digits_alone()
    {
        using var game = Play(save =>
        {
            save.Put("herb3", new(0, 0), dusty: true);
            save.SetPurse(0, 2000);
        });
        // Four digits are needed to expose a thousands separator or a shortened form. The call
        // restarts the game, so the board has to be opened again afterwards.
        game.RestartWithSheetValue<ConstantsConfig>(nameof(ConstantsConfig.UNDUST_COST), 1500);
        game.OpenBoard(Nursery);

        game.Click(game.Item("herb3"));
        game.WaitFor<DustyContextMenuWindow>();

        Assert.StartsWith("1500", ((PriceButton)game.Find("DustyContextMenuWindow/Buy")).Text, StringComparison.Ordinal);
        // Only labels that are active and not empty count as something the menu says.
        var texts = game.Find(nameof(DustyContextMenuWindow)).Descendants().OfType<Label>()
            .Where(label => label.IsActiveInTree && label.Text != "").Select(label => label.Text);
        // Comparing the whole list fixes both content and order: the name, then the price, and no
        // further text.
        Assert.Equal([Texts.Get(ResourceHelper.Find("herb3")!.NameKey), ((PriceButton)game.Find("DustyContextMenuWindow/Buy")).Text], texts);
    }

    [Fact]
    public void An_opened_board_marks_its_first_item()
    {
        using var game = Play(save => save.Put("herb3", new(2, 3)));
        // There is no click here, in contrast to the next test: opening the board alone must place
        // the marker.
        game.Wait(0.1f);

        var marker = game.Find("BoardContextIndicatorView/Selection");
        Assert.Equal((true, game.Cell(2, 3).CanvasPosition), (game.Shows("BoardContextIndicatorView/Selection"), marker.CanvasPosition));
    }

    [Fact]
    public void The_selection_marker_sits_still_on_the_chosen_items_cell()
    {
        using var game = Play(save => save.Put("herb3", new(2, 3)));

        game.Click(game.Item("herb3"));
        game.Wait(0.1f);

        var marker = game.Find("BoardContextIndicatorView/Selection");
        // The scale is read a moment after the click, so a marker that pulsed or popped in would
        // miss exactly 1.
        Assert.Equal((Vector2.One, game.Cell(2, 3).CanvasPosition), (marker.Scale, marker.CanvasPosition));
    }
}
