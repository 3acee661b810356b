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

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
