/*
 * Gives the game its server access by wrapping a NakamaServer. StartServer records how the run was
 * started, then connects with the Facebook and Apple providers. The three event getters return at
 * once and share FetchAsync, which reports through the callback. Dispose stops the server, which
 * disposes the providers and the session keeper.
 */
using Nakama;
using Verdimere.Shop;

namespace Verdimere.Online;

/// <summary>The game server as one run of the game sees it.</summary>
public sealed class NakamaImpl(OutsideServices outside) : INakamaInterface, IDisposable
{
    public string CollectionName => "Verdimere";

    public string ServerDataKey => "ServerData";

    public string PlayerDataKey => "PlayerData";

    public EnvironmentType Environment { get; private set; }

    public bool IsDebug { get; private set; }

    public string? ConfigsVariant { get; private set; }

    public NakamaServer Server { get; } = new(outside);

    public NakamaStorageService Storage => Server.Storage;

    public string UserId => Server.UserId;

    public void StartServer(EnvironmentType current, bool debug, string? configsVariant)
    {
        (Environment, IsDebug, ConfigsVariant) = (current, debug, configsVariant);
        Server.StartServer(
            [new FacebookAuthProvider(Server, outside.Facebook), new AppleAuthProvider(Server, outside.Apple, outside.Credentials)],
            current);
        // Subscribing also delivers the current value, so a session that is already valid is not
        // missed. Each later true, as after a new login, links the id again.
        Server.IsUserAuthenticated
            .Where(authenticated => authenticated)
            .Subscribe(_ => Server.LinkOrvaneId(AnalyticsUserIdHelper.GetUserId()));
    }

    public void GetCrateAndKeyEvent(Action<bool, ApiCratesAndKeysResponse?> callback) =>
        FetchAsync("Cnk", session => Server.Api.CratesAndKeySyncAsync(session), callback).Forget();

    public void GetSeasonalPassEvent(Action<bool, ApiSeasonPassResponse?> callback) =>
        FetchAsync("SP", session => Server.Api.SeasonPassSyncAsync(session), callback).Forget();

    public void GetTimeLimitedQuests(Action<bool, ApiTimedQuestsResponse?> callback) =>
        FetchAsync("Tlq", session => Server.Api.TimedQuestsSyncAsync(session), callback).Forget();

    public void Dispose() => Server.StopServer();

    /// <summary>
    /// CallAsync makes a call up to five times when its session has ended, so only a lasting
    /// failure ends in the catch. Server.Api is read inside the passed lambda, hence within the
    /// try: its exception also becomes false and null. The class constraint is what lets null stand
    /// for no answer.
    /// </summary>
    private async Task FetchAsync<T>(string name, Func<ISession, Task<T>> call, Action<bool, T?> callback)
        where T : class
    {
        try
        {
            callback(true, await Server.CallAsync(call));
        }
        catch (Exception exception)
        {
            Log.Error($"Error when getting {name} data from Nakama : {exception.Message} - {exception.StackTrace}");
            callback(false, null);
        }
    }
}
