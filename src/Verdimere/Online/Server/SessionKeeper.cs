using System.Buffers.Text;
using System.Text;
using Nakama;
using Newtonsoft.Json.Linq;

namespace Verdimere.Online;

/// <summary>
/// Keeps this device logged in: restores the stored session, logs in with the device when there is none, and logs in again when
/// the session ends or the server turns it away.
/// </summary>
internal sealed class SessionKeeper(NakamaServer server, OutsideServices outside) : IDisposable
{
    private const string TokenKey = "nakama.token";
    private const string TokenHostKey = "nakama.token_host";
    private const float RetrySeconds = 10;

    private readonly ReactiveProperty<bool> _isAuthenticated = new(false, equalityComparer: null);

    // The watch on the current session's end, or the timer of the next try of a login.
    private readonly SerialDisposable _timer = new();
    private Task _authentication = Task.CompletedTask;

    // Completes with a login that was put off, so that the calls waiting for it do not go on with the session it replaces.
    private TaskCompletionSource? _putOff;
    private double _lastAttempt = double.NegativeInfinity;

    public ISession? Session { get; private set; }

    public LoginState LoginState { get; private set; } = new();

    public ReadOnlyReactiveProperty<bool> IsAuthenticated => _isAuthenticated;

    private CredentialStore Credentials => outside.Credentials;

    /// <summary>Reads back the device id by which the device finds its account. Being a credential, it stays out of the log.</summary>
    public void LoadLoginState()
    {
        LoginState = LoginState.Load(Credentials);
        NakamaLog.LogInfo("Current Login state: ");
    }

    public void Start(Uri address)
    {
        // A token is good for the server that issued it; it is never shown to another one.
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

    /// <summary>The session to make a call with; while the device logs in again, the new one.</summary>
    public async Task<ISession> GetSessionAsync()
    {
        if (!_isAuthenticated.Value)
        {
            await _authentication;
        }

        return Session ?? throw new InvalidOperationException("There is no session.");
    }

    public void ReAuthenticate()
    {
        _timer.Disposable = null;
        _isAuthenticated.Value = false;
        Authenticate();
    }

    public void SessionCreated(ISession session)
    {
        Session = session;
        var expiresAt = ExpiresAt(session);
        NakamaLog.LogInfo($"Session expires in {expiresAt - GameTime.CurrentGameTimeTimestamp} seconds.");
        Credentials.Set(TokenKey, session.AuthToken);
        _isAuthenticated.Value = true;
        ReleasePutOff();
        _timer.Disposable = Game.Scene.EachFrame(_ => ReAuthenticateOnceEnded(expiresAt));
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

    public void Dispose()
    {
        _isAuthenticated.Dispose();
        _timer.Dispose();
        ReleasePutOff();
    }

    public static bool HasExpired(ISession session) => ExpiresAt(session) <= GameTime.CurrentGameTimeTimestamp;

    /// <summary>The second of the Unix epoch at which the session's token ends.</summary>
    /// <remarks>
    /// The client library reads a token's end into 32 bits, which makes every token from 2038 on one that ended in 1970.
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

    // Watched on the clock rather than timed in frames, which stop while the computer sleeps.
    private void ReAuthenticateOnceEnded(long expiresAt)
    {
        if (expiresAt <= GameTime.CurrentGameTimeTimestamp)
        {
            ReAuthenticate();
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
        // A server that turns away the sessions it hands out would otherwise be asked for new ones back to back.
        var wait = _lastAttempt + RetrySeconds - GameTime.RealSeconds;
        if (wait > 0)
        {
            if (_putOff is null)
            {
                _putOff = new TaskCompletionSource();
                _authentication = _putOff.Task;
            }

            _timer.Disposable = Game.Scene.Delay((float)wait, Authenticate);
            return;
        }

        _lastAttempt = GameTime.RealSeconds;
        var putOff = _putOff;
        _putOff = null;
        (_authentication = LogInAsync(putOff)).Forget();
    }

    private async Task LogInAsync(TaskCompletionSource? putOff)
    {
        await AuthenticateAsync();
        putOff?.TrySetResult();
    }

    private void ReleasePutOff()
    {
        _putOff?.TrySetResult();
        _putOff = null;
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
            _timer.Disposable = Game.Scene.Delay(RetrySeconds, ReAuthenticate);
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
