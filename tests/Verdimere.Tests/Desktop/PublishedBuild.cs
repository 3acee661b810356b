using System.Diagnostics;

namespace Verdimere.Tests;

/// <summary>A self-contained build made by the publishing script and moved out of the source tree; deleted with this object.</summary>
internal sealed class PublishedBuild : IDisposable
{
    private readonly string _elsewhere = Directory.CreateTempSubdirectory("verdimere-").FullName;

    public PublishedBuild(string system)
    {
        var root = Path.GetDirectoryName(ContentFolder.Path)!;
        Run("bash", Path.Combine(root, "publish.sh"), system);
        Run("mv", Path.Combine(root, "artifacts", "builds", system), _elsewhere);
        Folder = Path.Combine(_elsewhere, system);
    }

    public string Folder { get; }

    public void Dispose() => Directory.Delete(_elsewhere, recursive: true);

    // What a failed step printed is kept for the failure's message: the publishing tools say why only there.
    private static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0,
            $"{program} {string.Join(' ', arguments)} ended with {process.ExitCode}:\n{output}{error.Result}");
    }
}
