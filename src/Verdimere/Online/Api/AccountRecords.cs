using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Verdimere.Online;

public sealed record OvOrvaneId([property: JsonProperty("id")] string Id);

/// <summary>An account with the publisher's ids that are linked to it.</summary>
public sealed record ApiOrvaneAccount(
    [property: JsonProperty("account")] JObject? Account,
    [property: JsonProperty("orvane_ids")] IReadOnlyList<OvOrvaneId>? OrvaneIds);

/// <summary>Names, by its session, the account that is merged away.</summary>
public sealed record ApiMergeAccountRequest([property: JsonProperty("from_account_session_token")] string FromAccountSessionToken);

public sealed record ApiMergeAccountResponse([property: JsonProperty("account")] JObject? Account);
