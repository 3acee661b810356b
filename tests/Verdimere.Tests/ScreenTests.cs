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
        });
}
