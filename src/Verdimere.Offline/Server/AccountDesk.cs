using Verdimere.Online;

namespace Verdimere.Offline;

/// <summary>A device's id, or a social provider's token.</summary>
internal sealed record LoginBody(string? Id, string? Token);

/// <summary>The stand-in server's logins: which account a device or a social login opens, sessions, links and merges.</summary>
internal sealed class AccountDesk(ServerStore store, TimeProvider time)
{
    public string Authenticate(string provider, LoginBody body, bool create)
    {
        var login = LoginOf(provider, body);
        var account = Owner(login) ?? (create ? Create(login) : throw new ServerRefusal(ServerStatus.NotFound, "User account not found."));
        return WebToken.Issue(account.Id, store.TokenSecret, time);
    }

    public Account Identify(string? token) =>
        WebToken.Verify(token, store.TokenSecret) is { } claims && claims.Exp > time.GetUtcNow().ToUnixTimeSeconds()
        && store.Accounts.Find(account => account.Id == claims.Uid) is { } found
            ? found
            : throw new ServerRefusal(ServerStatus.Unauthenticated, "Auth token invalid");

    public Account Link(Account account, string provider, LoginBody body)
    {
        var login = LoginOf(provider, body);
        if (Owner(login) is { } owner && owner != account)
        {
            throw new ServerRefusal(ServerStatus.AlreadyExists, "This login is already in use.");
        }

        account.Logins.Add(login);
        return account;
    }

    public static Account Unlink(Account account, string provider, LoginBody body)
    {
        account.Logins.Remove(LoginOf(provider, body));
        return account;
    }

    /// <summary>The survivor takes over the other's logins and gifts, and keeps its own storage.</summary>
    public Account Merge(Account survivor, string otherToken)
    {
        var other = Identify(otherToken);
        if (other != survivor)
        {
            survivor.Logins.UnionWith(other.Logins);
            survivor.PublisherIds.UnionWith(other.PublisherIds);
            survivor.Gifts.AddRange(other.Gifts);
            store.Accounts.Remove(other);
        }

        return survivor;
    }

    /// <summary>Gives the login to a new account that is further on than this one, unless it has an owner.</summary>
    public void SeedRival(Account account, string provider, LoginBody body)
    {
        if (LoginOf(provider, body) is var login && Owner(login) is null)
        {
            SeedProgress(Create(login), level: 12, coins: 4800, gems: 95);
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

    // A social token changes at every sign-in; the user that it names does not.
    private static string LoginOf(string provider, LoginBody body) =>
        (provider == "device" ? body.Id : LocalSocialLogins.UserOf(body.Token)) is { Length: > 0 } id
            ? WebToken.Digest($"{provider}:{id}")
            : throw new ServerRefusal(ServerStatus.InvalidArgument, "The login is missing or invalid.");

    private Account? Owner(string login) => store.Accounts.Find(account => account.Logins.Contains(login));

    private Account Create(string login)
    {
        var account = new Account(store.NewId()) { Logins = { login } };
        store.Accounts.Add(account);
        return account;
    }
}
