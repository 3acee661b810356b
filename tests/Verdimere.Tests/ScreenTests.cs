/*
 * Visits each registered screen in a running game, takes a small screenshot and audits it, and
 * checks that window classes, window table and screen list agree. They are joined by name: what
 * stands before the first hyphen of a screen's name is its window's class name.
 */
namespace Verdimere.Tests;

public sealed class ScreenTests
{
    public static TheoryData<string> Names => [.. Screen.All.Select(screen => screen.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_player_reaches_the_screen_and_can_read_and_click_all_of_it(string name) =>
        Screen.All.Single(screen => screen.Name == name).Visit(game =>
        {
            game.Screenshot(Path.Combine(game.Folder, "screen.png"), scale: 0.1f);
            ScreenAudit.Require(game);
            // A screen whose prefix has no row in the table is only audited.
            if (WindowTable.Map.FirstOrDefault(row => row.Type.Name == WindowOf(name)) is { } named)
            {
                Assert.Contains(game.All<WindowBase>(), window => window.GetType() == named.Type && window.IsActivated);
            }
        });

    [Fact]
    public void Every_window_has_one_row_in_the_table_and_a_screen_of_its_name()
    {
        var windows = typeof(WindowBase).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(WindowBase)) && !type.IsAbstract);
        var names = windows.Select(window => window.Name).Order().ToList();

        Assert.Equal(names, WindowTable.Map.Select(row => row.Type.Name).Order());
        // Checked one way only: a screen without a window is allowed.
        Assert.Empty(names.Except(Screen.All.Select(screen => WindowOf(screen.Name))));
    }

    private static string WindowOf(string screenName) => screenName.Split('-')[0];
}
