/*
 * Lists screens of the garden itself: its pages, the menus of plots and plants, decorating, and
 * the map. Each entry pairs a save with the steps that lead to the view, and the waits let
 * movement and animation reach the wanted moment. The entries for the plant menus share
 * GrowingHibiscus and OpenPlantMenu, which depend on each other.
 */
using Verdimere.Board;
using Verdimere.Garden;

namespace Verdimere.Driver;

public static class GardenScreens
{
    public static IEnumerable<Screen> All =>
    [
        new(nameof(GardenWindow), Saves.AfterTutorial, game => game.Wait(3)),
        new(nameof(GardenTabBar), Saves.LateGame, game => game.Wait(1)),
        new(nameof(HintsWindow), Saves.MiddleGame, game =>
        {
            game.ShowPage(GardenPage.Market);
            game.Wait(3);
        }),
        .. GardenMap.Pages.Select(page => new Screen($"GardenWindow-{page}", Saves.LateGame, game =>
        {
            game.ShowPage(page);
            game.Wait(3);
        })),
        new("GardenWindow-Characters", Saves.MiddleGame, game =>
        {
            // The character gets six seconds before the guide waves, and the 0.6 seconds after
            // that end the entry soon after the wave begins.
            game.Send(new UnlockGardenCharacterMsg(GardenCharacter.tobble));
            game.Wait(6);
            game.Garden.Guide.PlayExpression(CharacterAnimationType.WAVE);
            game.Wait(0.6f);
        }),
        new("GardenWindow-Untended", Saves.MiddleGame, game => game.ShowPage(GardenPage.Fruits)),
        new(nameof(PlotsContextMenuWindow), Saves.AfterTutorial, game =>
        {
            game.Tap(game.Plot(5));
            game.WaitFor<PlotsContextMenuWindow>();
        }),
        new(nameof(PlantsContextMenuWindow), GrowingHibiscus, OpenPlantMenu),
        new(nameof(PlantsContextSpeedupMenuWindow), GrowingHibiscus, game =>
        {
            // The speedup menu is reached from the plant's own menu, so that one has to be open
            // first.
            OpenPlantMenu(game);
            game.Click("Upgrade");
            game.WaitFor<PlantsContextSpeedupMenuWindow>();
        }),
        new(nameof(DecoEditWindow), Saves.MiddleGame, game =>
        {
            game.StartDecorating();
            game.ShowPage(GardenPage.Flowers);
        }),
        new(nameof(DecorationsShopWindow), Saves.MiddleGame, game =>
        {
            game.StartDecorating();
            game.Tap(game.Decoration("g1a1fountain").Indicator);
            game.WaitFor<DecorationsShopWindow>();
            game.Click("fountain_lily");
            game.Wait(2);
        }),
        new("GardenWindow-Repaired", Saves.AfterTutorial, game =>
        {
            // The camera is sent to the nursery a second ahead of the animation. The cast throws
            // if the site is not a PoEBoardProviderView.
            game.Send(new SetCameraTargetMsg(((PoEBoardProviderView)game.Site(PoEType.nursery)).GetFocusTarget()));
            game.Wait(1);
            game.Send(new RestorationAnimStarted(PoEType.nursery));
            game.Wait(1.5f);
        }),
        new(nameof(MetaMapWindow), Saves.LateGame, game =>
        {
            Game.WindowsManager.Open<MetaMapWindow>();
            game.WaitFor<MetaMapWindow>();
            game.Wait(1);
        }),
    ];

    /// <summary>
    /// Plant takes the first free plot and, given a time, leaves the plant unripe until 95 seconds
    /// after the save's start, far longer than the steps of these entries wait.
    /// </summary>
    private static Save GrowingHibiscus =>
        Saves.AfterTutorial.With(save => save.Plant("hibiscusplant", TimeSpan.FromSeconds(95)).Harvest.Value = 1);

    /// <summary>
    /// Needs a save with a plant on Plot(1), such as GrowingHibiscus; on an empty plot there would
    /// be nothing to tap.
    /// </summary>
    private static void OpenPlantMenu(GameDriver game)
    {
        game.Tap(game.Plot(1).Plant!);
        game.WaitFor<PlantsContextMenuWindow>();
    }
}
