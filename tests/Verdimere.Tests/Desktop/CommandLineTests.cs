namespace Verdimere.Tests;

public sealed class CommandLineTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("verdimere-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("--data-dir {0}", "needs a display")]
    [InlineData("--data-dir {0}/a-file/saves", "cannot write to its data folder")]
    [InlineData("--data-dir {0}/taken", "already running")]
    [InlineData("--size 540", "--size takes a width and a height")]
    [InlineData("--fullscreen", "no option --fullscreen")]
    public void A_start_that_cannot_work_says_why_without_a_stack_trace(string arguments, string message)
    {
        File.WriteAllText(Path.Combine(_folder, "a-file"), "");
        using var otherCopy = SaveLock.TryAcquire(new DiskFileSystem(), Path.Combine(_folder, "taken"));

        using var game = RealWindow.LaunchGame(
            [.. arguments.Split(' ').Select(argument => argument.Replace("{0}", _folder))],
            new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = _folder });
        var complaint = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.NotEqual(0, game.ExitCode);
        Assert.Contains(message, Assert.Single(complaint.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
