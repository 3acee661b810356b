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
    public void A_data_folder_that_is_a_link_is_the_players_and_only_the_links_inside_it_are_replaced()
    {
        const string Damage = "{\"Version\":";
        var elsewhere = Directory.CreateTempSubdirectory("verdimere-elsewhere-").FullName;
        using var game = RealWindow.Start(Saves.AfterTutorial.With(save => save.SetPurse(4321, 12)), throughALink: true, arrange: folder =>
        {
            // A damaged save and a sound copy, so that the start puts the save aside, into a folder that is a link.
            Directory.CreateDirectory(Path.Combine(folder, SaveStore.LastGoodFolder));
            foreach (var file in Directory.GetFiles(folder, "*.json"))
            {
                File.Copy(file, Path.Combine(folder, SaveStore.LastGoodFolder, Path.GetFileName(file)));
            }

            File.WriteAllText(Path.Combine(folder, SaveFileNames.Player), Damage);
            Directory.CreateSymbolicLink(Path.Combine(folder, SaveStore.SetAsideFolder), elsewhere);
            File.CreateSymbolicLink(Path.Combine(folder, "start-up.profile"), Path.Combine(elsewhere, "start-up.profile"));
        });
        game.WaitUntilLoaded();

        foreach (var folder in (string[])[game.DataFolder, game.Folder])
        {
            using var secondCopy = RealWindow.LaunchGame(["--data-dir", folder], new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });
            Assert.Equal(SaveLock.Refusal, secondCopy.StandardError.ReadToEnd().Trim());
        }

        Assert.Equal(0, game.Close());
        Assert.Equal(game.Folder, new DirectoryInfo(game.DataFolder).LinkTarget);
        var coins = JObject.Parse(File.ReadAllText(Path.Combine(game.Folder, SaveFileNames.Player)))["SoftCurrency"]!["Value"]!;
        Assert.Equal(4321, (int)coins);
        Assert.Empty(Directory.GetFileSystemEntries(elsewhere));
        Assert.Equal(Damage, File.ReadAllText(Path.Combine(game.Folder, SaveStore.SetAsideFolder, "001", SaveFileNames.Player)));
        Directory.Delete(elsewhere);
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
