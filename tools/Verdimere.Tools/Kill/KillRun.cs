/*
 * Runs the game in a child process on one temporary folder, kills it at a random moment and checks
 * that the next start finds a single whole save. StartAndKill collects the lines that the child
 * prints, and Hear turns them into _lastFinished and _lastBegun, the range in which the next found
 * number must lie. That range carries over from round to round, so starts must run one after
 * another. CheckCopy reads the last good copy from disk after each round.
 */
using System.Diagnostics;
using System.Globalization;

namespace Verdimere.Tools;

/// <summary>Starts the game on one folder again and again, kills it, and holds each start to what the one before had saved.</summary>
public sealed class KillRun : IDisposable
{
    private const int LongestSavingMilliseconds = 250;
    private const int LongestLoadingMilliseconds = 600;
    private const double ShareKilledWhileLoading = 0.2;

    /// <summary>
    /// After this long the watchdog kills a silent game; ReadLine then gives null, and the round
    /// fails instead of hanging.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly string _folder = Directory.CreateTempSubdirectory("verdimere-").FullName;
    private readonly ConfigManager _sheets;
    private readonly Random _random;
    private readonly int _records;
    /// <summary>
    /// Both begin at 1, the number that the constructor stamps on the first save.
    /// </summary>
    private int _lastFinished = 1;
    private int _lastBegun = 1;

    public KillRun(int seed)
    {
        // The seed fixes the waits, not the state at the kill, which also depends on how fast the
        // child runs.
        _random = new Random(seed);
        Saves.LateGame.With(save => KillVictim.Stamp(save.Player, save.Boards, _lastBegun)).WriteTo(_folder, new DriverOptions().Now);
        _records = KillVictim.StampsOf(Game.Player, Game.Boards).Count;
        _sheets = Game.ConfigManager;
    }

    /// <summary>How many kills left the folder in each state.</summary>
    public Tally Moments { get; } = new();

    /// <exception cref="DriverException">A start did not find what it should have.</exception>
    public void PlayRound()
    {
        var isEarly = _random.NextDouble() < ShareKilledWhileLoading;
        var wait = _random.Next(isEarly ? LongestLoadingMilliseconds : LongestSavingMilliseconds);
        StartAndKill(after: isEarly ? KillVictim.Loading : KillVictim.Saving, wait);
        Moments.Add(Unfinished(_folder, "the save") ?? Unfinished(CopyFolder, "the copy") ?? "with no file in the making");
        CheckCopy();
    }

    /// <summary>Starts once more, to see what the last kill left.</summary>
    public void Finish() => StartAndKill(after: KillVictim.Found, milliseconds: 0);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string CopyFolder => Path.Combine(_folder, SaveStore.LastGoodFolder);

    /// <summary>
    /// The marker is looked for first, so a folder that also has temporary files counts as
    /// renaming. The copy's folder may not exist yet.
    /// </summary>
    private static string? Unfinished(string folder, string what) =>
        File.Exists(Path.Combine(folder, SaveFolder.CommitMarker)) ? $"while renaming {what}"
        : Directory.Exists(folder) && Directory.EnumerateFiles(folder, "*" + SaveFolder.TempSuffix).Any() ? $"while writing {what}"
        : null;

    private void StartAndKill(string after, int milliseconds)
    {
        // Input is redirected because the child reads it to the end, and stops saving once this
        // process is gone.
        var start = OwnProgram.StartInfo(typeof(KillVictim).Assembly.Location, [KillVictim.Name, _folder]);
        (start.RedirectStandardInput, start.RedirectStandardOutput) = (true, true);
        using var victim = Process.Start(start)!;
        using var watchdog = new Timer(_ => victim.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        List<string> said = [];
        while (said.LastOrDefault()?.StartsWith(after, StringComparison.Ordinal) != true)
        {
            said.Add(victim.StandardOutput.ReadLine() ?? throw new DriverException($"The game ended before it said \"{after}\"."));
        }

        if (victim.WaitForExit(milliseconds))
        {
            throw new DriverException("The game ended by itself.");
        }

        // This is SIGKILL: no handler runs and no buffer is flushed.
        victim.Kill();
        victim.WaitForExit();
        // Lines printed before the kill are still in the pipe. Without them a begun save could be
        // missed, and the next start would seem to find too high a number.
        said.AddRange(victim.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        said.ForEach(Hear);
        if (Directory.Exists(Path.Combine(_folder, SaveStore.SetAsideFolder)))
        {
            throw new DriverException("A start found the save damaged and put it aside.");
        }
    }

    private void Hear(string line)
    {
        var words = line.Split(' ');
        var numbers = words[1..].Select(word => int.Parse(word, CultureInfo.InvariantCulture)).ToList();
        switch (words[0])
        {
            // After "saved 4" and "saving 5" the next start may find 4 or 5, but not 3 or 6. This
            // case must stay above the next, which takes the same word unchecked.
            case KillVictim.Found when !IsOneSave(numbers) || numbers[0] < _lastFinished || numbers[0] > _lastBegun:
                throw new DriverException($"Save {_lastFinished} was finished and {_lastBegun} begun, but the next start {line}.");
            case KillVictim.Found or KillVictim.Saved:
                // What was found becomes the base for both, even if it is the lower number: having
                // found 4, the child begins 5 again.
                _lastFinished = _lastBegun = numbers[0];
                break;
            case KillVictim.Saving:
                _lastBegun = numbers[0];
                break;
        }
    }

    private void CheckCopy()
    {
        var copy = SavedGame.ReadFrom(new SaveFolder(new DiskFileSystem(), CopyFolder), _sheets);
        var stamps = KillVictim.StampsOf(copy.Player.Target, copy.Boards.Target);
        // An empty copy passes only while _lastBegun is 1. Otherwise the copy's stamps must agree
        // with each other, but they are not held to the range, so it may be older than the save.
        var isYetToBeMade = _lastBegun == 1 && copy is { Intact: [], Damaged: [] };
        if (!isYetToBeMade && !(copy.IsWhole && IsOneSave(stamps)))
        {
            throw new DriverException($"The last good copy is not one whole save; its files are of {string.Join(' ', stamps)}.");
        }
    }

    /// <summary>
    /// With four records, 7 7 7 7 passes; 7 7 7 lacks one, and 7 7 8 7 mixes two saves.
    /// </summary>
    private bool IsOneSave(List<int> stamps) => stamps.Count == _records && stamps.Distinct().Count() == 1;
}
