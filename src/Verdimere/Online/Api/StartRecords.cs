/*
 * Gives the JSON shapes of the version check, the deep link check and the clock query that
 * PublisherApi sends. JsonProperty pins the wire names, so a C# property can be renamed without
 * changing the exchange.
 */
using Newtonsoft.Json;

namespace Verdimere.Online;

public enum ApiUpdateCheckAction
{
    FORCE,
    RECOMMEND,
    NONE,
}

public enum ApiUpdateCheckPlatform
{
    ANDROID,
    IOS,
}

public sealed record ApiUpdateCheckRequest(
    [property: JsonProperty("current_version")] string CurrentVersion,
    [property: JsonProperty("platform")] ApiUpdateCheckPlatform Platform);

public sealed record ApiUpdateCheckResponse(
    [property: JsonProperty("action")] ApiUpdateCheckAction Action,
    [property: JsonProperty("update_url")] string? UpdateUrl);

public sealed record ApiVerifyDeepLinkKeyRequest([property: JsonProperty("key")] string Key);

public sealed record ApiVerifyDeepLinkKeyResponse([property: JsonProperty("valid")] bool Valid);

/// <summary>
/// An answer without this field fails to parse; read as 0, it would set the game clock to 1970.
/// </summary>
public sealed record ApiServerTime([property: JsonRequired, JsonProperty("epoch_seconds")] long EpochSeconds);
