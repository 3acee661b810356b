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

public sealed record ApiUpdateCheckRequest(string CurrentVersion, ApiUpdateCheckPlatform Platform);

public sealed record ApiUpdateCheckResponse(ApiUpdateCheckAction Action, string? UpdateUrl);

public sealed record ApiVerifyDeepLinkKeyRequest(string Key);

public sealed record ApiVerifyDeepLinkKeyResponse(bool Valid);

public sealed record ApiServerTime([property: JsonRequired] long EpochSeconds);
