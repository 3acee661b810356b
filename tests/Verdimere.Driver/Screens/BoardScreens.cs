/*
 * Lists screens of the merge boards and a few garden views, each as a name, a starting save and
 * the driver steps that bring it up. Most entries go through OnNursery, which opens the nursery
 * before their own steps and waits after them. The saves are recipes layered on those of Saves, so
 * they are built only when written, while the list itself is made anew on each read of All.
 */
using Verdimere.Board;

namespace Verdimere.Driver;

public static class BoardScreens
{
    /// <summary>
    /// These changes run after those of MiddleGame, and Put clears a given cell before it fills it,
    /// so the items named here win over whatever lay there.
    /// </summary>
    private static readonly Save Nursery = Saves.MiddleGame.With(save =>
    {
        save.Put("water6", new(6, 6));
        // The DustyContextMenuWindow entry clicks the item at (3, 5), so the two must move
        // together.
        save.Put("rosebush3", new(3, 5), dusty: true);
        save.Put("water4", new(4, 5));
        save.Put("water4", new(5, 5));
        save.Shelve("sunflower5", 0);
        save.Shelve("herb4", 2);
        save.Drain("seed_board1");
        save.AddToBasket("water2", 4);
        save.AddToBasket("rosebush1", 12);
        save.AddToBasket("herb3");
        save.Board("nursery").Crates.Add(BoardHelper.CreateNewCrateData(Recipes.CrateHelper.FindCrate("nursery_crate")!, new(0, 6)));
    });

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Nursery, or
    /// With would be called on null.
    /// </summary>
    private static readonly Save Pinned = Nursery.With(PinRose);

    public static IEnumerable<Screen> All =>
    [
        new(nameof(BoardWindow), Saves.AfterTutorial, game => game.OpenBoard("nursery")),
        new("BoardWindow-Tall", Saves.AfterTutorial, game => game.OpenBoard("nursery")) { Options = new() { CanvasHeight = 2520 } },
        .. new[] { "tool_shed", "flowers", "sundry", "fruits", "veggies" }.Select(board =>
            new Screen($"BoardWindow-{board}", Saves.AfterTutorial.With(save => save.SetLevel(17)), game => game.OpenBoard(board))),
        OnNursery("BoardWindow-Dragging", game =>
        {
            // Pressed and moved but not released, so the entry ends in the middle of the drag.
            game.Press(game.Item("water1").CanvasPosition);
            game.MoveTo(game.Item("water1", nth: 2).CanvasPosition + new Vector2(-50, -70));
        }),
        OnNursery("BoardWindow-Shelf", game =>
        {
            game.OpenShelf();
            game.Click("BuySlot");
        }),
        OnNursery("BoardWindow-Basket", game => game.OpenBoardBasket()),
        OnNursery("BoardWindow-ItemPanel", game =>
        {
            game.Click(game.Item("water3"));
            game.Click(nameof(ContextIndicatorView));
        }),
        OnNursery("BoardWindow-Overmerge", game => game.Merge("water4"), Pinned),
        OnNursery("BoardWindow-Restored", game =>
        {
            game.Send(new BoardRestoredMsg("nursery"));
            game.Wait(0.5f);
        }),
        new("BoardWindow-Hint", Saves.AfterTutorial.With(save => save.Empty("nursery")).With(PinRose), game =>
        {
            game.OpenBoard("nursery");
            game.WaitUntil(() => game.Shows("BoardHintsView/Hand"));
        }),
        OnNursery(nameof(SpawnersContextMenuWindow), game => game.Click(game.Item("seed_board1"))),
        OnNursery(nameof(DustyContextMenuWindow), game => game.Click(game.ItemAt(3, 5))),
        new("GardenWindow-Balloon", Saves.MiddleGame, game =>
        {
            game.Send(new DebugSpawnIdleResourceMsg(IdleResourceType.rewarded));
            game.Wait(6);
            game.Send(new DebugSpawnIdleResourceMsg(IdleResourceType.standard));
            // The rewarded one has by now been out for 6 + 19 = 25 seconds, the standard one for
            // 19.
            game.Wait(19);
        }),
        new(nameof(TipJarView), Saves.MiddleGame, game =>
        {
            game.Scene.Add(new TipJarView { SortOrder = (int)RenderOrder.Shop });
            game.Wait(0.3f);
        }),
        new(nameof(InventoryWindow), Nursery, game =>
        {
            game.Click(nameof(InventoryTabBarButton));
            game.WaitFor<InventoryWindow>();
        }),
    ];

    private static void PinRose(SaveBuilder save) => save.Player.PinnedRecipe[0] = "rosebush";

    /// <summary>
    /// The half second here adds to any wait in the steps: the restored board is left 0.5 + 0.5 = 1
    /// second after its message.
    /// </summary>
    private static Screen OnNursery(string name, Action<GameDriver> play, Save? save = null) => new(name, save ?? Nursery, game =>
    {
        game.OpenBoard("nursery");
        play(game);
        game.Wait(0.5f);
    });
}
