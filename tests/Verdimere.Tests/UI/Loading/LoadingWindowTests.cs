namespace Verdimere.Tests;

public sealed class LoadingWindowTests
{
    [Fact]
    public void TheBarNeverRunsBackAndTheScreenIsUnloadedAtTheEnd()
    {
        using var game = GameDriver.Prepare(Saves.AfterTutorial);
        game.Launch();
        var bar = game.Find<LoadingBar>();
        var values = new List<float>();
        bar.EachFrame(_ => values.Add(bar.Value));

        game.FinishLoading();

        Assert.Equal(values.Order(), values);
        Assert.Equal(1, values[^1]);
        Assert.Null(Game.WindowsManager.Find<LoadingWindow>());
    }
}
