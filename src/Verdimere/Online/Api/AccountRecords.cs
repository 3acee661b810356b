using Newtonsoft.Json.Linq;

namespace Verdimere.Online;

public sealed record OvOrvaneId(string Id);

/// <summary>An account with the publisher's ids that are linked to it.</summary>
public sealed record ApiOrvaneAccount(JObject? Account, IReadOnlyList<OvOrvaneId>? OrvaneIds);

/// <summary>Names, by its session, the account that is merged away.</summary>
public sealed record ApiMergeAccountRequest(string FromAccountSessionToken);

public sealed record ApiMergeAccountResponse(JObject? Account);
