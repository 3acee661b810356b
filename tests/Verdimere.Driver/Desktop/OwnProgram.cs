using System.Diagnostics;

namespace Verdimere.Driver;

/// <summary>Starts one of the game's own programs the way this process runs: on the shared runtime, or self-contained.</summary>
public static class OwnProgram
{
    /// <summary>Whether this process runs a self-contained build, whose runtime lies beside it.</summary>
    public static bool IsSelfContained =>
        Path.GetDirectoryName(typeof(object).Assembly.Location) == Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    /// <param name="assembly">The program's main assembly.</param>
    public static ProcessStartInfo StartInfo(string assembly, IEnumerable<string> arguments) => IsSelfContained
        ? new ProcessStartInfo(Path.ChangeExtension(assembly, OperatingSystem.IsWindows() ? ".exe" : null), arguments)
        : new ProcessStartInfo("dotnet", [assembly, .. arguments]);
}
