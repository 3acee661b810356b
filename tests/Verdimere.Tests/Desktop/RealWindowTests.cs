/*
 * Runs the game in a window of its own and judges it from outside: by its exit code, its log, the
 * files it leaves and the box it shows when a start fails. A test that gets the game going waits
 * until it is loaded, acts on it, closes it, and only then reads what was saved. What a test lays
 * out in the folders beforehand decides which way the start goes. FindTheButtons first plays the
 * same save in a GameDriver, to learn where the real window has to be clicked.
 */
using System.Runtime.InteropServices;
using Newtonsoft.Json.Linq;
using Verdimere.Desktop;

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

        // The folder stays held, whatever happens to the file that names its lock.
        File.Delete(Path.Combine(game.Folder, "Save.lock"));
        // With no display named, this copy can print the bare refusal only if it looks at the lock
        // before it needs a window. ReadToEnd returns once the copy's error stream is closed, so
        // no other wait is needed.
        using var secondCopy = RealWindow.LaunchGame(["--data-dir", game.Folder], new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });
        Assert.Equal(SaveLock.Refusal, secondCopy.StandardError.ReadToEnd().Trim());

        game.ClickToOpen(gear, nameof(SettingsWindow));
        game.Click(music);
        game.Resize(900, 700);
        // The position was found before the resize and is passed on unchanged, so the click lands
        // only if it is translated to the window's new size.
        game.Click(sound);

        Assert.Equal(0, game.Close());
        var settings = JObject.Parse(File.ReadAllText(Path.Combine(game.Folder, "PlayerData.json")))["Settings"]!;
        // Music was clicked before the resize and sound after it, so the pair tells which of the
        // two clicks went astray.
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
            // The copies are taken before the player's file is damaged below, so the last good
            // save stays whole.
            foreach (var file in Directory.GetFiles(folder, "*.json"))
            {
                File.Copy(file, Path.Combine(folder, SaveStore.LastGoodFolder, Path.GetFileName(file)));
            }

            File.WriteAllText(Path.Combine(folder, SaveFileNames.Player), Damage);
            Directory.CreateSymbolicLink(Path.Combine(folder, SaveStore.SetAsideFolder), elsewhere);
            // The target does not exist yet, so a write through this link would create it in the
            // other folder, where the test looks for it at the end.
            File.CreateSymbolicLink(Path.Combine(folder, "start-up.profile"), Path.Combine(elsewhere, "start-up.profile"));
        });
        game.WaitUntilLoaded();

        // The link and the folder behind it are two paths to one lock, so a second copy must be
        // refused by either.
        foreach (var folder in (string[])[game.DataFolder, game.Folder])
        {
            using var secondCopy = RealWindow.LaunchGame(["--data-dir", folder], new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });
            Assert.Equal(SaveLock.Refusal, secondCopy.StandardError.ReadToEnd().Trim());
        }

        Assert.Equal(0, game.Close());
        // LinkTarget is null for a real folder, so this also fails if the start put one in the
        // link's place.
        Assert.Equal(game.Folder, new DirectoryInfo(game.DataFolder).LinkTarget);
        var coins = JObject.Parse(File.ReadAllText(Path.Combine(game.Folder, SaveFileNames.Player)))["SoftCurrency"]!["Value"]!;
        // Once the player's file was damaged, 4321 stood only in the last good copy, so finding it
        // shows that the copy was loaded.
        Assert.Equal(4321, (int)coins);
        Assert.Empty(Directory.GetFileSystemEntries(elsewhere));
        // The folder elsewhere is empty, so a damaged save found here means that the inner link
        // gave way to a real folder.
        Assert.Equal(Damage, File.ReadAllText(Path.Combine(game.Folder, SaveStore.SetAsideFolder, "001", SaveFileNames.Player)));
        Directory.Delete(elsewhere);
    }

    [Theory]
    [InlineData("a file where the data folder should be", "cannot write to its data folder")]
    [InlineData("a file named as a folder that the game makes", "in the way")]
    [InlineData("a data folder's path of 4,085 characters", "too long")]
    public void A_start_that_cannot_go_on_says_why_in_a_box_that_fits_a_small_screen(string fault, string cause)
    {
        const int SmallScreenWidth = 1200;
        const int SmallScreenHeight = 768;
        var folder = Directory.CreateTempSubdirectory("verdimere-").FullName;
        var dataFolder = Path.Combine(folder, "a-file-where-the-folder-of-the-saves-should-be", "saves");
        if (fault == "a file where the data folder should be")
        {
            // A file in the place of the parent makes it impossible to create the data folder
            // below it.
            File.WriteAllText(Path.GetDirectoryName(dataFolder)!, "");
        }
        else if (fault == "a file named as a folder that the game makes")
        {
            Directory.CreateDirectory(dataFolder);
            File.WriteAllText(Path.Combine(dataFolder, "credentials"), "");
        }
        else
        {
            dataFolder = folder;
            while (dataFolder.Length < 4085)
            {
                // Path.Combine adds a separator, hence the minus one. From a length of 4000, the
                // step adds the separator and min(200, 84) = 84 letters, which ends at exactly
                // 4085.
                dataFolder = Path.Combine(dataFolder, new string('g', Math.Min(200, 4085 - dataFolder.Length - 1)));
            }
        }

        var (box, complaint, _) = RealWindow.FailToStart(["--data-dir", dataFolder]);

        Assert.Contains(cause, complaint, StringComparison.Ordinal);
        Assert.DoesNotContain("Unhandled exception", complaint, StringComparison.Ordinal);
        Assert.NotNull(box);
        Assert.True(box.Value.Width <= SmallScreenWidth && box.Value.Height <= SmallScreenHeight, $"The box is {box}.");
        // The data folder exists in this case alone, so only here can a log be looked for in it.
        if (fault == "a file named as a folder that the game makes")
        {
            var log = Path.Combine(dataFolder, "verdimere.log");
            Assert.Contains($"The log is in {log}.", complaint, StringComparison.Ordinal);
            Assert.Contains("[ERR] The start failed.", File.ReadAllText(log), StringComparison.Ordinal);
        }

        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("庭の保存フォルダ/정원의 저장 폴더/我的花园存档")]
    [InlineData("my garden/a b c d e f g h i j k l m n o p q r s t u v w x y z/and more")]
    public void The_box_of_a_start_that_cannot_go_on_fits_a_screen_of_800x600_whatever_the_folder_is_named(string names)
    {
        var folder = Directory.CreateTempSubdirectory("verdimere-").FullName;
        var dataFolder = Path.Combine(folder, names);
        Directory.CreateDirectory(dataFolder);
        File.WriteAllText(Path.Combine(dataFolder, "credentials"), "");

        // The press callback turns the size of the box into the point to click, and hasEnded tells
        // whether the game ended after that click.
        var (box, complaint, hasEnded) = RealWindow.FailToStart(
            ["--data-dir", dataFolder], screen: "800x600", press: size => StartFailureBox.CloseButtonIn(new WindowSize(size.Width, size.Height)));

        Assert.Contains(dataFolder, complaint, StringComparison.Ordinal);
        Assert.True(box is not null, $"No box was shown. {complaint}");
        Assert.True(box.Value.Width <= 800 && box.Value.Height <= 600, $"The box is {box}.");
        Assert.True(hasEnded, "The box's button did not close it.");
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_published_Linux_build_starts_a_new_game_from_another_folder()
    {
        // Declared before the game, so that the build is disposed of only after the game that runs
        // from it.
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
        // Music and Sound are looked up after this click because they belong to the window that it
        // opens.
        game.Click(gear);
        game.WaitFor<SettingsWindow>();
        return (gear, game.Reach(game.Find("Music")), game.Reach(game.Find("Sound")));
    }
}
