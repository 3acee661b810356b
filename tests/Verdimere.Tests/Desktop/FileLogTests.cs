/*
 * Checks on real folders that log entries keep their shape, and that what the game writes, moves
 * or deletes stays inside its own folder. The link tests point a name in _folder at _elsewhere,
 * let the game work on that name, and then expect the outside text unchanged and the link gone.
 * Where the log is read back, its FileLog is disposed first, so that what it holds has reached the
 * file.
 */
using Verdimere.Desktop;

namespace Verdimere.Tests;

public sealed class FileLogTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("verdimere-").FullName;
    private readonly string _elsewhere = Directory.CreateTempSubdirectory("verdimere-elsewhere-").FullName;

    public void Dispose()
    {
        // A recursive delete removes a link and not what it points to, so the second folder needs
        // its own call.
        Directory.Delete(_folder, recursive: true);
        Directory.Delete(_elsewhere, recursive: true);
    }

    [Fact]
    public void No_text_in_an_entry_passes_for_an_entry_of_its_own_and_a_long_one_is_cut()
    {
        using (new FileLog(_folder))
        {
            // The second line copies the head of a real entry; unless it is indented, a reader
            // would take it for one.
            Log.Info("campaign\n2026-12-29 02:00:00.000 +00:00 [ERR] forged");
            Log.Error("failed", new InvalidOperationException("at once\nand again"));
            Log.Info(new string('x', 3_000_000));
        }

        var lines = File.ReadAllLines(Path.Combine(_folder, "verdimere.log"));
        // Lines that carry an entry on begin with a space, so the three calls must leave just
        // three that do not.
        Assert.Equal(3, lines.Count(line => !line.StartsWith(' ')));
        Assert.Contains(lines, line => line == "    2026-12-29 02:00:00.000 +00:00 [ERR] forged");
        Assert.InRange(new FileInfo(Path.Combine(_folder, "verdimere.log")).Length, 1, 40_000);
    }

    [Fact]
    public void Closing_the_log_on_a_full_disk_does_not_fail()
    {
        // A device that answers every write with "no space left", in place of a full disk.
        using (var mknod = System.Diagnostics.Process.Start("mknod", [Path.Combine(_folder, "verdimere.log"), "c", "1", "7"]))
        {
            mknod.WaitForExit();
            // Making a device node commonly needs root rights; without them the test stops here
            // instead of going on with no full disk.
            Assert.Equal(0, mknod.ExitCode);
        }

        var log = new FileLog(_folder);
        Log.Info("the last words");

        log.Dispose();
    }

    [Theory]
    [InlineData("verdimere.log")]
    [InlineData("analytics.jsonl")]
    public void A_file_the_game_adds_to_is_its_own_even_where_a_link_stood(string name)
    {
        var outside = Path.Combine(_elsewhere, "kept.txt");
        File.WriteAllText(outside, "mine");
        File.CreateSymbolicLink(Path.Combine(_folder, name), outside);

        using (new FileLog(_folder))
        {
            // Both files are written in both rows, though only the one named in the row began as a
            // link.
            new DiskFileSystem(flushToDisk: false).AppendAllText(Path.Combine(_folder, "analytics.jsonl"), "{}\n");
            Log.Info("written");
        }

        Assert.Equal("mine", File.ReadAllText(outside));
        Assert.Null(new FileInfo(Path.Combine(_folder, name)).LinkTarget);
    }

    /// <summary>
    /// The first column is the place that is a link, the second the folder worked in, which may lie
    /// below it: with SetAsideFolder linked, a write to its 001 would land outside.
    /// </summary>
    [Theory]
    [InlineData(SaveStore.LastGoodFolder, SaveStore.LastGoodFolder, "write")]
    [InlineData(SaveStore.SetAsideFolder, SaveStore.SetAsideFolder + "/001", "write")]
    [InlineData("RemoteConfigModel", "RemoteConfigModel/Cache", "write")]
    [InlineData(SaveStore.SetAsideFolder + "/002", SaveStore.SetAsideFolder + "/002", "move")]
    [InlineData(SaveStore.LastGoodFolder, SaveStore.LastGoodFolder, "delete")]
    public void Every_folder_the_game_writes_in_is_its_own_even_where_a_link_stood_on_the_way(string link, string folder, string change)
    {
        // It has the name that the game uses below, so a write, move or delete that followed the
        // link would hit this very file.
        File.WriteAllText(Path.Combine(_elsewhere, SaveFileNames.Player), "mine");
        // A link such as SetAsideFolder/002 needs its parent folder to exist first.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(_folder, link))!);
        Directory.CreateSymbolicLink(Path.Combine(_folder, link), _elsewhere);
        var files = new DiskFileSystem(flushToDisk: false, dataFolder: _folder);
        var file = Path.Combine(_folder, folder, SaveFileNames.Player);

        switch (change)
        {
            case "write":
                files.CreateDirectory(Path.Combine(_folder, folder));
                files.WriteAllText(file, "the game's");
                break;
            case "move":
                File.WriteAllText(Path.Combine(_folder, "PlayerData.jsonTemp"), "the game's");
                files.Move(Path.Combine(_folder, "PlayerData.jsonTemp"), file);
                break;
            default:
                files.Delete(file);
                break;
        }

        Assert.Equal("mine", File.ReadAllText(Path.Combine(_elsewhere, SaveFileNames.Player)));
        // Still one entry: nothing was added beside the file either, such as a 001 folder made
        // through the link.
        Assert.Single(Directory.GetFileSystemEntries(_elsewhere));
        Assert.Null(new DirectoryInfo(Path.Combine(_folder, link)).LinkTarget);
    }
}
