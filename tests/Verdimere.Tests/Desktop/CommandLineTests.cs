/*
 * Launches the real game with arguments or folders that it cannot start with, and checks that it
 * ends with an error code and a single line saying why. In arguments and messages {0} stands for a
 * temporary folder, made anew for each test and deleted after it.
 */
namespace Verdimere.Tests;

public sealed class CommandLineTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("verdimere-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("--data-dir {0}", "needs a display")]
    [InlineData("--data-dir {0}/a-file/saves", "cannot write to its data folder")]
    [InlineData("--data-dir {0}/taken", "already running")]
    [InlineData("--data-dir {0}/a-file/my\ngarden", "data folder \"{0}/a-file/my\\u000agarden\": something in it is in the way")]
    [InlineData("--data-dir ''", "--data-dir was given no folder.")]
    [InlineData("--data-dir {0}/a-link/saves", "\"{0}/a-link\" is a link to \"{0}/gone\", a folder that does not exist.")]
    [InlineData("--size 540", "--size takes a width and a height")]
    [InlineData("--fullscreen", "no option --fullscreen")]
    public void A_start_that_cannot_work_says_why_without_a_stack_trace(string arguments, string message)
    {
        File.WriteAllText(Path.Combine(_folder, "a-file"), "");
        // Held until the test ends, so the game finds this folder in use.
        using var otherCopy = SaveLock.TryAcquire(new DiskFileSystem(), Path.Combine(_folder, "taken"));
        Directory.CreateSymbolicLink(Path.Combine(_folder, "a-link"), Path.Combine(_folder, "gone"));

        // Arguments are split at spaces, so none may hold one, and '' stands for an empty
        // argument.
        using var game = RealWindow.LaunchGame(
            [.. arguments.Split(' ').Select(argument => argument == "''" ? "" : argument.Replace("{0}", _folder))],
            new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = _folder });
        // Read to the end before waiting, since a child blocked on a full pipe would never exit.
        var complaint = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.NotEqual(0, game.ExitCode);
        Assert.Contains(message.Replace("{0}", _folder), Assert.Single(complaint.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        // .NET adds "(Parameter" to the message of an ArgumentException that names its parameter.
        Assert.DoesNotContain("(Parameter", complaint, StringComparison.Ordinal);
    }
}
