using System.Buffers.Text;
using System.Text;
using Nakama;
using Newtonsoft.Json.Linq;

namespace Verdimere.Online;

/// <summary>
/// Keeps this device logged in: restores the stored session, authenticates when there is none, and renews it when it ends.
/// </summary>
internal sealed class SessionKeeper(NakamaServer server, OutsideServices outside) : IDisposable
{
    private const string TokenKey = "nakama.token";
    private const string TokenHostKey = "nakama.token_host";
    private const float RetrySeconds = 10;

    private readonly ReactiveProperty<bool> _isAuthenticated = new(false, equalityComparer: null);
    private readonly SerialDisposable _timer = new();
    private Task _authentication = Task.CompletedTask;
    private DateTime _lastAttempt;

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
        if (Session is not null && HasExpired(Session))
        {
            Authenticate();
        }

        if (!_isAuthenticated.Value)
        {
            await _authentication;
        }

        return Session ?? throw new InvalidOperationException("There is no session.");
    }

    public void ReAuthenticate()
    {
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
        Session = session;
        var secondsLeft = ExpiresAt(session) - GameTime.CurrentGameTimeTimestamp;
        NakamaLog.LogInfo($"Session expires in {secondsLeft} seconds.");
        Credentials.Set(TokenKey, session.AuthToken);
        _timer.Disposable = Game.Scene.Delay(Math.Max(secondsLeft, 0), ReAuthenticate);
        _isAuthenticated.Value = true;
        if (!LoginState.IsDeviceLinked)
        {
            LinkToNewDeviceIdAsync(session).Forget();
        }

        NakamaLog.LogInfo($"Logged in with id.{session.UserId}");
    }

    public void ForgetStoredLogin()
    {
        Credentials.Delete(TokenKey);
        LoginState.Delete(Credentials);
    }

    public void Dispose() => _timer.Dispose();

    public static bool HasExpired(ISession session) => ExpiresAt(session) <= GameTime.CurrentGameTimeTimestamp;

    /// <summary>The second of the Unix epoch at which the session's token ends.</summary>
    /// <remarks>
    /// The client library reads the token's end into 32 bits, which makes every token from 2038 on one that ended in 1970.
    /// </remarks>
    public static long ExpiresAt(ISession session)
    {
        try
        {
            var claims = session.AuthToken.Split('.')[1];
            return JObject.Parse(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(claims)))["exp"]?.Value<long>() ?? session.ExpireTime;
        }
        catch (Exception exception) when (exception is FormatException or IndexOutOfRangeException or Newtonsoft.Json.JsonException)
        {
            return session.ExpireTime;
        }
    }

    private ISession? RestoreSession()
    {
        try
        {
            return Nakama.Session.Restore(Credentials.Get(TokenKey)) is { } session && !HasExpired(session) ? session : null;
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
