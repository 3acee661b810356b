using System.Diagnostics;

namespace Verdimere.Driver;

/// <summary>A Windows of its own, in a new temporary prefix, for running the Windows build on Linux; gone when this object is.</summary>
public sealed class Wine : IDisposable
{
    /// <summary>
    /// Switches off the runtime's write-xor-execute mapping of compiled code. Under Wine the runtime fails with it as soon as the
    /// collector frees a method that it compiled as it ran, as any program makes it do that reads its attributes a few times; see
    /// docs/windows.md.
    /// </summary>
    public const string WriteXorExecute = "DOTNET_EnableWriteXorExecute";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string _prefix = Directory.CreateTempSubdirectory("verdimere-wine-").FullName;

    /// <summary>Makes the prefix, which takes a few seconds, so that they are not counted against the first program's start.</summary>
    public Wine(Dictionary<string, string?> display)
    {
        Variables = new(display)
        {
            ["WINEPREFIX"] = _prefix,
            ["WINEDEBUG"] = "-all",
            [WriteXorExecute] = "0",
        };
        Run(Loader, "wineboot", "--init");
    }

    /// <summary>Wine's loader, or null where Wine is not installed.</summary>
    public static string? Loader { get; } = new[] { "/usr/lib/wine/wine64", "/usr/bin/wine64", "/usr/bin/wine" }.FirstOrDefault(File.Exists);

    /// <summary>The environment of a process in this prefix, on the display it was given. A null value takes a variable away.</summary>
    public Dictionary<string, string?> Variables { get; }

    /// <summary>How a Windows program sees a Linux path: the whole Linux tree is its drive Z.</summary>
    public static string WindowsPath(string path) => "Z:" + Path.GetFullPath(path).Replace('/', '\\');

    /// <summary>Starts a Windows program.</summary>
    public ProcessStartInfo StartInfo(string program, IEnumerable<string> arguments) => Prepare(Loader, [program, .. arguments]);

    /// <summary>Asks a program's windows to close, as a click on their close box does, and leaves it to end by itself.</summary>
    public void Close(string program) => Run(Loader, "taskkill", "/im", Path.GetFileName(program));

    public void Dispose()
    {
        // The prefix's server and the services it started let go of the folder only when they have ended.
        Run(Path.Combine(Path.GetDirectoryName(Loader)!, "wineserver"), "-k");
        Directory.Delete(_prefix, recursive: true);
    }

    private ProcessStartInfo Prepare(string? file, string[] arguments)
    {
        var start = new ProcessStartInfo(file ?? throw new DriverException("Wine is not installed."), arguments);
        foreach (var (name, value) in Variables)
        {
            start.Environment[name] = value;
        }

        return start;
    }

    private void Run(string? file, params string[] arguments)
    {
        var start = Prepare(file, arguments);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        using var process = Process.Start(start)!;
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            throw new DriverException($"{string.Join(' ', arguments)} did not end under Wine.");
        }
    }
}
