/*
 * Lists the screens of recipes and collections: the herbarium, pinned plants, resource hints,
 * crafting, the collection book and the crate windows. The pin and craft screens build on one
 * another's saves: Pinned has a recipe pinned, and Craftable adds that recipe's ingredients. The
 * saves are properties, so they are built anew on each read and their order in the class does not
 * matter. Craft and Open hold the steps that several screens share.
 */
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Driver;

public static class RecipeScreens
{
    /// <summary>
    /// The flowers board is emptied first, so that its former contents do not count towards the
    /// pinned recipe.
    /// </summary>
    private static Save Pinned => Saves.MiddleGame.With(save =>
    {
        save.Empty("flowers");
        save.AddToBasket("ribbon2");
        save.Pin("romanticbouquet");
    });

    /// <summary>
    /// Must name the same recipe that Pinned pins, or the pinned plant would not become ready.
    /// </summary>
    private static Save Craftable => Pinned.With(save => save.AddIngredientsOf("romanticbouquet"));

    /// <summary>
    /// The book is cleared first, so it holds exactly these two plants: one planted twice and
    /// claimed, one planted once with Claimed left at its default.
    /// </summary>
    private static Save Collector => Saves.MiddleGame.With(save =>
    {
        save.Player.CollectionBook.Plants.Clear();
        save.Player.CollectionBook.Plants.Add(new() { TypeId = "chamomileplant", PlantedCount = new(2), Claimed = new(true) });
        save.Player.CollectionBook.Plants.Add(new() { TypeId = "hibiscusplant", PlantedCount = new(1) });
    });

    public static IEnumerable<Screen> All =>
    [
        new(nameof(HerbariumWindow), Saves.MiddleGame.With(save => save.AddIngredientsOf("mintplant")), game => game.OpenHerbarium()),
        new($"{nameof(HerbariumWindow)}-Crafts", Pinned, game => game.OpenHerbarium(crafts: true)),
        new(nameof(PinnedPlantView), Pinned.With(save =>
        {
            // A second pin beside the bouquet, and four crates, fill the view up.
            save.Pin("rosebush");
            Array.ForEach(["nursery_crate", "herb_crate", "attic_crate", "tool_crate"], id => save.AddCrate(id));
        }), game => game.Wait(1)),
        new($"{nameof(PinnedPlantView)}-Ready", Craftable, game =>
        {
            // Gives the arrival in the garden four seconds to play out before the pin messages
            // change the view.
            game.Wait(4);
            game.Send(new PinRecipeMsg("rosebush", PinSource.pinboard));
            game.Send(new PinRecipeMsg("romanticbouquet", PinSource.pinboard));
            game.Wait(1.4f);
        }),
        new($"{nameof(PinnedPlantView)}-Board", Pinned.With(save => save.Pin("rosebush")).With(save => save.AddCrate("herb_crate")), game =>
        {
            game.OpenBoard("nursery");
            // The crate is taken out with the button first and then opened on the board, so this
            // save needs the herb crate added above.
            game.Click("SpawnCrate");
            game.Spawn("herb_crate");
        }),
        new(nameof(PinPlantReminderView), Saves.AfterTutorial.With(save => save.AddCrate("nursery_crate")), game =>
        {
            game.OpenBoard("nursery");
            game.Wait(1);
        }),
        new(nameof(HintResourcePopupWindow), Pinned, game => game.OpenResourceHint("roses3")),
        new($"{nameof(HintResourcePopupWindow)}-Spawner", Saves.MiddleGame.With(save => save.Pin("rosebush")), game =>
            game.OpenResourceHint("water4")),
        new($"{nameof(CraftDIYWindow)}-Bench", Craftable, game => Craft(game, seconds: 1.55f)),
        new(nameof(CraftDIYWindow), Craftable, game => Craft(game, seconds: 4.6f)),
        new(nameof(CollectionBookWindow), Collector, Open<CollectionBookWindow>),
        new($"{nameof(CollectionBookWindow)}-Chains", Saves.LateGame, game =>
        {
            Open<CollectionBookWindow>(game);
            game.Click("Tab_nursery");
        }),
        new(nameof(CrateInShop), Saves.MiddleGame, game =>
        {
            // Both crates are on offer before the market page is shown.
            game.OfferCrate("tool_crate");
            game.OfferCrate("nursery_crate");
            game.ShowPage(GardenPage.Market);
        }),
        new(nameof(CrateStoreWindow), Saves.MiddleGame, Open<CrateStoreWindow>),
        new(nameof(BoardCrateTimersWindow), Saves.MiddleGame, game =>
        {
            game.OpenBoard("nursery");
            game.Click("SpawnCrate");
            game.WaitFor<BoardCrateTimersWindow>();
        }),
    ];

    /// <summary>
    /// Both crafting screens play the same run and differ only in when they stop: 1.55 seconds
    /// shows the bench, 4.6 seconds the finished window. If the animation's pace changes, both
    /// numbers have to change with it.
    /// </summary>
    private static void Craft(GameDriver game, float seconds)
    {
        game.MakePinnedRecipe();
        game.Wait(seconds);
    }

    /// <summary>
    /// Opens a window straight through the window manager, without the taps a player would need.
    /// WaitFor ends once the window is there, and the further second lets it settle.
    /// </summary>
    private static void Open<T>(GameDriver game)
        where T : WindowBase
    {
        Game.WindowsManager.Open<T>();
        game.WaitFor<T>();
        game.Wait(1);
    }
}
