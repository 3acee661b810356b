using System.Net;
using System.Text;
using Newtonsoft.Json;
using Verdimere.Online;

namespace Verdimere.Offline;

/// <summary>The game server's stand-in. It speaks the real protocol, so the game uses the real client against it.</summary>
public sealed class LocalServer(ServerStore store, TimeProvider time, OfflineSettings settings, LiveEventCalendar calendar) : ILocalSite
{
    private const string BearerPrefix = "Bearer ";

    private readonly AccountDesk _accounts = new(store, time);

    /// <summary>The key that a client needs before it has a session.</summary>
    public string Key => store.ServerKey;

    public IReadOnlyList<Account> Accounts => store.Accounts;

    public OfflineSettings Settings { get; set; } = settings;

    public LiveEventSchedule LiveEvents { get; } = new(calendar);

    /// <summary>How far a tester has moved the game's clock. The live events follow it; the server's own time does not.</summary>
    public Func<TimeSpan> TimeTravel { get; init; } = () => TimeSpan.Zero;

    /// <summary>How far the server's clock is ahead of the device's.</summary>
    public TimeSpan ClockOffset { get; set; }

    private DateTimeOffset Now => time.GetUtcNow() + ClockOffset;

    public SiteAnswer Answer(SiteRequest request)
    {
        try
        {
            var answer = ApiJson.Write(Route(request));
            store.Save();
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
        account.PublisherIds.Add(Uri.UnescapeDataString(publisherId));
        return account;
    }

    private static ApiGiftsSyncResponse SyncGifts(Account account, ApiGiftsSyncRequest request)
    {
        var delivered = account.Gifts.FindAll(gift => request.DeliveredGiftIds.EmptyIfNull().Contains(gift.Id));
        account.Gifts.RemoveAll(delivered.Contains);
        return new ApiGiftsSyncResponse(account.Gifts, delivered);
    }

    private object Route(SiteRequest request)
    {
        var path = request.Address.AbsolutePath.Split('/', StringSplitOptions.RemoveEmptyEntries);
        switch (request.Method, path)
        {
            case ("POST", ["v2", "account", "authenticate", var provider]):
                RequireKey(request);
                var create = !request.Address.Query.Contains("create=false", StringComparison.Ordinal);
                return new { Token = _accounts.Authenticate(provider, Body<LoginBody>(request), create) };
            case ("POST", ["v2", "deep_link", "verify"]):
                RequireKey(request);
                var key = Body<ApiVerifyDeepLinkKeyRequest>(request).Key;
                return new ApiVerifyDeepLinkKeyResponse(Settings.DebugKey is { Length: > 0 } accepted && WebToken.Matches(key, accepted));
            default:
                var isBearer = request.Authorization?.StartsWith(BearerPrefix, StringComparison.Ordinal) == true;
                return Route(request, path, _accounts.Identify(isBearer ? request.Authorization![BearerPrefix.Length..] : null));
        }
    }

    private object Route(SiteRequest request, string[] path, Account account) => (request.Method, path) switch
    {
        ("POST", ["v2", "account", "link", var provider]) => Describe(Link(account, provider, Body<LoginBody>(request))),
        ("POST", ["v2", "account", "unlink", var provider]) => Describe(AccountDesk.Unlink(account, provider, Body<LoginBody>(request))),
        ("POST", ["v2", "account", "merge"]) =>
            Describe(_accounts.Merge(account, Body<ApiMergeAccountRequest>(request).FromAccountSessionToken)),
        ("PUT", ["v2", "account", "associate_orvane_id", var id]) => Describe(Associate(account, id)),
        ("POST", ["v2", "storage"]) => StorageDesk.Read(account, Body<StorageRead>(request)),
        ("PUT", ["v2", "storage"]) => StorageDesk.Write(account, Body<StorageWrite>(request)),
        ("POST", ["v2", "season_pass"]) => LiveEvents.SeasonPass(Now + TimeTravel()),
        ("POST", ["v2", "crates_keys"]) => LiveEvents.CratesAndKeys(Now + TimeTravel()),
        ("POST", ["v2", "timed_quests"]) => LiveEvents.TimedQuests(Now + TimeTravel()),
        ("POST", ["v2", "gifts"]) => SyncGifts(account, Body<ApiGiftsSyncRequest>(request)),
        ("PUT", ["v2", "gifts"]) => AddGifts(account, Body<ApiGiftsAddRequest>(request)),
        ("POST", ["v2", "updatecheck"]) => new ApiUpdateCheckResponse(Settings.UpdateAction, Settings.UpdateUrl),
        ("GET", ["v2", "server_time"]) => new ApiServerTime(Now.ToUnixTimeSeconds()),
        _ => throw new ServerRefusal(ServerStatus.NotFound, "Not Found"),
    };

    private void RequireKey(SiteRequest request)
    {
        if (!WebToken.Matches(request.Authorization, $"Basic {Convert.ToBase64String(Encoding.UTF8.GetBytes($"{Key}:"))}"))
        {
            throw new ServerRefusal(ServerStatus.Unauthenticated, "Server key invalid");
        }
    }

    private Account Link(Account account, string provider, LoginBody body)
    {
        if (Settings.SecondAccount && provider != "device")
        {
            _accounts.SeedRival(account, provider, body);
        }

        return _accounts.Link(account, provider, body);
    }

    private ApiGiftsAddResponse AddGifts(Account account, ApiGiftsAddRequest request)
    {
        account.Gifts.AddRange(
            request.NewGifts.EmptyIfNull().Select(gift => new OvGift(store.NewId(), gift.Type, gift.Amount, $"{Now:O}")));
        return new ApiGiftsAddResponse(account.Gifts);
    }
}
