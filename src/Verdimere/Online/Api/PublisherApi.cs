/*
 * Turns each publisher endpoint into one HTTP request and reads the JSON answer into a typed
 * result. The public methods pick the verb, path, authorization and body, and SendAsync does the
 * rest over the given transport. Calls made for a player carry the session's token, while the deep
 * link check carries the server key and so needs no session. Nothing is kept between calls and
 * nothing is tried again here, so callers such as ServerTime plan their own retries.
 */
using System.Text;
using Nakama;

namespace Verdimere.Online;

/// <summary>The publisher's endpoints on the game server. A call either gives its whole answer or throws.</summary>
public sealed class PublisherApi(IHttpAdapter transport, EnvironmentDefinition environment, int timeoutSeconds)
{
    public Task<ApiCratesAndKeysResponse> CratesAndKeySyncAsync(ISession session) =>
        SendAsync<ApiCratesAndKeysResponse>("POST", "/v2/crates_keys", Bearer(session));

    public Task<ApiSeasonPassResponse> SeasonPassSyncAsync(ISession session) =>
        SendAsync<ApiSeasonPassResponse>("POST", "/v2/season_pass", Bearer(session));

    public Task<ApiTimedQuestsResponse> TimedQuestsSyncAsync(ISession session) =>
        SendAsync<ApiTimedQuestsResponse>("POST", "/v2/timed_quests", Bearer(session));

    /// <summary>
    /// Shares its path with GiftsAddAsync; only the verb tells them apart. One request both reports
    /// the delivered ids and brings back the gifts still pending.
    /// </summary>
    public Task<ApiGiftsSyncResponse> GiftsSyncAsync(ISession session, IReadOnlyList<string> deliveredGiftIds) =>
        SendAsync<ApiGiftsSyncResponse>("POST", "/v2/gifts", Bearer(session), new ApiGiftsSyncRequest(deliveredGiftIds));

    public Task<ApiGiftsAddResponse> GiftsAddAsync(ISession session, IReadOnlyList<OvGiftNew> gifts) =>
        SendAsync<ApiGiftsAddResponse>("PUT", "/v2/gifts", Bearer(session), new ApiGiftsAddRequest(gifts));

    public Task<ApiUpdateCheckResponse> UpdateCheckAsync(ISession session, ApiUpdateCheckRequest body) =>
        SendAsync<ApiUpdateCheckResponse>("POST", "/v2/updatecheck", Bearer(session), Required(body, nameof(body)));

    public Task<ApiVerifyDeepLinkKeyResponse> VerifyDeepLinkKeyAsync(ApiVerifyDeepLinkKeyRequest body) =>
        SendAsync<ApiVerifyDeepLinkKeyResponse>("POST", "/v2/deep_link/verify", Basic(), Required(body, nameof(body)));

    /// <summary>
    /// The id becomes part of the path, so it is escaped: "a/b" goes out as "a%2Fb" and stays one
    /// segment.
    /// </summary>
    public Task<ApiOrvaneAccount> AssociateOrvaneIdAsync(ISession session, string id) =>
        SendAsync<ApiOrvaneAccount>(
            "PUT",
            $"/v2/account/associate_orvane_id/{Uri.EscapeDataString(Required(id, nameof(id)))}",
            Bearer(session));

    public Task<ApiServerTime> ServerTimeAsync(ISession session) => SendAsync<ApiServerTime>("GET", "/v2/server_time", Bearer(session));

    public Task<ApiMergeAccountResponse> MergeAccountAsync(ISession session, ApiMergeAccountRequest body) =>
        SendAsync<ApiMergeAccountResponse>("POST", "/v2/account/merge", Bearer(session), Required(body, nameof(body)));

    /// <summary>
    /// The callers are not async, so this throws at the call itself, before there is a task to
    /// await.
    /// </summary>
    private static T Required<T>(T? value, string name) => value ?? throw new ArgumentException($"'{name}' is required but was null.");

    private static string Bearer(ISession session) => $"Bearer {session.AuthToken}";

    /// <summary>
    /// Basic authorization encodes "user:password". The server key is the user and the password is
    /// left empty, but the colon must stay.
    /// </summary>
    private string Basic() => $"Basic {Convert.ToBase64String(Encoding.UTF8.GetBytes($"{environment.ServerKey}:"))}";

    private async Task<T> SendAsync<T>(string method, string path, string authorization, object? body = null)
        where T : class
    {
        var headers = new Dictionary<string, string> { ["Authorization"] = authorization };
        // A call without a body sends null content, not the JSON word null.
        var content = body is null ? null : Encoding.UTF8.GetBytes(ApiJson.Write(body));
        return ApiJson.Read<T>(await transport.SendAsync(method, new Uri(environment.Address, path), headers, content, timeoutSeconds));
    }
}
