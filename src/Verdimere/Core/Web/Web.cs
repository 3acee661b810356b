namespace Verdimere.Core;

/// <summary>Web requests that run on the host's clock and end with the run.</summary>
public static class Web
{
    public static HttpClient CreateClient() =>
        new(Game.Host.Outside.Web, disposeHandler: false) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };

    public static RequestTimeout Timeout(double seconds) => new(TimeSpan.FromSeconds(seconds), Game.Host.TimeProvider, Game.Scene);

    /// <summary>Lets a task run on by itself; its failure is logged instead of lost.</summary>
    public static void Forget(this Task task) => _ = LogFailureAsync(task);

    private static async Task LogFailureAsync(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
