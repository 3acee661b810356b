namespace Verdimere.Tests;

public sealed class ScreenTests
{
    public static TheoryData<string> Names => [.. Screen.All.Select(screen => screen.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_player_reaches_the_screen_and_it_is_drawn_without_an_error_or_a_clipped_text(string name) =>
        Screen.All.Single(screen => screen.Name == name).Visit(game =>
        {
            game.Screenshot(Path.Combine(game.Folder, "screen.png"), scale: 0.1f);
            Assert.Empty(game.All<Label>().Where(label => label.Overflows).Select(label => $"{label}: {label.Text}"));
        });
}
