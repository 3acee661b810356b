using Verdimere.Offline;

namespace Verdimere.Tools;

/// <summary>How even the frames of the real window are while the bot plays a sitting, opening each window for the first time.</summary>
public sealed class SittingBenchmark : IBenchmark
{
    private const double Percentile = 0.999;
    private const double Factor = 4;

    public IEnumerable<Figure> Run() => WindowTrial.Run(nameof(SittingBenchmark), Saves.MiddleGame);

    internal static Figure[] Play(WindowTrial trial, string folder)
    {
        using var game = GameDriver.Prepare(options: new()
        {
            Folder = folder,
            Files = new DiskFileSystem(),
            SavesInBackground = true,
            Assets = trial.Assets,
            LiveEvents = LiveEvents.All,
        });
        var frames = new List<double>();
        game.Stepped += work => frames.Add((work + trial.Present(game.Stage)).TotalMilliseconds);
        game.Launch();
        game.FinishLoading();
        frames.Clear();
        new Bot(game).Play(Playthrough.Sitting);

        frames.Sort();
        var median = frames[frames.Count / 2];
        var slow = frames[(int)Math.Ceiling(frames.Count * Percentile) - 1];
        return [new Figure("The 99.9th-percentile frame of a sitting, in the real window", slow, median, median * Factor, "ms")];
    }
}
