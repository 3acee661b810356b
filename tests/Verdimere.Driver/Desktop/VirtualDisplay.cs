using System.Diagnostics;

namespace Verdimere.Driver;

/// <summary>An X display without a screen, for as long as this object lives.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server = Process.Start(
        new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    public VirtualDisplay() => Variables = new()
    {
        ["DISPLAY"] = ":" + _server.StandardOutput.ReadLine(),
        ["WAYLAND_DISPLAY"] = null,
        ["SDL_AUDIO_DRIVER"] = "dummy",
    };

    /// <summary>The environment that sends a process to this display. A null value takes a variable away.</summary>
    public Dictionary<string, string?> Variables { get; }

    public void Dispose()
    {
        // Asked nicely, so that it removes its lock file.
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {_server.Id}"]);
        kill.WaitForExit();
        _server.Dispose();
    }
}
