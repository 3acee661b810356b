/*
 * Lists the theme page as a screen, added straight to the scene without navigation.
 */
namespace Verdimere.Driver;

public static class ThemeScreens
{
    public static IEnumerable<Screen> All =>
    [
        new(nameof(ThemePage), Saves.AfterTutorial, game =>
        {
            game.Scene.Add(new ThemePage());
            game.Wait(1);
        }),
    ];
}
