using Nakama;

namespace Verdimere.Online;

public enum LinkResult
{
    Success,
    Fail,
    AnotherAccountAlreadyExists,
}

/// <summary>A social login that can be linked to the device's account.</summary>
public abstract class AuthProvider : IDisposable
{
    private const int Linked = 1;
    private const int Unlinked = -1;

    private readonly ReactiveProperty<bool> _isProviderLinked;
    private readonly string _name;

    protected AuthProvider(NakamaServer server, string name)
    {
        Server = server;
        _name = name;
        _isProviderLinked = new(Game.Host.Preferences.GetInt(GetType().Name, Unlinked) > 0);
    }

    public ReadOnlyReactiveProperty<bool> IsProviderLinked => _isProviderLinked;

    protected NakamaServer Server { get; }

    public async Task<LinkResult> Link()
    {
        if (await LogInAsync() is not { } token)
        {
            return LinkResult.Fail;
        }

        try
        {
            await LinkAsync(await Server.GetSessionAsync(), token);
        }
        catch (ApiResponseException refusal) when (refusal.GrpcStatusCode == ServerStatus.AlreadyExists)
        {
            NakamaLog.LogInfo("MERGE Accounts!");
            return LinkResult.AnotherAccountAlreadyExists;
        }
        catch (ApiResponseException refusal)
        {
            NakamaLog.LogError(LinkRefused(refusal.Message));
            return LinkResult.Fail;
        }

        NakamaLog.LogInfo($"Succesfully linked {_name}!");
        SetLinked(true);
        return LinkResult.Success;
    }

    /// <summary>A session of the account that this login belongs to, or null.</summary>
    public async Task<ISession?> Authenticate()
    {
        if (await LogInAsync() is not { } token)
        {
            return null;
        }

        try
        {
            var session = await AuthenticateAsync(token);
            SetLinked(true);
            return session;
        }
        catch (Exception exception)
        {
            NakamaLog.LogError($"Failed to create session with {_name}.\n{exception.Message}");
            return null;
        }
    }

    public async Task<bool> Unlink()
    {
        try
        {
            await UnlinkAsync(await Server.GetSessionAsync());
            SetLinked(false);
            AfterUnlinked();
            return true;
        }
        catch (Exception exception)
        {
            NakamaLog.LogError($"Failed to unlink {_name}.\n{exception.Message}");
            return false;
        }
    }

    public virtual void Dispose() => _isProviderLinked.Dispose();

    /// <summary>The log line of a link that the server has refused.</summary>
    protected virtual string LinkRefused(string reason) => $"Failed To link {_name}. -> {reason}";

    /// <summary>The provider's token, or null when the player does not log in.</summary>
    protected abstract Task<string?> LogInAsync();

    protected abstract Task LinkAsync(ISession session, string token);

    protected abstract Task<ISession> AuthenticateAsync(string token);

    protected abstract Task UnlinkAsync(ISession session);

    /// <summary>Runs once the server has let go of the account and the link flag is cleared.</summary>
    protected abstract void AfterUnlinked();

    private void SetLinked(bool linked)
    {
        Game.Host.Preferences.SetInt(GetType().Name, linked ? Linked : Unlinked);
        _isProviderLinked.Value = linked;
    }
}
