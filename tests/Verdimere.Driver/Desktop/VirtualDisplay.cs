using System.Diagnostics;

namespace Verdimere.Driver;

/// <summary>An X display without a screen, for as long as this object lives.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const string StandardScreen = "1280x1024";

    private readonly Process _server;

    private readonly Process? _windowManager;

    /// <param name="withWindowManager">Whether windows get a frame, the focus and a click-to-focus grab from a window manager, as
    /// on a desktop; without one they are bare.</param>
    /// <param name="screen">The screen's width and height, as 800x600.</param>
    public VirtualDisplay(bool withWindowManager = false, string screen = StandardScreen)
    {
        _server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", screen + "x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Variables = new()
        {
            ["DISPLAY"] = ":" + _server.StandardOutput.ReadLine(),
            ["WAYLAND_DISPLAY"] = null,
            ["SDL_AUDIO_DRIVER"] = "dummy",
        };
        if (withWindowManager)
        {
            _windowManager = Start("openbox", "--sm-disable");
            WaitForWindowManager();
        }
    }

    /// <summary>The environment that sends a process to this display. A null value takes a variable away.</summary>
    public Dictionary<string, string?> Variables { get; }

    public void Dispose()
    {
        if (_windowManager is { HasExited: false })
        {
            _windowManager.Kill();
            _windowManager.WaitForExit();
        }

        _windowManager?.Dispose();

        // Asked nicely, so that it removes its lock file.
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {_server.Id}"]);
        kill.WaitForExit();
        _server.Dispose();
    }

    private Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in Variables)
        {
            start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }

    // A window mapped before the manager has taken over the screen would stay bare.
    private void WaitForWindowManager()
    {
        var patience = Stopwatch.StartNew();
        while (true)
        {
            using var look = Start("xprop", "-root", "_NET_SUPPORTING_WM_CHECK");
            if (look.StandardOutput.ReadToEnd().Contains("window id", StringComparison.Ordinal))
            {
                return;
            }

            if (_windowManager!.HasExited || patience.Elapsed > TimeSpan.FromSeconds(20))
            {
                throw new DriverException($"The window manager did not start. {_windowManager.StandardError.ReadToEnd()}");
            }

            Thread.Sleep(50);
        }
    }
}
