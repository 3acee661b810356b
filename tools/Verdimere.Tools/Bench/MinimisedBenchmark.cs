namespace Verdimere.Tools;

/// <summary>What the real game costs while its window is away.</summary>
public sealed class MinimisedBenchmark : IBenchmark
{
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(10);

    public IEnumerable<Figure> Run()
    {
        using var game = RealWindow.Start(Saves.AfterTutorial);
        game.WaitUntilLoaded();
        game.Hide();

        // The runtime goes on compiling in the background for a moment.
        Thread.Sleep(Watched / 2);
        var before = game.ProcessorTime;
        Thread.Sleep(Watched);
        yield return new Figure("A minimised window, of one core", 100 * (game.ProcessorTime - before) / Watched, 0, 1, "%");
    }
}
