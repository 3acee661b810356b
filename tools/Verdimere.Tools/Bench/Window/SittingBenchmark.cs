/*
 * Plays one sitting with the bot in a process of its own and judges how even its frames are. Every
 * step is followed by a real draw, and the time of both is added to one list, whose indices also
 * tell FirstOpenings which frames belong to a window's opening. After the sitting the list is
 * sorted for the median and the slow frame, while FirstOpenings has kept its own worst times.
 */
using Verdimere.Offline;

namespace Verdimere.Tools;

/// <summary>How even the frames of the real window are while the bot plays a sitting, opening each window for the first time.</summary>
public sealed class SittingBenchmark : IBenchmark
{
    private const double Percentile = 0.999;
    private const double Factor = 4;

    // A window's first opening is the frame that builds it and the second after, in which its pictures are first shown.
    private const int FramesOfAnOpening = 30;

    public IEnumerable<Figure> Run() => WindowTrial.Run(nameof(SittingBenchmark), Saves.MiddleGame);

    internal static Figure[] Play(WindowTrial trial, string folder)
    {
        using var game = GameDriver.Prepare(options: new()
        {
            Folder = folder,
            Files = new DiskFileSystem(),
            Assets = trial.Assets,
            LiveEvents = LiveEvents.All,
        });
        var frames = new List<double>();
        var openings = new FirstOpenings();
        game.Stepped += work =>
        {
            frames.Add((work + trial.Present(game.Stage)).TotalMilliseconds);
            // The frame has just been added, so its index is one less than the count.
            openings.Saw(frames.Count - 1, frames[^1]);
        };
        game.Launch();
        game.FinishLoading();
        // Frames of the loading are dropped. Both are cleared together, since the openings refer
        // to indices in the list.
        frames.Clear();
        openings.Clear();
        // The count is the index that the next recorded frame will get, so a window opened during
        // a step is charged with that very step.
        Game.Messenger.Subscribe<WindowOpenEvent>(opened => openings.Opened(opened.Type, frames.Count));
        new Bot(game).Play(Playthrough.Sitting);

        // Sorting in place loses the order of play, so nothing after it may use an index as a
        // moment in time.
        var worst = frames.Max();
        frames.Sort();
        var median = frames[frames.Count / 2];
        // Turns a rank into an index: of 2,500 frames, 2,497.5 rounds up to rank 2,498, index
        // 2,497, which leaves two frames at or above it.
        var slow = frames[(int)Math.Ceiling(frames.Count * Percentile) - 1];
        return
        [
            new Figure("The 99.9th-percentile frame of a sitting, in the real window", slow, median, median * Factor, "ms"),
            Figure.Reported("The worst frame of the sitting", worst, "ms"),
            .. openings.Worst.Select(opening => Figure.Reported($"The worst frame of the {opening.Window}'s first opening", opening.Milliseconds, "ms")),
        ];
    }

    /// <summary>The slowest frame of each window's first opening in the sitting.</summary>
    private sealed class FirstOpenings
    {
        /// <summary>
        /// From is the index of the first frame of the opening; Worst stays 0 until a frame in its
        /// span is seen.
        /// </summary>
        private readonly Dictionary<string, (int From, double Worst)> _windows = [];

        public IEnumerable<(string Window, double Milliseconds)> Worst =>
            _windows.OrderBy(window => window.Value.From).Select(window => (window.Key, window.Value.Worst));

        /// <summary>
        /// TryAdd ignores a window that is already known, so later openings neither move the span
        /// nor reset its worst frame.
        /// </summary>
        public void Opened(Type window, int frame) => _windows.TryAdd(Named(window), (frame, 0));

        public void Saw(int frame, double milliseconds)
        {
            // Spans may overlap, and a slow frame then counts for each window concerned.
            // Overwriting the value of an existing key does not break the enumeration, but adding
            // a key here would.
            foreach (var (window, (from, worst)) in _windows)
            {
                if (frame >= from && frame < from + FramesOfAnOpening && milliseconds > worst)
                {
                    _windows[window] = (from, milliseconds);
                }
            }
        }

        public void Clear() => _windows.Clear();

        private static string Named(Type window) => window.Name.EndsWith("Window", StringComparison.Ordinal) ? window.Name[..^"Window".Length] : window.Name;
    }
}
