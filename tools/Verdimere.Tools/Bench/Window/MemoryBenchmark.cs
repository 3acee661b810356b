/*
 * Measures the resident memory of a process that WindowTrial.Run starts for this benchmark alone.
 * In that process Play reads an empty window first, then visits the windows of WindowTable, then
 * opens and restarts one game many times. Each stage is the floor of the next, so their order must
 * stay as it is. The games share the trial's assets, so pictures kept by one are still counted
 * after it ends.
 */
namespace Verdimere.Tools;

/// <summary>The resident memory of the real window after every screen, and after many more openings and restarts.</summary>
public sealed class MemoryBenchmark : IBenchmark
{
    private const double AllowanceMegabytes = 150;
    private const double Growth = 1.05;
    private const int Restarts = 20;
    private const int OpeningsARun = 10;

    // What the game holds beyond the empty window is told by kind of memory, down to this much.
    private const double ShownMegabytes = 2;

    // Drawing is most of the time taken. Two frames in a row let a picture be seen at rest, which is when it is rasterised anew.
    private const int FramesInACycle = 12;
    private const int FramesDrawn = 2;

    /// <summary>
    /// Read anew at each use, so a figure depends on where in Play it is taken.
    /// </summary>
    private static double Resident => Megabytes(Environment.WorkingSet);

    public IEnumerable<Figure> Run() => WindowTrial.Run(nameof(MemoryBenchmark), Saves.LateGame);

    internal static Figure[] Play(WindowTrial trial, string folder)
    {
        using (var stage = new Stage(trial.Assets))
        {
            stage.Load(new Scene());
            trial.Present(stage);
        }

        var empty = Resident;
        var emptyKinds = ResidentMemory.ByKind();
        VisitEveryWindow(trial);
        var visited = Resident;
        // A kind that the empty window lacked counts in full; one that grew by less than 2 MB, or
        // shrank, is left out.
        var held = ResidentMemory.ByKind()
            .Select(kind => (kind.Key, Megabytes: kind.Value - emptyKinds.GetValueOrDefault(kind.Key)))
            .Where(kind => kind.Megabytes >= ShownMegabytes)
            .OrderByDescending(kind => kind.Megabytes)
            .Select(kind => Figure.Reported($"  more than the empty window's: {kind.Key}", kind.Megabytes, "MB"))
            .ToList();
        // These readings belong to the visits, so they are taken before the restarts change the
        // heap and the pictures.
        var collected = GC.GetGCMemoryInfo();
        Figure[] inside =
        [
            Figure.Reported("  among them the collector's heap, committed", Megabytes(collected.TotalCommittedBytes), "MB"),
            Figure.Reported("  that heap in use", Megabytes(collected.HeapSizeBytes), "MB"),
            Figure.Reported("  the pictures' pixels, as textures", Megabytes(RasterCache.Bytes), "MB"),
            Figure.Reported("  the pictures' recorded drawings", Megabytes(trial.Assets.DrawingBytes), "MB"),
        ];
        OpenAndRestart(trial, folder);
        // The last Resident is read while this array is built, after the restarts. If the visits
        // ended at 400 MB, its limit is 420 MB.
        return
        [
            new Figure("Resident memory after visiting every window", visited, empty, empty + AllowanceMegabytes, "MB"),
            .. held,
            .. inside,
            new Figure($"After {Restarts * OpeningsARun} more openings and {Restarts} restarts", Resident, visited, visited * Growth, "MB"),
        ];
    }

    private static double Megabytes(long bytes) => bytes / (double)(1 << 20);

    private static void VisitEveryWindow(WindowTrial trial)
    {
        foreach (var window in WindowTable.Map)
        {
            // The part of a screen's name before its first dash is matched with the window's type
            // name. First throws if a window has no screen, so a new window needs one.
            var screen = Screen.All.First(screen => screen.Name.Split('-')[0] == window.Type.Name);
            using var game = Prepare(trial, screen.Save, screen.Options);
            screen.PlayOn(game);
            // Drawing is skipped for most frames, so a whole cycle is waited out to have the
            // window drawn before its game is disposed.
            game.Wait(FramesInACycle * StageDriver.FrameTime);
        }
    }

    private static void OpenAndRestart(WindowTrial trial, string folder)
    {
        // No save is passed, because WindowTrial.Run has already written one to this folder.
        using var game = Prepare(trial, save: null, new DriverOptions { Folder = folder });
        Action[] openings =
        [
            () => game.OpenBoard("nursery"),
            () => game.OpenMarket(),
            () => game.OpenShop(),
            () => game.OpenQuests(),
            () => game.OpenCrateStore(),
        ];
        var wayOut = new WayOut(game);
        game.Launch();
        game.FinishLoading();
        for (var run = 0; run < Restarts; run++)
        {
            for (var opening = 0; opening < OpeningsARun; opening++)
            {
                // Goes back to the garden before each opening. Ten openings go round the list of
                // five twice in every run.
                wayOut.ReturnToGarden();
                openings[opening % openings.Length]();
            }

            // The old scene is kept for comparison: the restart has taken hold once the game shows
            // another one.
            var ending = game.Scene;
            game.Send(new RestartGameMsg());
            game.WaitUntil(() => game.Scene != ending);
            game.FinishLoading();
            game.Logged.Clear();
        }
    }

    private static GameDriver Prepare(WindowTrial trial, Save? save, DriverOptions options)
    {
        var game = GameDriver.Prepare(save, options with { Assets = trial.Assets });
        game.Stepped += _ =>
        {
            // Of frames 0 to 11 only 0 and 1 are drawn, then 12 and 13, and so on; the others are
            // stepped without drawing.
            if (game.Stage.FrameCount % FramesInACycle < FramesDrawn)
            {
                trial.Present(game.Stage);
            }
        };
        return game;
    }
}
