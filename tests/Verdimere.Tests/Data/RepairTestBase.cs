namespace Verdimere.Tests;

/// <summary>A middle-game garden in memory, for a test to spoil and then put through all the repairs.</summary>
public abstract class RepairTestBase : IDisposable
{
    private readonly LogRecorder _log = new();

    protected SaveBuilder Save { get; } = Saves.MiddleGame.Build(DateTime.UnixEpoch);

    protected PlayerData Player => Save.Player;

    protected LoadFacts Facts { get; set; } = new("me", AdoptedUserId: null, "3.0.0", IsNewBuildVersion: false, IsNewPlayer: false);

    public void Dispose()
    {
        _log.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The warnings logged so far, about what the sheets no longer know.</summary>
    protected IEnumerable<string> Warnings => _log.Entries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    protected static void UseSheet<T>(string json) => Assert.True(Game.ConfigManager.TryRegisterConfig(json, typeof(T)));

    protected static List<T> Heard<T>()
        where T : struct, IMessage
    {
        List<T> heard = [];
        Game.Messenger.Subscribe<T>(heard.Add);
        return heard;
    }

    /// <summary>Leaves the player with only these triggers behind them.</summary>
    protected void HasFired(params string[] triggers)
    {
        Player.HistoricalData.Triggers.Clear();
        Array.ForEach(triggers, id => Player.HistoricalData.Triggers[id] = id);
    }

    protected void Repair(params string[] expectedErrors)
    {
        RepairPasses.RunAll(Facts);
        Assert.Equal(expectedErrors, _log.Errors);
    }
}
