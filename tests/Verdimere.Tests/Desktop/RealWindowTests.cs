using System.Runtime.InteropServices;
using Newtonsoft.Json.Linq;

namespace Verdimere.Tests;

public sealed class RealWindowTests
{
    [Theory]
    [InlineData(true, "OpenGL")]
    [InlineData(false, "the processor")]
    public void The_real_game_answers_clicks_before_and_after_a_resize_and_saves_when_it_is_closed(bool withOpenGl, string renderer)
    {
        var (gear, music, sound) = FindTheButtons();
        using var game = RealWindow.Start(Saves.AfterTutorial, withOpenGl);
        game.WaitUntilLoaded();

        using var secondCopy = RealWindow.LaunchGame(["--data-dir", game.Folder], new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });
        Assert.Equal(SaveLock.Refusal, secondCopy.StandardError.ReadToEnd().Trim());

        game.ClickToOpen(gear, nameof(SettingsWindow));
        game.Click(music);
        game.Resize(900, 700);
        game.Click(sound);

        Assert.Equal(0, game.Close());
        var settings = JObject.Parse(File.ReadAllText(Path.Combine(game.Folder, "PlayerData.json")))["Settings"]!;
        Assert.Equal((0f, 0f), ((float)settings["MusicVolume"]!, (float)settings["SoundsVolume"]!));
        Assert.Contains($"drawing with {renderer}", game.Log);
        Assert.DoesNotContain("[ERR]", game.Log);
    }

    [Fact]
    public void A_start_that_cannot_go_on_says_so_in_a_box_on_the_desktop_too()
    {
        var folder = Directory.CreateTempSubdirectory("verdimere-").FullName;
        File.WriteAllText(Path.Combine(folder, "a-file"), "");

        Assert.True(RealWindow.ShowsABoxOnTheDesktop(["--data-dir", Path.Combine(folder, "a-file", "saves")]));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_published_Linux_build_starts_a_new_game_from_another_folder()
    {
        using var build = new PublishedBuild(RuntimeInformation.OSArchitecture == Architecture.Arm64 ? "linux-arm64" : "linux-x64");
        using var game = RealWindow.Start(save: null, executable: Path.Combine(build.Folder, "Verdimere.Desktop"));
        game.WaitUntilLoaded();

        Assert.Equal(0, game.Close());
        Assert.DoesNotContain("[ERR]", game.Log);
    }

    private static (Vector2 Gear, Vector2 Music, Vector2 Sound) FindTheButtons()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var gear = game.Reach(game.Find("TopBarWindow/Settings"));
        game.Click(gear);
        game.WaitFor<SettingsWindow>();
        return (gear, game.Reach(game.Find("Music")), game.Reach(game.Find("Sound")));
    }
}
