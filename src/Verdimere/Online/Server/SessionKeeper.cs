using System.Buffers.Text;
using System.Text;
using Nakama;
using Newtonsoft.Json.Linq;

namespace Verdimere.Online;

/// <summary>
/// Keeps this device logged in: restores the stored session, authenticates when there is none, and renews it when it ends. A
/// session that comes with a renewal token is renewed with it, on demand, so that short-lived tokens cost no new login.
/// </summary>
internal sealed class SessionKeeper(NakamaServer server, OutsideServices outside) : IDisposable
{
    private const string TokenKey = "nakama.token";
    private const string RefreshTokenKey = "nakama.refresh_token";
    private const string TokenHostKey = "nakama.token_host";
    private const float RetrySeconds = 10;

    // Longer than a call may take, so that no token ends while its call is on the way.
    private const long RenewalMarginSeconds = 20;

    private readonly ReactiveProperty<bool> _isAuthenticated = new(false, equalityComparer: null);
    private readonly SerialDisposable _timer = new();
    private Task _authentication = Task.CompletedTask;
    private Task _renewal = Task.CompletedTask;
    private DateTime _lastAttempt;

    // Whether a renewal brings a renewal token of its own, so that renewing goes on without end.
    private bool _renewalsLast = true;

    public ISession? Session { get; private set; }

    public LoginState LoginState { get; private set; } = new();

    public ReadOnlyReactiveProperty<bool> IsAuthenticated => _isAuthenticated;

    private CredentialStore Credentials => outside.Credentials;

    public void Start(Uri address)
    {
        LoginState = LoginState.Load(Credentials);
        NakamaLog.LogInfo($"Current Login state: {(LoginState.IsDeviceLinked ? "device linked" : "new device")}");

        // A token is good for the host that issued it and must not be shown to another.
        if (Credentials.Get(TokenHostKey) != address.AbsoluteUri)
        {
            Credentials.Delete(TokenKey);
            Credentials.Delete(RefreshTokenKey);
            Credentials.Set(TokenHostKey, address.AbsoluteUri);
        }

        if (RestoreSession() is { } session)
        {
            SessionCreated(session);
        }
        else
        {
            Authenticate();
        }
    }

    public async Task<ISession> GetSessionAsync()
    {
        if (Session is { } session && _isAuthenticated.Value && HasExpired(session, RenewalMarginSeconds))
        {
            await RenewAsync(session);
        }
        else if (!_renewal.IsCompleted)
        {
            await _renewal;
        }

        if (!_isAuthenticated.Value)
        {
            await _authentication;
        }

        return Session ?? throw new InvalidOperationException("There is no session.");
    }

    public void ReAuthenticate()
    {
        if (Session is { } session && CanRefresh(session))
        {
            RenewAsync(session).Forget();
            return;
        }

        // A server that rejects every fresh session would otherwise be asked for new ones back to back.
        if (GameTime.CurrentGameTime - _lastAttempt is { TotalSeconds: >= 0 and < RetrySeconds })
        {
            _timer.Disposable = Game.Scene.Delay(RetrySeconds, Authenticate);
        }
        else
        {
            Authenticate();
        }
    }

    public void SessionCreated(ISession session)
    {
        Keep(session);
        NakamaLog.LogInfo($"Session expires in {ExpiresAt(session) - GameTime.CurrentGameTimeTimestamp} seconds.");
        _isAuthenticated.Value = true;
        if (!LoginState.IsDeviceLinked)
        {
            LinkToNewDeviceIdAsync(session).Forget();
        }

        NakamaLog.LogInfo($"Logged in with id.{session.UserId}");
    }

    /// <summary>The client library renewed a session in place before a call.</summary>
    public void SessionUpdated(ISession session)
    {
        if (ReferenceEquals(session, Session))
        {
            Keep(session);
        }
    }

    public void ForgetStoredLogin()
    {
        Credentials.Delete(TokenKey);
        Credentials.Delete(RefreshTokenKey);
        LoginState.Delete(Credentials);
    }

    public void Dispose() => _timer.Dispose();

    public static bool HasExpired(ISession session, long marginSeconds = 0) =>
        ExpiresAt(session) <= GameTime.CurrentGameTimeTimestamp + marginSeconds;

    /// <summary>The second of the Unix epoch at which the session's token ends.</summary>
    public static long ExpiresAt(ISession session) => EndOf(session.AuthToken, session.ExpireTime);

    /// <remarks>
    /// The client library reads a token's end into 32 bits, which makes every token from 2038 on one that ended in 1970.
    /// </remarks>
    private static long EndOf(string? token, long asTheLibraryReadsIt)
    {
        try
        {
            var claims = token?.Split('.')[1] ?? "";
            return JObject.Parse(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(claims)))["exp"]?.Value<long>() ?? asTheLibraryReadsIt;
        }
        catch (Exception exception) when (exception is FormatException or IndexOutOfRangeException or Newtonsoft.Json.JsonException)
        {
            return asTheLibraryReadsIt;
        }
    }

    private static long RenewableUntil(ISession session) => EndOf(session.RefreshToken, session.RefreshExpireTime);

    private static bool CanRefresh(ISession session) =>
        session.RefreshToken is { Length: > 0 } && RenewableUntil(session) > GameTime.CurrentGameTimeTimestamp + RenewalMarginSeconds;

    // While its renewal token lasts a session is renewed, shortly before that token ends; after that comes a new login.
    private long SecondsLeft(ISession session) =>
        (!CanRefresh(session) ? ExpiresAt(session)
            : _renewalsLast ? RenewableUntil(session) - (2 * RenewalMarginSeconds)
            : RenewableUntil(session) - RenewalMarginSeconds) - GameTime.CurrentGameTimeTimestamp;

    private void Keep(ISession session)
    {
        Session = session;
        Credentials.Set(TokenKey, session.AuthToken);
        if (session.RefreshToken is { Length: > 0 } refreshToken)
        {
            Credentials.Set(RefreshTokenKey, refreshToken);
        }
        else
        {
            Credentials.Delete(RefreshTokenKey);
        }

        _timer.Disposable = Game.Scene.Delay(Math.Max(SecondsLeft(session), 0), ReAuthenticate);
    }

    private Task RenewAsync(ISession session)
    {
        if (!CanRefresh(session))
        {
            Authenticate();
        }
        else if (_renewal.IsCompleted)
        {
            _renewal = RefreshAsync(session);
        }

        return _renewal;
    }

    private async Task RefreshAsync(ISession session)
    {
        var renewableUntil = RenewableUntil(session);
        try
        {
            var renewed = await server.Client.SessionRefreshAsync(session);
            _renewalsLast = RenewableUntil(renewed) > renewableUntil;
            Keep(renewed);
        }
        catch (ApiResponseException exception)
        {
            NakamaLog.LogWarning($"The session could not be renewed, so this device logs in again. {exception.Message}");
            Authenticate();
        }
        catch (Exception exception)
        {
            // Without a connection a new login would fail too; the next call tries the renewal again.
            NakamaLog.LogWarning($"The session could not be renewed. {exception.Message}");
        }
    }

    private ISession? RestoreSession()
    {
        try
        {
            return Nakama.Session.Restore(Credentials.Get(TokenKey), Credentials.Get(RefreshTokenKey)) is { } session
                && (!HasExpired(session) || CanRefresh(session))
                    ? session
                    : null;
        }
        catch (Exception)
        {
            // The library names no exception for a malformed token, and any message could quote it.
            return null;
        }
    }

    private void Authenticate()
    {
        if (_authentication.IsCompleted)
        {
            _timer.Disposable = null;
            _lastAttempt = GameTime.CurrentGameTime;
            _isAuthenticated.Value = false;
            (_authentication = AuthenticateAsync()).Forget();
        }
    }

    private async Task AuthenticateAsync()
    {
        var deviceId = LoginState.IsDeviceLinked ? LoginState.DeviceId : outside.NewId().ToString();
        ISession session;
        try
        {
            session = await server.Client.AuthenticateDeviceAsync(deviceId, username: "", create: true);
        }
        catch (Exception exception)
        {
            NakamaLog.LogError($"Failed to log in. {exception.Message}");
            _timer.Disposable = Game.Scene.Delay(RetrySeconds, Authenticate);
            return;
        }

        SessionCreated(session);
        Remember(deviceId);
    }

    private async Task LinkToNewDeviceIdAsync(ISession session)
    {
        var deviceId = outside.NewId().ToString();
        try
        {
            await server.Client.LinkDeviceAsync(session, deviceId);
        }
        catch (Exception exception)
        {
            NakamaLog.LogError($"Failed to link device: {exception.Message}");
            return;
        }

        NakamaLog.LogInfo("Device id linked to current acc");
        Remember(deviceId);
    }

    private void Remember(string deviceId)
    {
        LoginState = new LoginState { IsDeviceLinked = true, DeviceId = deviceId };
        LoginState.Save(Credentials);
    }
}
