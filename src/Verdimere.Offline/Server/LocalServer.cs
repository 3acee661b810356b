/*
 * Answers the game's requests from the accounts in a shared ServerStore. Answer hands each request
 * to Route, which finds the path's endpoints, checks the method, the body's size and the
 * credentials in that order, and runs the handler; Answer then writes the result as JSON. Logins
 * and sessions are left to AccountDesk, and stored objects to StorageDesk. Handlers refuse by
 * throwing ServerRefusal, which Answer turns into the reply.
 */
using System.Net;
using System.Text;
using Newtonsoft.Json;
using Verdimere.Online;

namespace Verdimere.Offline;

/// <summary>The game server's stand-in. It speaks the real protocol, so the game uses the real client against it.</summary>
public sealed class LocalServer : ILocalSite
{
    private const string BearerPrefix = "Bearer ";
    private const int LargestBody = 256 * 1024;

    private static readonly HashSet<string> Providers = ["device", "facebook", "apple"];

    private readonly ServerStore _store;
    private readonly TimeProvider _time;
    private readonly AccountDesk _accounts;

    public LocalServer(ServerStore store, TimeProvider time, OfflineSettings settings, LiveEventCalendar calendar)
    {
        (_store, _time, Settings) = (store, time, settings);
        // Passed as a function, so that settings replaced later through the property count from
        // the next session that the desk opens.
        _accounts = new(store, time, () => Settings);
        LiveEvents = new(calendar);
    }

    /// <summary>The key that a client needs before it has a session.</summary>
    public string Key => _store.ServerKey;

    public IReadOnlyList<Account> Accounts => _store.Accounts;

    public OfflineSettings Settings { get; set; }

    public LiveEventSchedule LiveEvents { get; }

    /// <summary>How far a tester has moved the game's clock. The live events follow it; the server's own time does not.</summary>
    public Func<TimeSpan> TimeTravel { get; init; } = () => TimeSpan.Zero;

    /// <summary>How far the server's clock is ahead of the device's.</summary>
    public TimeSpan ClockOffset { get; set; }

    /// <summary>
    /// Moves the live events, the gifts' time stamps and the reported server time. AccountDesk gets
    /// the bare clock instead, so the offset does not shorten or lengthen a session.
    /// </summary>
    private DateTimeOffset Now => _time.GetUtcNow() + ClockOffset;

    public SiteAnswer Answer(SiteRequest request)
    {
        try
        {
            var answer = ApiJson.Write(Route(request));
            // Runs after every request that succeeds, reads included. A refusal skips it, and what
            // the handler had already changed, such as an account seeded by Link, stays in memory
            // until a later request gets here.
            _store.Save();
            return new SiteAnswer(HttpStatusCode.OK, answer);
        }
        catch (ServerRefusal refusal)
        {
            return refusal.ToAnswer();
        }
        catch (JsonException)
        {
            return new ServerRefusal(ServerStatus.InvalidArgument, "The body is not the expected record.").ToAnswer();
        }
    }

    private static T Body<T>(SiteRequest request)
        where T : class => ApiJson.Read<T>(request.Body);

    private static object Describe(Account account) =>
        new { Account = new { User = new { account.Id } }, OrvaneIds = account.PublisherIds.Select(id => new OvOrvaneId(id)) };

    private static Account Associate(Account account, string publisherId)
    {
        // The path is split while still encoded, so an id sent as a%2Fb stays one segment and is
        // stored as a/b. The ids are a set, so sending one twice adds nothing.
        account.PublisherIds.Add(Uri.UnescapeDataString(publisherId));
        return account;
    }

    private static ApiGiftsSyncResponse SyncGifts(Account account, ApiGiftsSyncRequest request)
    {
        // With gifts A and B waiting and the ids A and X sent, A is removed and listed as
        // delivered, B stays, and X is ignored. A missing list of ids delivers nothing.
        var delivered = account.Gifts.FindAll(gift => request.DeliveredGiftIds.EmptyIfNull().Contains(gift.Id));
        account.Gifts.RemoveAll(delivered.Contains);
        return new ApiGiftsSyncResponse(account.Gifts, delivered);
    }

    private object Route(SiteRequest request)
    {
        // A real server finds the endpoint first, and only then looks at who is asking.
        var path = request.Address.AbsolutePath.Split('/', StringSplitOptions.RemoveEmptyEntries);
        var endpoints = EndpointsAt(path);
        if (endpoints.Count == 0)
        {
            throw new ServerRefusal(ServerStatus.NotFound, "Not Found");
        }

        // The game's own paths are a module's routes, which know no other method; the standard calls answer that they lack it.
        if (endpoints.Find(endpoint => endpoint.Method == request.Method) is not { } found)
        {
            // The first endpoint can speak for the whole path, because no path mixes module routes
            // with standard calls.
            throw endpoints[0].IsModule
                ? new ServerRefusal(ServerStatus.NotFound, "Not Found")
                : new ServerRefusal(ServerStatus.Unimplemented, "Method Not Allowed");
        }

        if (Encoding.UTF8.GetByteCount(request.Body) > LargestBody)
        {
            throw new ServerRefusal(ServerStatus.InvalidArgument, "The request is too large.");
        }

        if (found.Open is { } open)
        {
            RequireKey(request);
            return open(request);
        }

        // The prefix must match exactly, capital and space included; any other header reaches
        // Identify as a null token.
        var isBearer = request.Authorization?.StartsWith(BearerPrefix, StringComparison.Ordinal) == true;
        return found.Closed!(request, _accounts.Identify(isBearer ? request.Authorization![BearerPrefix.Length..] : null));
    }

    /// <summary>
    /// Only builds the handlers; Route runs the one it picks. A path must match in its number of
    /// segments and in case, and a provider that is not in Providers falls through to the empty
    /// list, which Route answers with NotFound.
    /// </summary>
    private List<Endpoint> EndpointsAt(string[] path) => path switch
    {
        ["v2", "account", "authenticate", var provider] when Providers.Contains(provider) =>
        [
            new("POST", request => _accounts.Authenticate(provider, Body<LoginBody>(request), CreatesAccount(request))),
        ],
        ["v2", "account", "session", "refresh"] => [new("POST", request => _accounts.Refresh(Body<RefreshBody>(request)))],
        ["v2", "deep_link", "verify"] => [Module("POST", VerifyDeepLinkKey)],
        ["v2", "account", "link", var provider] when Providers.Contains(provider) =>
            [new("POST", (request, account) => Describe(Link(account, provider, Body<LoginBody>(request))))],
        ["v2", "account", "unlink", var provider] when Providers.Contains(provider) =>
            [new("POST", (request, account) => Unlink(account, provider, Body<LoginBody>(request)))],
        ["v2", "account", "merge"] =>
        [
            Module("POST", (request, account) =>
                Describe(_accounts.Merge(account, Body<ApiMergeAccountRequest>(request).FromAccountSessionToken))),
        ],
        ["v2", "account", "associate_orvane_id", var id] => [Module("PUT", (_, account) => Describe(Associate(account, id)))],
        ["v2", "storage"] =>
        [
            new("POST", (request, account) => StorageDesk.Read(account, _store.Accounts, Body<StorageRead>(request))),
            new("PUT", (request, account) => StorageDesk.Write(account, Body<StorageWrite>(request))),
        ],
        ["v2", "season_pass"] => [Module("POST", (_, _) => LiveEvents.SeasonPass(Now + TimeTravel()))],
        ["v2", "crates_keys"] => [Module("POST", (_, _) => LiveEvents.CratesAndKeys(Now + TimeTravel()))],
        ["v2", "timed_quests"] => [Module("POST", (_, _) => LiveEvents.TimedQuests(Now + TimeTravel()))],
        ["v2", "gifts"] =>
        [
            Module("POST", (request, account) => SyncGifts(account, Body<ApiGiftsSyncRequest>(request))),
            Module("PUT", (request, account) => AddGifts(account, Body<ApiGiftsAddRequest>(request))),
        ],
        ["v2", "updatecheck"] => [Module("POST", (_, _) => new ApiUpdateCheckResponse(Settings.UpdateAction, Settings.UpdateUrl))],
        ["v2", "server_time"] => [Module("GET", (_, _) => new ApiServerTime(Now.ToUnixTimeSeconds()))],
        _ => [],
    };

    private static Endpoint Module(string method, Func<SiteRequest, object> open) => new(method, open) { IsModule = true };

    private static Endpoint Module(string method, Func<SiteRequest, Account, object> closed) => new(method, closed) { IsModule = true };

    /// <summary>
    /// An account is created unless the query says create=false, in which case Authenticate refuses
    /// an unknown login with NotFound.
    /// </summary>
    private static bool CreatesAccount(SiteRequest request) => !request.Address.Query.Contains("create=false", StringComparison.Ordinal);

    private object VerifyDeepLinkKey(SiteRequest request)
    {
        var key = Body<ApiVerifyDeepLinkKeyRequest>(request).Key;
        // While no DebugKey is set, no key is accepted. A wrong key gets an ordinary answer of
        // false, not a refusal.
        return new ApiVerifyDeepLinkKeyResponse(Settings.DebugKey is { Length: > 0 } accepted && WebToken.Matches(key, accepted));
    }

    private void RequireKey(SiteRequest request)
    {
        // Basic authorization with the key as the user name and an empty password, hence the
        // colon: the key abc must arrive as Basic YWJjOg==.
        if (!WebToken.Matches(request.Authorization, $"Basic {Convert.ToBase64String(Encoding.UTF8.GetBytes($"{Key}:"))}"))
        {
            throw new ServerRefusal(ServerStatus.Unauthenticated, "Server key invalid");
        }
    }

    // An unlink answers with nothing, as the standard call does.
    private object Unlink(Account account, string provider, LoginBody body)
    {
        _accounts.Unlink(account, provider, body);
        return new { };
    }

    private Account Link(Account account, string provider, LoginBody body)
    {
        // Sets up a conflict for a social login that has no owner: SeedRival gives it to a new
        // account, so the Link below refuses with AlreadyExists. It must run first, since Link
        // would otherwise attach the login to this account. A login that this account already has
        // is left alone and links as usual.
        if (Settings.SecondAccount && provider != "device")
        {
            _accounts.SeedRival(account, provider, body);
        }

        return _accounts.Link(account, provider, body);
    }

    private ApiGiftsAddResponse AddGifts(Account account, ApiGiftsAddRequest request)
    {
        // The id and the time stamp are the server's; only the type and the amount come from the
        // request. The answer lists all waiting gifts, not just the new ones.
        account.Gifts.AddRange(
            request.NewGifts.EmptyIfNull().Select(gift => new OvGift(_store.NewId(), gift.Type, gift.Amount, $"{Now:O}")));
        return new ApiGiftsAddResponse(account.Gifts);
    }

    /// <summary>What answers one method on one path: with the server key alone, or for the account of a session.</summary>
    private sealed record Endpoint(string Method, Func<SiteRequest, object>? Open, Func<SiteRequest, Account, object>? Closed)
    {
        /// <summary>One of the game's own paths, which a deployment serves from a module.</summary>
        public bool IsModule { get; init; }

        /// <summary>
        /// This constructor and the next each set one handler and leave the other null, which is
        /// how Route knows whether to ask for the server key or a session.
        /// </summary>
        public Endpoint(string method, Func<SiteRequest, object> open)
            : this(method, open, null)
        {
        }

        public Endpoint(string method, Func<SiteRequest, Account, object> closed)
            : this(method, null, closed)
        {
        }
    }
}
