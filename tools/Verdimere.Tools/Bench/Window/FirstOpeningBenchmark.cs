using Verdimere.Desktop;

namespace Verdimere.Tools;

/// <summary>
/// The slowest frame of each window's first opening in a running game, in the real window. Each window is opened in a game of its
/// own, on its own data folder and content, so that no picture of it was made before; the game has been played for a while first,
/// as a player would have looked at the garden before tapping.
/// </summary>
public sealed class FirstOpeningBenchmark : IBenchmark
{
    // Two frames at sixty a second.
    private const double BarMilliseconds = 33;

    // What the player does in the garden before tapping: the game may use it to prepare what a window needs.
    private const float SecondsBefore = 4;

    // The frames after the window is shown in which its pictures come in.
    private const float SecondsAfter = 1;

    public IEnumerable<Figure> Run() => WindowTrial.Run(nameof(FirstOpeningBenchmark), Saves.MiddleGame);

    internal static Figure[] Play(WindowTrial trial, string folder)
    {
        // Each game's pictures may still be going to its folder on other threads when the next game starts.
        var openings = WindowTable.Map
            .Select(window => Screen.All.First(screen => screen.Name.Split('-')[0] == window.Type.Name))
            .Where(screen => screen.StartsLoaded) // the start-up's own windows are the start-up benchmark's
            .Select((screen, index) => (screen.Name, Frame: Open(trial, screen, Path.Combine(folder, $"{index}"))))
            .ToList();
        var slowest = openings.MaxBy(opening => opening.Frame.Milliseconds);
        return
        [
            new Figure($"The slowest first opening of a window: {slowest.Name}", slowest.Frame.Milliseconds, 0, BarMilliseconds, "ms"),
            .. openings.OrderByDescending(opening => opening.Frame.Milliseconds).Select(opening => Figure.Reported(
                FormattableString.Invariant($"  {opening.Name} (the game's work {opening.Frame.Work:0.0} ms of it)"),
                opening.Frame.Milliseconds,
                "ms")),
        ];
    }

    // The worst frame from the first step towards the window to a second after it is shown, on a cold copy of the content.
    private static (double Milliseconds, double Work) Open(WindowTrial trial, Screen screen, string folder)
    {
        var options = screen.Options with { Folder = Directory.CreateDirectory(folder).FullName, Assets = DesktopGame.OpenContent(folder) };
        using var game = GameDriver.Prepare(screen.Save, options);
        (double Milliseconds, double Work) worst = (0, 0);
        var isWatching = false;
        game.Stepped += work =>
        {
            var milliseconds = (work + trial.Present(game.Stage)).TotalMilliseconds;
            worst = isWatching && milliseconds > worst.Milliseconds ? (milliseconds, work.TotalMilliseconds) : worst;
        };
        game.Launch();
        game.FinishLoading();
        game.Wait(SecondsBefore);
        isWatching = true;
        screen.Show(game);
        game.Wait(SecondsAfter);
        return worst;
    }
}
