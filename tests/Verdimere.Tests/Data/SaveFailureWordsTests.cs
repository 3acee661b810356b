/*
 * Makes one place in the save folder refuse to be written, starts the game, and checks both the
 * words shown to the player and the fate of the files. Faults are real files standing in the way
 * or exceptions that a CountingDisk returns for chosen paths. PrepareWithAFaultyFolder sets up
 * either kind for a named folder, and the tests then launch and change the purse to provoke a
 * save. Expected words are looked up by key through Known and Own, so a key without text fails the
 * test instead of matching anything.
 */
using System.Text.RegularExpressions;

namespace Verdimere.Tests;

/// <summary>What the player reads when a save, its copy or what must be put aside cannot be written.</summary>
public sealed class SaveFailureWordsTests
{
    /// <summary>
    /// An object that breaks off before its first value, so the save cannot be parsed and counts as
    /// damaged.
    /// </summary>
    private const string Damage = "{\"Version\":";

    /// <summary>
    /// The last good copy lets the game start, but saving would overwrite the only trace of the
    /// damaged file. As that file cannot be put aside, nothing is saved in this run, and the notice
    /// and the log give the cause and the remedy that fit the fault.
    /// </summary>
    [Theory]
    [InlineData("a set-aside folder that may not be written", "save_held_back_not_allowed", "Let the game write to")]
    [InlineData("a file where the set-aside folder should be", "save_held_back_in_the_way", "Move what stands in the way at")]
    public void A_save_that_cannot_be_put_aside_holds_back_saves_and_says_why_and_what_to_mend(string fault, string text, string remedy)
    {
        using var game = PrepareWithAFaultyFolder(SaveStore.SetAsideFolder, isAFile: fault == "a file where the set-aside folder should be");
        var setAside = Path.Combine(game.Folder, SaveStore.SetAsideFolder);

        KeepACopyAndDamageTheSave(game);
        using var log = new LogRecorder();
        game.ExpectError("Could not load PlayerData.json");
        game.ExpectError(SaveStore.SetAsideFolder);
        game.ExpectError("could not be put aside");
        game.Launch();
        game.FinishLoading();

        // Gives the game something to save, so that the held-back save comes to the player's
        // notice.
        Game.Player.SoftCurrency.Set(777);
        game.Wait(1);

        Assert.True(game.Shows("SaveFailedNotice/Notice"));
        Assert.True(game.ShowsText(Own(text)));
        var warning = Assert.Single(log.Entries, entry => entry.Message.StartsWith("Nothing is saved in this run", StringComparison.Ordinal));
        Assert.Contains(remedy, warning.Message, StringComparison.Ordinal);
        Assert.Contains(setAside, warning.Message, StringComparison.Ordinal);
        Assert.DoesNotContain(log.Entries, entry => entry.Message.Contains("until the next start", StringComparison.Ordinal));
        // The purse was changed to 777, yet the damaged text is still in place, which proves that
        // no save went over it.
        Assert.Equal(Damage, File.ReadAllText(Path.Combine(game.Folder, SaveFileNames.Player)));
    }

    /// <summary>
    /// The newer garden stays where it is because copying it fails halfway. The popup therefore
    /// names the game's own folder instead of a set-aside one, with the lack of room as the reason.
    /// </summary>
    [Fact]
    public void A_newer_garden_that_the_full_disk_cannot_copy_aside_is_told_as_kept_where_it_is_and_the_disk_as_full()
    {
        var disk = new CountingDisk();
        using var game = GameDriver.Prepare(Saves.MiddleGame, new DriverOptions { Files = disk });
        var player = Path.Combine(game.Folder, SaveFileNames.Player);
        var newer = MakeNewer(File.ReadAllText(player));
        File.WriteAllText(player, newer);
        var setAside = Path.Combine(game.Folder, SaveStore.SetAsideFolder);
        // As a full disk fails: the folder is made and each file begun, but nothing can be written into it.
        disk.Refusal = path => path.StartsWith(setAside, StringComparison.Ordinal) && Path.HasExtension(path) ? Begun(path) : null;
        game.ExpectError("No space left on device");
        game.ExpectError("could not be put aside");

        game.Launch();
        game.WaitFor<GenericPopupWindow>(timeout: 30);

        Assert.True(game.ShowsText(Own("newer_garden_title")));
        Assert.True(game.ShowsText(Texts.Format(Known("newer_garden_unkept_text"), "9.4.0", game.Folder, Own("save_held_back_no_room"))));
        game.Click("GenericPopupWindow/Yes");
        Game.Player.SoftCurrency.Set(777);
        game.Wait(1);
        Assert.True(game.ShowsText(Own("save_held_back_no_room")));
        // The popup was answered and the purse changed before this check, so an ordinary save has
        // had its chance to overwrite the newer garden.
        Assert.Equal(newer, File.ReadAllText(player));

        // What the copy had begun would pass for the garden, empty, to a player who looked there.
        Assert.False(Path.Exists(Path.Combine(setAside, "001")));

        // Leaves an empty file on the real disk before handing back the error. A plain refusal
        // would create nothing, and the clean-up of folder 001 would go untested.
        static IOException Begun(string path)
        {
            File.WriteAllText(path, "");
            return new IOException("No space left on device", 28);
        }
    }

    /// <summary>
    /// Losing the extra copy is no reason to stop saving. The popup tells of it once, the notice
    /// about failed saves stays away, and the 777 comes back after a restart.
    /// </summary>
    [Theory]
    [InlineData("a plain file", "last_good_failed_in_the_way")]
    [InlineData("a folder that may not be written", "last_good_failed_not_allowed")]
    public void A_last_good_copy_that_cannot_be_kept_is_told_once_and_the_save_goes_on(string lastGood, string text)
    {
        using var game = PrepareWithAFaultyFolder(SaveStore.LastGoodFolder, isAFile: lastGood == "a plain file");
        var copy = Path.Combine(game.Folder, SaveStore.LastGoodFolder);

        game.ExpectError(SaveStore.LastGoodFolder);
        game.Launch();
        game.WaitFor<GenericPopupWindow>(timeout: 30);

        Assert.True(game.ShowsText(Texts.Format(Known("last_good_failed_text"), copy, Own(text))));
        game.Click("GenericPopupWindow/Yes");
        Game.Player.SoftCurrency.Set(777);
        // A second save meets the same fault again, which is the occasion on which a repeated
        // popup would appear.
        Game.DataManager.SaveAllPersistentData(onQuit: true);
        game.Wait(3);
        Assert.False(game.IsOpen<GenericPopupWindow>());
        Assert.False(game.Shows("SaveFailedNotice/Notice"));
        game.Restart();
        Assert.Equal(777, Game.Player.SoftCurrency.Value);
    }

    [Fact]
    public void A_line_break_in_the_folders_name_shows_as_its_code_in_the_popup_and_the_log()
    {
        var parent = Directory.CreateTempSubdirectory("verdimere-").FullName;
        var folder = Path.Combine(parent, "my\ngarden");
        Directory.CreateDirectory(folder);
        // The test made the parent folder itself, so it also removes it. The game and the log are
        // disposed on leaving the try block, before the folder is deleted.
        try
        {
            using var game = GameDriver.Prepare(Saves.MiddleGame, new DriverOptions { Folder = folder });
            var player = Path.Combine(game.Folder, SaveFileNames.Player);
            File.WriteAllText(player, MakeNewer(File.ReadAllText(player)));
            using var log = new LogRecorder();

            game.Launch();
            game.WaitFor<GenericPopupWindow>(timeout: 30);

            var shown = Path.Combine(parent, "my\\u000agarden", SaveStore.SetAsideFolder, "001");
            Assert.True(game.ShowsText(shown));
            Assert.False(game.ShowsText("my\ngarden"));
            Assert.Contains(log.Entries, entry => entry.Message.EndsWith($"it is kept as it was in {shown}.", StringComparison.Ordinal));
            Assert.DoesNotContain(log.Entries, entry => entry.Message.Contains("my\ngarden", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(parent, recursive: true);
        }
    }

    /// <param name="isAFile">A file where the folder should be; otherwise a folder that the game may not write in.</param>
    private static GameDriver PrepareWithAFaultyFolder(string name, bool isAFile)
    {
        // The refusal is set only after Prepare has written the save, as the folder's path is not
        // known earlier. The caller owns the returned driver and disposes it.
        var disk = new CountingDisk();
        var game = GameDriver.Prepare(Saves.MiddleGame, new DriverOptions { Files = disk });
        var folder = Path.Combine(game.Folder, name);
        if (isAFile)
        {
            File.WriteAllText(folder, "");
        }
        else
        {
            // Matching by the start of the path refuses the folder itself as well as everything
            // inside it.
            disk.Refusal = path => path.StartsWith(folder, StringComparison.Ordinal)
                ? new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
                : null;
        }

        return game;
    }

    // A text that the table lacks would show as nothing, which any screen shows.
    private static string Known(string key)
    {
        Assert.NotEmpty(Texts.Get(key));
        return key;
    }

    private static string Own(string key) => Texts.Get(Known(key));

    /// <summary>
    /// The checksum wrapping is opened before the version is replaced and sealed again afterwards,
    /// so the game sees a sound save from a later version and not a damaged one.
    /// </summary>
    private static string MakeNewer(string text) =>
        SaveChecksum.Seal(Regex.Replace(SaveChecksum.Open(text).Text, "\"Version\":\"[^\"]*\"", "\"Version\":\"9.4.0\""));

    // A damaged save with a whole copy: the start puts the save aside and goes back to the copy.
    private static void KeepACopyAndDamageTheSave(GameDriver game)
    {
        // The files are copied while they are whole and only then is the player file spoiled, so
        // the copy stays fit to load.
        var copy = Path.Combine(game.Folder, SaveStore.LastGoodFolder);
        Directory.CreateDirectory(copy);
        foreach (var file in Directory.GetFiles(game.Folder, "*.json"))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)), overwrite: true);
        }

        File.WriteAllText(Path.Combine(game.Folder, SaveFileNames.Player), Damage);
    }
}
