using System.Text;
using Newtonsoft.Json;
using Verdimere.Online;

namespace Verdimere.Offline;

/// <summary>A device's id, or a social provider's token.</summary>
internal sealed record LoginBody(string? Id, string? Token);

/// <summary>The token that renews a session.</summary>
internal sealed record RefreshBody([property: JsonRequired] string Token);

/// <summary>
/// The stand-in server's logins: which account a device or a social login opens, sessions and their renewal, links and merges.
/// </summary>
internal sealed class AccountDesk(ServerStore store, TimeProvider time, Func<OfflineSettings> settings)
{
    private const string Device = "device";
    private const int ShortestDeviceId = 10;
    private const int LongestDeviceId = 128;
    private const string UserName = "gardener";

    // A token that renews a session is signed apart, so that neither kind passes for the other.
    private string RefreshSecret => WebToken.Digest($"refresh:{store.TokenSecret}");

    public object Authenticate(string provider, LoginBody body, bool create)
    {
        var login = LoginOf(provider, body);
        if (Owner(login) is { } owner)
        {
            return Open(owner, created: false);
        }

        return create ? Open(Create(provider, login), created: true) : throw new ServerRefusal(ServerStatus.NotFound, "User account not found.");
    }

    /// <summary>A new session, and a new token to renew it, for the account whose renewal token this is.</summary>
    public object Refresh(RefreshBody body) =>
        WebToken.Verify(body.Token, RefreshSecret, time.GetUtcNow()) is { } claims && Find(claims.Uid) is { } account
            ? Open(account, created: false)
            : throw new ServerRefusal(ServerStatus.Unauthenticated, "Refresh token invalid or expired.");

    public Account Identify(string? token) =>
        WebToken.Verify(token, store.TokenSecret, time.GetUtcNow()) is { } claims && Find(claims.Uid) is { } found
            ? found
            : throw new ServerRefusal(ServerStatus.Unauthenticated, "Auth token invalid");

    public Account Link(Account account, string provider, LoginBody body)
    {
        var login = LoginOf(provider, body);
        if (Owner(login) is { } owner && owner != account)
        {
            throw new ServerRefusal(ServerStatus.AlreadyExists, "This login is already in use.");
        }

        Attach(account, provider, login);
        return account;
    }

    /// <summary>
    /// An empty social token unlinks whichever login of that kind the account has, and is no error when it has none. The last login
    /// stays.
    /// </summary>
    public void Unlink(Account account, string provider, LoginBody body)
    {
        var bySocialKind = provider != Device && body.Token is null or "";
        if (bySocialKind && !account.Social.ContainsKey(provider))
        {
            return;
        }

        // A device id that could never log in is simply not among the account's logins.
        var login = bySocialKind ? account.Social[provider]
            : provider == Device && body.Id is { Length: > 0 } id ? DeviceLogin(id)
            : LoginOf(provider, body);
        if (!account.Logins.Contains(login) || account.Logins.Count == 1)
        {
            throw new ServerRefusal(
                ServerStatus.PermissionDenied,
                "Cannot unlink last account identifier. Check profile exists and is not last link.");
        }

        account.Logins.Remove(login);
        if (account.Social.GetValueOrDefault(provider) == login)
        {
            account.Social.Remove(provider);
        }
    }

    /// <summary>The survivor takes over the other's logins and gifts, and keeps its own storage.</summary>
    public Account Merge(Account survivor, string otherToken)
    {
        var other = Identify(otherToken);
        if (other != survivor)
        {
            store.Accounts.Remove(other);
            survivor.Logins.UnionWith(other.Logins);
            foreach (var (provider, login) in other.Social)
            {
                survivor.Social.TryAdd(provider, login);
            }

            survivor.PublisherIds.UnionWith(other.PublisherIds);
            survivor.Gifts.AddRange(other.Gifts);
        }

        return survivor;
    }

    /// <summary>Gives the login to a new account that is further on than this one, unless it has an owner.</summary>
    public void SeedRival(Account account, string provider, LoginBody body)
    {
        if (LoginOf(provider, body) is var login && Owner(login) is null)
        {
            SeedProgress(Create(provider, login), level: 12, coins: 4800, gems: 95);
            SeedProgress(account, level: 3, coins: 250, gems: 20);
        }
    }

    private static void SeedProgress(Account account, int level, int coins, int gems)
    {
        if (account.Find("Verdimere", "PlayerData") is null)
        {
            var player = new { Progression = $"{level}_0", SoftCurrency = new { Value = coins }, HardCurrency = new { Value = gems } };
            StorageDesk.Put(account, new("Verdimere", "PlayerData", JsonHelper.SerializeObject(player)));
        }
    }

    private static void Attach(Account account, string provider, string login)
    {
        if (provider != Device)
        {
            if (account.Social.GetValueOrDefault(provider) is { } earlier && earlier != login)
            {
                account.Logins.Remove(earlier);
            }

            account.Social[provider] = login;
        }

        account.Logins.Add(login);
    }

    private object Open(Account account, bool created)
    {
        var (now, lifetimes, tokenId) = (time.GetUtcNow(), settings(), store.NewId());
        return new
        {
            Created = created,
            Token = WebToken.Issue(account.Id, UserName, store.TokenSecret, now, TimeSpan.FromSeconds(lifetimes.SessionSeconds), tokenId),
            RefreshToken = WebToken.Issue(account.Id, UserName, RefreshSecret, now, TimeSpan.FromSeconds(lifetimes.RefreshSeconds), tokenId),
        };
    }

    // A social token changes at every sign-in; the user that it names does not.
    private string LoginOf(string provider, LoginBody body)
    {
        if (provider == Device)
        {
            return body.Id is not { } id || Encoding.UTF8.GetByteCount(id) is < ShortestDeviceId or > LongestDeviceId
                ? throw new ServerRefusal(ServerStatus.InvalidArgument, "Device ID invalid, must be 10-128 bytes.")
                : id.Any(letter => letter is <= ' ' or '\u007f')
                ? throw new ServerRefusal(ServerStatus.InvalidArgument, "Device ID invalid, no spaces or control characters allowed.")
                : DeviceLogin(id);
        }

        if (body.Token is null or "")
        {
            throw new ServerRefusal(ServerStatus.InvalidArgument, "The login's token is required.");
        }

        return LocalSocialLogins.UserOf(body.Token, time.GetUtcNow()) is { } user
            ? WebToken.Digest($"{provider}:{user}")
            : throw new ServerRefusal(ServerStatus.Unauthenticated, "Could not authenticate the login's profile.");
    }

    private static string DeviceLogin(string id) => WebToken.Digest($"{Device}:{id}");

    private Account? Find(string userId) => store.Accounts.Find(account => account.Id == userId);

    private Account? Owner(string login) => store.Accounts.Find(account => account.Logins.Contains(login));

    private Account Create(string provider, string login)
    {
        var account = new Account(store.NewId());
        Attach(account, provider, login);
        store.Accounts.Add(account);
        return account;
    }
}
