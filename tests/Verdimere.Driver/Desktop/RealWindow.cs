using System.Diagnostics;
using System.Drawing;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Verdimere.Driver;

/// <summary>The real executable in a real window, on a virtual X display, worked by a real pointer. It runs on the wall clock.</summary>
public sealed class RealWindow : IDisposable
{
    private const string Moment = "1.2";

    // Milliseconds between the two clicks of a double click: well within any desktop's double-click time.
    private const string DoubleClickGap = "120";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(45);
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(100);

    private readonly VirtualDisplay _display;
    private readonly Dictionary<string, string?> _environment;
    private readonly Wine? _wine;
    private readonly string? _executable;
    private readonly Process _game;
    private readonly string _window;
    private Viewport _viewport = new(new Vector2(Stage.CanvasWidth, Stage.StandardCanvasHeight), new Vector2(540, 960));

    private RealWindow(
        Save? save, bool withOpenGl, string? executable, bool underWine, bool underWindowManager, Action<string>? arrange, bool throughALink)
    {
        _display = new VirtualDisplay(underWindowManager);
        save?.WriteTo(Folder, DateTime.UtcNow);
        arrange?.Invoke(Folder);
        DataFolder = throughALink ? Directory.CreateSymbolicLink(Folder + "-link", Folder).FullName : Folder;
        _wine = underWine ? new Wine(_display.Variables) : null;
        _executable = executable;
        _environment = _wine?.Variables ?? _display.Variables;
        if (withOpenGl)
        {
            // Where OpenGL runs on the processor, as on a machine without a graphics card, the game would rather draw itself.
            _environment["VERDIMERE_OPENGL"] = "always";
        }
        else
        {
            _environment["SDL_OPENGL_LIBRARY"] = "none";
        }

        string[] arguments = ["--data-dir", _wine is null ? DataFolder : Wine.WindowsPath(DataFolder), "--size", "540x960"];
        _game = (executable, _wine) switch
        {
            (null, _) => LaunchGame(arguments, _environment),
            (_, null) => Launch(executable, arguments, _environment),
            _ => Launch(_wine.StartInfo(executable, arguments), environment: null),
        };
        WaitUntil(() => Log.Contains("starts", StringComparison.Ordinal), "the window");
        _window = Xdotool("search", "--sync", "--onlyvisible", "--name", "^Verdimere$").Trim();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("verdimere-").FullName;

    /// <summary>The data folder as the game was told it: <see cref="Folder"/>, or a link to it.</summary>
    public string DataFolder { get; }

    public string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    public TimeSpan ProcessorTime => Process.GetProcessById(_game.Id).TotalProcessorTime;

    private string LogPath => Path.Combine(DataFolder, "verdimere.log");

    /// <param name="executable">A published build, in place of the one that was built together with this assembly.</param>
    /// <param name="underWine">Whether the executable is a Windows build, to be run in a <see cref="Wine"/> of its own.</param>
    /// <param name="underWindowManager">Whether the display has a window manager, as a desktop has.</param>
    /// <param name="arrange">Changes the folder after the save has been written, before the game starts.</param>
    /// <param name="throughALink">Whether the game is told a link to the folder, in place of the folder.</param>
    public static RealWindow Start(
        Save? save,
        bool withOpenGl = true,
        string? executable = null,
        bool underWine = false,
        bool underWindowManager = false,
        Action<string>? arrange = null,
        bool throughALink = false) =>
        new(save, withOpenGl, executable, underWine, underWindowManager, arrange, throughALink);

    /// <summary>Starts the executable that was built together with this assembly. A null value takes a variable away.</summary>
    public static Process LaunchGame(string[] arguments, Dictionary<string, string?> environment)
    {
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        var game = Path.Combine(own.Parent!.Parent!.FullName, "Verdimere.Desktop", own.Name, "Verdimere.Desktop.dll");
        var beside = Path.Combine(own.FullName, "Verdimere.Desktop.dll");
        return Launch(OwnProgram.StartInfo(File.Exists(beside) ? beside : game, arguments), environment);
    }

    public void WaitUntilLoaded() => WaitUntil(() => Log.Contains(GameBoot.ReadyLogLine, StringComparison.Ordinal), "the start-up to end");

    /// <param name="retry">What to do between two looks.</param>
    public void WaitUntil(Func<bool> condition, string what, Action? retry = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(Glance))
        {
            if (_game.HasExited || waited.Elapsed > Patience)
            {
                throw new DriverException($"Waited in vain for {what}. {(_game.HasExited ? _game.StandardError.ReadToEnd() : "")}{Log}");
            }

            retry?.Invoke();
        }
    }

    /// <summary>Clicks a point of the canvas, and gives the game a moment to answer.</summary>
    public void Click(Vector2 point) => Xdotool([.. MoveTo(point), "click", "1", "sleep", Moment]);

    /// <summary>Clicks a point of the canvas and goes on at once.</summary>
    /// <param name="held">Whether the button is held down for a tenth of a second, as a hand does, or pressed and released at once,
    /// as a touchpad's tap does.</param>
    public void ClickNow(Vector2 point, bool held) =>
        Xdotool([.. MoveTo(point), .. held ? ["mousedown", "1", "sleep", "0.1", "mouseup", "1"] : new[] { "click", "1" }]);

    /// <summary>Clicks a point of the canvas twice, as quickly as a hand does a double click, and goes on at once.</summary>
    public void DoubleClickNow(Vector2 point) => Xdotool([.. MoveTo(point), "click", "--repeat", "2", "--delay", DoubleClickGap, "1"]);

    /// <summary>How many lines of the log end in this text.</summary>
    public int CountInLog(string text) => Log.Split('\n').Count(line => line.TrimEnd().EndsWith(text, StringComparison.Ordinal));

    /// <summary>Clicks until the log says that the window has opened, since a slow machine may still be showing what came before.</summary>
    public void ClickToOpen(Vector2 point, string window) =>
        WaitUntil(() => Log.Contains($"Opened {window}.", StringComparison.Ordinal), window, retry: () => Click(point));

    public void Drag(Vector2 from, Vector2 to) =>
        Xdotool(
        [
            .. MoveTo(from), "mousedown", "1",
            .. MoveTo((from + to) / 2), "sleep", "0.1",
            .. MoveTo(to), "sleep", "0.1", "mouseup", "1",
        ]);

    public void Resize(int width, int height)
    {
        Xdotool("windowmove", _window, "0", "0", "windowsize", "--sync", _window, Text(width), Text(height), "sleep", Moment);
        _viewport = _viewport with { ScreenSize = new Vector2(width, height) };
    }

    /// <summary>Takes the window off the screen, which is all that minimising means without a window manager.</summary>
    public void Hide() => Xdotool("windowunmap", "--sync", _window);

    /// <summary>Under a window manager: minimises the window until the game has saved, as it does then, and brings it back.</summary>
    public void SaveByMinimising()
    {
        var save = new FileInfo(Path.Combine(Folder, "PlayerData.json"));
        var before = save.LastWriteTimeUtc;
        Xdotool("windowminimize", "--sync", _window);
        WaitUntil(() => { save.Refresh(); return save.LastWriteTimeUtc != before; }, "the save on minimising");
        Xdotool("windowmap", "--sync", _window, "sleep", Moment);
    }

    /// <summary>Asks the process to end, as the system does at a shut-down; under Wine, as its window's close box does.</summary>
    /// <returns>Its exit code.</returns>
    public int Close()
    {
        if (_wine is null)
        {
            Launch("sh", ["-c", $"kill -TERM {_game.Id}"]).WaitForExit();
        }
        else
        {
            _wine.Close(_executable!);
        }

        return _game.WaitForExit(Patience) ? _game.ExitCode : throw new DriverException($"The game did not end. {Log}");
    }

    /// <summary>After <see cref="Close"/>: how long the game takes to start again on the same folder.</summary>
    public TimeSpan TimeStart()
    {
        File.Delete(LogPath);
        return Time(["--data-dir", Folder], _ => SpinUntilLoaded());

        void SpinUntilLoaded()
        {
            for (var waited = Stopwatch.StartNew(); !Log.Contains(GameBoot.ReadyLogLine, StringComparison.Ordinal); Thread.Sleep(10))
            {
                if (waited.Elapsed > Patience)
                {
                    throw new DriverException($"The start-up did not end. {Log}");
                }
            }
        }
    }

    /// <summary>How long the same executable takes to show an empty window.</summary>
    public TimeSpan TimeEmptyWindow() => Time(["--empty-window"], process => process.StandardOutput.ReadLine());

    public void Dispose()
    {
        _game.Kill();
        _game.WaitForExit();
        _wine?.Dispose();
        _display.Dispose();
        if (new FileInfo(DataFolder).LinkTarget is not null)
        {
            File.Delete(DataFolder);
        }
        else if (DataFolder != Folder && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        Directory.Delete(Folder, recursive: true);
    }

    private static string Text(float number) => ((int)number).ToString(CultureInfo.InvariantCulture);

    private static Process Launch(string program, string[] arguments, Dictionary<string, string?>? environment = null) =>
        Launch(new ProcessStartInfo(program, arguments), environment);

    private static Process Launch(ProcessStartInfo start, Dictionary<string, string?>? environment)
    {
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);

        // Nobody is there to close the box that a failed start shows on the desktop.
        start.Environment["VERDIMERE_NO_MESSAGE_BOX"] = "1";
        foreach (var (name, value) in environment ?? [])
        {
            start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }

    private TimeSpan Time(string[] arguments, Action<Process> waitUntilReady)
    {
        var watch = Stopwatch.StartNew();
        using var process = LaunchGame([.. arguments, "--size", "540x960"], _environment);
        try
        {
            waitUntilReady(process);
            return watch.Elapsed;
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    /// <summary>
    /// A start that fails, on a display of its own: the size of the box that it puts on the desktop for a player who sees no
    /// terminal, if it shows one, and what it says on the standard error. The box is closed again.
    /// </summary>
    /// <param name="press">Where in the box of this size to click, to close it as a player would; by default the box is closed
    /// by ending the game.</param>
    /// <returns>Also whether the game ended of itself, after the click.</returns>
    public static (Size? Box, string Complaint, bool HasEnded) FailToStart(
        string[] arguments, string screen = VirtualDisplay.StandardScreen, Func<Size, Vector2>? press = null)
    {
        using var display = new VirtualDisplay(screen: screen);
        var environment = display.Variables;
        environment["VERDIMERE_NO_MESSAGE_BOX"] = null;
        using var game = LaunchGame(arguments, environment);

        // The complaint comes before the box, and after the game's own window, of the same name, has gone.
        var complaint = game.StandardError.ReadLineAsync();
        (Size Size, Point Corner)? box = null;
        for (var waited = TimeSpan.Zero; waited < Patience && !game.HasExited && box is null; waited += Glance)
        {
            box = complaint.IsCompleted ? FindTheBox() : null;
            Thread.Sleep(Glance);
        }

        var hasEnded = false;
        if (box is { } shown && press is not null)
        {
            // The first frame is drawn a moment after the window appears.
            Thread.Sleep(Glance * 5);
            var at = new Vector2(shown.Corner.X, shown.Corner.Y) + press(shown.Size);
            using var click = Launch("xdotool", ["mousemove", Text(at.X), Text(at.Y), "sleep", "0.2", "click", "1"], environment);
            click.WaitForExit(Patience);
            hasEnded = game.WaitForExit(Patience);
        }

        if (!game.HasExited)
        {
            game.Kill();
        }

        game.WaitForExit();
        return (box?.Size, complaint.Result + game.StandardError.ReadToEnd(), hasEnded);

        (Size, Point)? FindTheBox()
        {
            // The box is a window of its own, which xdotool's search does not list.
            using var windows = Launch("xwininfo", ["-root", "-children"], environment);
            var listed = windows.StandardOutput.ReadToEnd().Split('\n').FirstOrDefault(line => line.Contains("\"Verdimere\"", StringComparison.Ordinal));
            return listed is not null && Regex.Match(listed, @" (\d+)x(\d+)\+(-?\d+)\+(-?\d+)") is { Success: true } size
                ? (new Size(Number(size.Groups[1].Value), Number(size.Groups[2].Value)), new Point(Number(size.Groups[3].Value), Number(size.Groups[4].Value)))
                : null;
        }

        static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
    }

    private string[] MoveTo(Vector2 point) =>
        ["mousemove", "--window", _window, Text(_viewport.ToScreen(point).X), Text(_viewport.ToScreen(point).Y)];

    private string Xdotool(params string[] arguments)
    {
        using var tool = Launch("xdotool", arguments, _environment);
        return tool.WaitForExit(Patience)
            ? tool.StandardOutput.ReadToEnd()
            : throw new DriverException($"xdotool {arguments[0]} hangs. {Log}");
    }
}
