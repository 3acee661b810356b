using System.CommandLine;
using System.Diagnostics;
using Newtonsoft.Json;
using Verdimere.Desktop;

namespace Verdimere.Tools;

/// <summary>
/// Drives the game in the desktop's own window, in a process of its own, so that no code is warm and no picture is made before
/// the game asks for it.
/// </summary>
internal sealed class WindowTrial : IDisposable
{
    private const string Name = "window-trial";

    private readonly GameWindow _window = new("Verdimere", new WindowSize(BareFrame.Width, BareFrame.Height), icon: null);

    private WindowTrial(string folder) => Assets = DesktopGame.OpenContent(folder);

    /// <summary>The content, opened as the desktop opens it for the data folder.</summary>
    public Assets Assets { get; }

    public static Command Command()
    {
        var (benchmark, folder) = (new Argument<string>("benchmark"), new Argument<string>("folder"));
        var command = new Command(Name) { benchmark, folder };
        command.Hidden = true;
        command.SetAction(given =>
        {
            using var trial = new WindowTrial(given.GetRequiredValue(folder));
            var figures = given.GetValue(benchmark) switch
            {
                nameof(MemoryBenchmark) => MemoryBenchmark.Play(trial, given.GetRequiredValue(folder)),
                nameof(FirstOpeningBenchmark) => FirstOpeningBenchmark.Play(trial, given.GetRequiredValue(folder)),
                _ => SittingBenchmark.Play(trial, given.GetRequiredValue(folder)),
            };
            Console.WriteLine(JsonConvert.SerializeObject(figures));
        });
        return command;
    }

    /// <summary>Runs a benchmark's trial on a data folder that holds the save. The tools run under the desktop's runtime settings.</summary>
    public static Figure[] Run(string benchmark, Save save)
    {
        var folder = Directory.CreateTempSubdirectory("verdimere-").FullName;
        save.WriteTo(folder, new DriverOptions().Now);
        var start = OwnProgram.StartInfo(typeof(WindowTrial).Assembly.Location, [Name, benchmark, folder]);
        start.RedirectStandardOutput = true;
        using var display = new VirtualDisplay();
        foreach (var (name, value) in display.Variables)
        {
            start.Environment[name] = value;
        }

        using var trial = Process.Start(start)!;
        var figures = JsonConvert.DeserializeObject<Figure[]>(trial.StandardOutput.ReadToEnd());
        Directory.Delete(folder, recursive: true);
        return figures ?? throw new DriverException($"{benchmark} ended without figures.");
    }

    /// <summary>Draws the stage and shows it.</summary>
    /// <returns>How long that took.</returns>
    public TimeSpan Present(Stage stage)
    {
        var start = Stopwatch.GetTimestamp();
        stage.Resize(_window.SizeInPixels);
        _window.Present(stage);
        return Stopwatch.GetElapsedTime(start);
    }

    public void Dispose() => _window.Dispose();
}
