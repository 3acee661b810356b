/*
 * Checks the popup that tells where a resource comes from: which sources it lists for an item, and
 * where its crate button leads. Each test starts from a save with rosebush pinned, opens the popup
 * for one id and reads its entries or clicks through. The crate button's target depends on the
 * board open at the time and on the store's lock.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Tests;

public sealed class ResourceHintTests
{
    private static Save PinnedRose => Saves.MiddleGame.With(save => save.Pin("rosebush"));

    [Theory]
    [InlineData("water4", "MergeIn GetFrom", "Old Well", false)]
    [InlineData("rosebush4", "MergeIn GetFromCrate", "Flower Seed Crate to open", false)]
    [InlineData("cotton4", "MergeIn GetFrom GetFromCrate", "Cotton", false)]
    [InlineData("seedling4", "MergeIn", "Nursery", false)]
    [InlineData("calmingtea", "GetFrom", "Its crafting recipe", false)]
    [InlineData("roses1", "MergeIn GetFrom GetFromCrate", "Rose Bush", true)]
    public void Each_opening_shows_the_sources_of_its_own_item_only(string id, string entries, string text, bool owned)
    {
        using var game = GameDriver.Start(PinnedRose.With(save => save.Empty("nursery")));
        // Without these lines nothing drops seedlings, which leaves merging as the only source for
        // seedling4.
        Game.ConfigManager.Get<ResourceDropRatesConfig>().DropRates.RemoveAll(line => line.ResourceId.Contains("seedling"));
        // Another item is shown first, so entries left over from it would appear in the list
        // compared below.
        Open(game, "hibiscus1");
        game.Click("HintResourcePopupWindow/CloseButton");

        var popup = Open(game, id);

        Assert.Equal(entries, string.Join(' ', popup.Shown<HintEntry>().Select(entry => entry.Name)));
        Assert.Contains(text, popup.ShownTexts());
        Assert.Equal(owned, game.Shows("HintResourcePopupWindow/Resource/Check"));
        Assert.All(popup.Descendants().OfType<Button>(), button => Assert.Equal(1, button.PressedScale));

        // The chain starts from where it comes from, even when that has no picture.
        Assert.Equal("Source", popup.Descendants().OfType<ChainSlot>().First().Name);
    }

    /// <summary>
    /// From the garden or the tool shed the button opens the store, but on the nursery board it
    /// opens that board's crate timers. Already being on the nursery also removes the merge button.
    /// </summary>
    [Theory]
    [InlineData(null, typeof(CrateStoreWindow))]
    [InlineData("tool_shed", typeof(CrateStoreWindow))]
    [InlineData("nursery", typeof(BoardCrateTimersWindow))]
    public void The_crate_button_leads_to_the_nearest_offers(string? board, Type window)
    {
        using var game = GameDriver.Start(PinnedRose);
        if (board is not null)
        {
            game.OpenBoard(board);
        }

        game.OpenResourceHint("rosebush4");
        Assert.Equal(board != "nursery", game.Shows("MergeInButton"));
        game.Click("GetFromCrateButton");

        game.WaitUntil(() => Game.WindowsManager.IsActive(window));
    }

    /// <summary>
    /// The click must report the store's own refusal text once and leave the popup open.
    /// </summary>
    [Fact]
    public void A_locked_store_is_refused_and_the_popup_stays()
    {
        using var game = GameDriver.Start(PinnedRose);
        var store = PoEHelper.Find(PoEType.Crates);
        (store.Lock.Value, store.WrongWayFloaterKey) = (true, "floating_msg_no_plant");
        var refusals = game.Record<FailedGardenClickMsg>();
        game.OpenResourceHint("rosebush4");
        game.Click("GetFromCrateButton");

        Assert.Equal("floating_msg_no_plant", Assert.Single(refusals).SuggestionTextKey);
        Assert.True(game.IsOpen<HintResourcePopupWindow>());
    }

    /// <summary>
    /// Opens the popup by its id through the windows manager and returns it once it is there, so
    /// that a test can read its contents.
    /// </summary>
    private static HintResourcePopupWindow Open(GameDriver game, string id)
    {
        Game.WindowsManager.Open<HintResourcePopupWindow, OpenHintResourcePopupWindowMsg>(new(id));
        return game.WaitFor<HintResourcePopupWindow>();
    }
}
