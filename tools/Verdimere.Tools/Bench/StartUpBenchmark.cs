namespace Verdimere.Tools;

/// <summary>How long a returning player waits for the real executable, beside an empty window.</summary>
public sealed class StartUpBenchmark : IBenchmark
{
    private const int Rounds = 5;
    private const double Factor = 3;

    // The loading screen pauses for half a second before the login, after the repairs and after the server's answers.
    private const double ScriptedMilliseconds = 1500;

    public IEnumerable<Figure> Run()
    {
        using var game = RealWindow.Start(Saves.MiddleGame);
        game.WaitUntilLoaded();
        game.Close();

        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Start: game.TimeStart(), Empty: game.TimeEmptyWindow())).ToList();
        var start = rounds.Min(round => round.Start).TotalMilliseconds - ScriptedMilliseconds;
        var floor = rounds.Min(round => round.Empty).TotalMilliseconds;
        yield return new Figure("Start-up, beyond its scripted pauses", start, floor, floor * Factor, "ms");
    }
}
