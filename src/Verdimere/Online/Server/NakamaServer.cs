using Nakama;

namespace Verdimere.Online;

/// <summary>Connects to one environment's server and holds the client, the session and the services that use them.</summary>
public sealed class NakamaServer
{
    private const int RequestTimeoutSeconds = 15;
    private const int InternalError = 500;

    private readonly OutsideServices _outside;
    private readonly SessionKeeper _sessions;
    private readonly Subject<Unit> _accountMerged = new();
    private IReadOnlyList<AuthProvider> _authProviders = [];
    private Connection? _connection;

    public NakamaServer(OutsideServices outside)
    {
        _outside = outside;
        _sessions = new SessionKeeper(this, outside);
        Storage = new NakamaStorageService(this);
        Time = new ServerTime(this);
    }

    public NakamaStorageService Storage { get; }

    public ServerTime Time { get; }

    /// <summary>The server's standard calls.</summary>
    public IClient Client => Connected.Client;

    /// <summary>The publisher's own calls.</summary>
    public PublisherApi Api => Connected.Api;

    public ISession? CurrentSession => _sessions.Session;

    public string UserId => CurrentSession?.UserId ?? "";

    public LoginState LoginState => _sessions.LoginState;

    /// <summary>Also notifies when a new session replaces a valid one.</summary>
    public ReadOnlyReactiveProperty<bool> IsUserAuthenticated => _sessions.IsAuthenticated;

    public Observable<Unit> AccountMerged => _accountMerged;

    private Connection Connected => _connection ?? throw new InvalidOperationException("The server has not been started.");

    public void StartServer(IReadOnlyList<AuthProvider> providers, EnvironmentType environment)
    {
        var configuration = _outside.Server;
        if (configuration.GetEnvironment(EnvironmentType.Prod) is null)
        {
            NakamaLog.LogError(
                "No production server defined.  Your mobile build Will Not Work unless one exists (define it in the Nakama environment).");
        }

        _authProviders = providers;
        _sessions.LoadLoginState();
        if (configuration.DisableServer && Game.Host.IsDevelopment)
        {
            return;
        }

        if (configuration.GetEnvironment(environment) is not { } definition)
        {
            NakamaLog.LogError($"No environment found: {environment}");
            return;
        }

        var transport = new ServerTransport(onUnauthenticated: ReAuthenticate);
        var client = new Client(definition.Scheme, definition.Host, definition.Port, definition.ServerKey, transport)
        {
            Timeout = RequestTimeoutSeconds,
        };
        _connection = new Connection(client, new PublisherApi(transport, definition, RequestTimeoutSeconds));
        _sessions.Start(definition.Address);
        Storage.OnNakamaStarted();
        Time.OnNakamaStarted();
    }

    public void StopServer()
    {
        foreach (var provider in _authProviders)
        {
            provider.Dispose();
        }

        _sessions.Dispose();
    }

    /// <summary>The session to make a call with. While the device logs in again, the new one.</summary>
    public Task<ISession> GetSessionAsync() => _sessions.GetSessionAsync();

    /// <summary>Makes a call, and makes it again if its session ended on the way, as when the computer fell asleep.</summary>
    public async Task<T> CallAsync<T>(Func<ISession, Task<T>> call)
    {
        const int MostAttempts = 5;
        for (var attempt = 1; ; attempt++)
        {
            var session = await GetSessionAsync();
            try
            {
                return await call(session);
            }
            catch (ApiResponseException error) when (error.GrpcStatusCode == ServerStatus.Unauthenticated && attempt < MostAttempts)
            {
                // The server may end a session before this device's clock shows it ended (a clock set back, say): a refusal of
                // the current session asks for a new login, which the next attempt waits for.
                if (ReferenceEquals(session, CurrentSession))
                {
                    ReAuthenticate();
                }

                NakamaLog.LogInfo("The session ended during a call, which is made again.");
            }
        }
    }

    public void ReAuthenticate() => _sessions.ReAuthenticate();

    /// <summary>The next run logs in as a new device, and so to a new account.</summary>
    public void DEBUG_ClearUserTokens() => _sessions.ForgetStoredLogin();

    public void HandleException(Exception error)
    {
        // The client library reports the server's internal error, its answer 500, without the server's code.
        if (error is ApiResponseException { GrpcStatusCode: ServerStatus.Unauthenticated or ServerStatus.Internal }
            or ApiResponseException { StatusCode: InternalError })
        {
            ReAuthenticate();
        }
    }

    public Task<ApiVerifyDeepLinkKeyResponse> VerifyDeepLinkKey(string key) => Api.VerifyDeepLinkKeyAsync(new(key));

    /// <summary>Tells the server the publisher's id of this player. Its answer, or its failure, changes nothing.</summary>
    public void LinkOrvaneId(string id) => IgnoreAsync(() => Api.AssociateOrvaneIdAsync(CurrentSession!, id)).Forget();

    public void UpdateCheck(string version, ApiUpdateCheckPlatform platform, Action<ApiUpdateCheckResponse> callback) =>
        TryCallAsync("Failed to check for updates. ", session => Api.UpdateCheckAsync(session, new(version, platform)), callback).Forget();

    public T? GetAuthProvider<T>()
        where T : AuthProvider => _authProviders.OfType<T>().FirstOrDefault();

    /// <summary>Links a social account. When it belongs to another account, the handler decides which of the two survives.</summary>
    public async Task<bool> LinkProvider<T>(IAccountMergeHandler handler)
        where T : AuthProvider
    {
        if (GetAuthProvider<T>() is not { } provider)
        {
            NakamaLog.LogError($"Auth Provider not found! {typeof(T).Name}");
            return false;
        }

        try
        {
            var result = await provider.Link();
            return result == LinkResult.AnotherAccountAlreadyExists ? await MergeAsync(provider, handler) : result == LinkResult.Success;
        }
        catch (Exception exception)
        {
            NakamaLog.LogError($"Failed to link with {typeof(T).Name}!\nReason: {exception.Message}");
            provider.Unlink().Forget();
            return false;
        }
    }

    private async Task<bool> MergeAsync(AuthProvider provider, IAccountMergeHandler handler)
    {
        if (await provider.Authenticate() is not { } other)
        {
            return false;
        }

        var current = await GetSessionAsync();
        switch (await handler.MergeAccounts(current, other))
        {
            case AccountMergeOption.KeepCurrent:
                await Api.MergeAccountAsync(current, new(other.AuthToken));
                break;
            case AccountMergeOption.KeepOther:
                await Api.MergeAccountAsync(other, new(current.AuthToken));
                _sessions.SessionCreated(other);
                break;
        }

        _accountMerged.OnNext(Unit.Default);
        return true;
    }

    private static async Task IgnoreAsync(Func<Task> call)
    {
        try
        {
            await call();
        }
        catch (Exception)
        {
            // The server's knowledge of the publisher's id is its own business.
        }
    }

    private async Task TryCallAsync<T>(string failure, Func<ISession, Task<T>> call, Action<T> onAnswer)
    {
        T answer;
        try
        {
            answer = await CallAsync(call);
        }
        catch (Exception exception)
        {
            NakamaLog.LogError(failure + exception.Message);
            return;
        }

        onAnswer(answer);
    }

    private sealed record Connection(IClient Client, PublisherApi Api);
}
