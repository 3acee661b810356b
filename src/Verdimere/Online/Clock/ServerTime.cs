/*
 * Starts the game clock on the device's time, then polls until the user is authenticated and asks
 * the server for its time. A failure leads back to the polling step after a longer wait, and a
 * success schedules nothing more. OnNakamaStarted must run first, since GameTime has no stopwatch
 * to read before its reset.
 */
namespace Verdimere.Online;

/// <summary>Sets <see cref="GameTime"/> by the server's clock, once a run.</summary>
public sealed class ServerTime(NakamaServer server)
{
    private const float PollSeconds = 1;
    private const float RetrySeconds = 10;

    private readonly ReactiveProperty<bool> _isTimeSynced = new();

    public ReadOnlyReactiveProperty<bool> IsTimeSynced => _isTimeSynced;

    internal void OnNakamaStarted()
    {
        _isTimeSynced.Value = false;
        GameTime.ResetTime(Game.Host.TimeProvider);
        Game.Scene.Delay(PollSeconds, SyncOnceAuthenticated);
    }

    private void SyncOnceAuthenticated()
    {
        if (server.IsUserAuthenticated.CurrentValue)
        {
            GetTimeFromServerAsync().Forget();
        }
        else
        {
            Game.Scene.Delay(PollSeconds, SyncOnceAuthenticated);
        }
    }

    private async Task GetTimeFromServerAsync()
    {
        try
        {
            var session = await server.GetSessionAsync();
            // Read after the session is there, so that waiting for the session does not count as
            // travel time.
            var asked = GameTime.RealSeconds;
            var answer = await server.Api.ServerTimeAsync(session);
            var answered = GameTime.RealSeconds;
            // Takes the way back as half the round trip: asked at 10.0 and answered at 10.4 gives
            // 0.2, so a server time of 1000 counts as 1000.2 at reading 10.4.
            var latency = (answered - asked) / 2;
            _isTimeSynced.Value = true;
            GameTime.UpdateTime(DateTime.UnixEpoch.AddSeconds(answer.EpochSeconds + latency), answered);
        }
        catch (Exception exception)
        {
            NakamaLog.LogError($"Can't fetch server time. {exception.Message}");
            Game.Scene.Delay(RetrySeconds, SyncOnceAuthenticated);
        }
    }
}
