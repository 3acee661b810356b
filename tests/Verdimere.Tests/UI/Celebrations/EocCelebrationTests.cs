/*
 * Checks when the end-of-content celebration opens and what it leaves behind. Tests start a game
 * near the last level of the experience sheet, then either send the level-up message or open the
 * window directly, and watch windows, music volume and opened links. The music is turned down
 * while the window shows, so both ways out, a click and a replacement, must bring it back to 1.
 */
using Verdimere.Board;
using Verdimere.Progress;

namespace Verdimere.Tests;

public sealed class EocCelebrationTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void Only_a_level_up_to_the_highest_level_is_the_end(int levelsFromTheTop, bool isLevelUp)
    {
        using var game = StartAt(levelsFromTheTop);

        // Both cases miss one condition: a level-up one level below the top, or the top level
        // without a level-up.
        game.Send(new LevelUpPanelOpen(new(LevelUp: isLevelUp)));

        Assert.False(game.IsOpen<EocCelebrationWindow>());
    }

    [Fact]
    public void The_highest_level_is_celebrated_after_its_unlocks_and_closes_once()
    {
        using var game = StartAt(levelsFromTheTop: 0);
        Game.WindowsManager.Open<CelebrationUnlockWindow>();
        game.WaitFor<CelebrationUnlockWindow>();
        game.Send(new LevelUpPanelOpen(new(Crates: ["nursery_crate"], LevelUp: true)));
        Assert.Single(game.ClickThroughCelebration());

        game.Wait(2);
        Assert.Equal(0.4f, game.Channel(AudioSourceType.Bgm).Volume);
        var closes = game.Record<WindowCloseEvent>();
        Assert.All([game.Find("Community"), game.Find("Continue")], button => Assert.Equal(1, ((Button)button).PressedScale));
        game.Click("Community");
        // The second click of the pair must not close the window again, which the single recorded
        // close event below proves.
        game.DoubleClick(game.Find("Continue"));
        Assert.Equal(1, game.Channel(AudioSourceType.Bgm).Volume);
        game.Wait(2);

        Assert.Single(closes, closed => closed.Type == typeof(EocCelebrationWindow));
        Assert.Equal([Game.ConfigManager.Get<SettingsConfig>().FACEBOOK_URL], game.Platform.OpenedLinks);
    }

    [Fact]
    public void A_celebration_that_is_replaced_gives_the_music_back()
    {
        using var game = StartAt(levelsFromTheTop: 0);
        Game.WindowsManager.Open<EocCelebrationWindow>();
        game.Wait(3);

        Game.WindowsManager.Open<InventoryWindow>();
        game.Wait(1);

        Assert.Equal(1, game.Channel(AudioSourceType.Bgm).Volume);
    }

    /// <summary>
    /// Takes the last sheet row as the highest level, so 0 starts on it and 1 starts one level
    /// below.
    /// </summary>
    private static GameDriver StartAt(int levelsFromTheTop) => GameDriver.Start(
        Saves.AfterTutorial.With(save => save.SetLevel(SaveBuilder.Sheet<ExperienceConfig>().Experience[^1].LevelId - levelsFromTheTop)));
}
