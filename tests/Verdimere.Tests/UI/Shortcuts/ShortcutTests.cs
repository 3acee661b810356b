/*
 * Checks the shortcuts between boards: none at level 1, and in a late game a tap that switches the
 * current board. The experience bar is watched along the way.
 */
namespace Verdimere.Tests;

public sealed class ShortcutTests
{
    [Fact]
    public void With_one_board_there_are_no_shortcuts()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.SetLevel(1)));

        Assert.Empty(game.OpenBoard("nursery").Shown<ShortcutView>());
    }

    [Fact]
    public void A_shortcut_switches_boards_and_the_top_bar_puts_its_experience_away_meanwhile()
    {
        using var game = GameDriver.Start(Saves.LateGame);
        game.OpenBoard("nursery");
        // The bar is away as long as a board is open, and returns after LeaveBoard.
        Assert.False(game.Shows("XpSlider"));

        Assert.Equal(1, ((Button)game.Find("Shortcut_tool_shed")).PressedScale);
        game.Click("Shortcut_tool_shed");
        game.Wait(1.5f);
        Assert.Equal("tool_shed", Game.Boards.CurrentBoardTypeId.Value);
        // The marker must have moved, not merely been added.
        Assert.True(game.Shows("Shortcut_tool_shed/Current") && !game.Shows("Shortcut_nursery/Current"));

        game.LeaveBoard();
        Assert.True(game.Shows("XpSlider"));
    }
}
