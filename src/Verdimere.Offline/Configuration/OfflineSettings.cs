using Verdimere.Online;
using Verdimere.Shop;

namespace Verdimere.Offline;

/// <summary>What a tester can make the stand-ins say.</summary>
public sealed record OfflineSettings
{
    /// <summary>The one key of a tester's link that is accepted. Without it none is.</summary>
    public string? DebugKey { get; init; }

    /// <summary>How long a session token lasts, in seconds: a sitting, since the device logs in again when it ends.</summary>
    public int SessionSeconds { get; init; } = 7200;

    /// <summary>How long the token that renews a session lasts, in seconds; longer than the session, for the client library.</summary>
    public int RefreshSeconds { get; init; } = 86400;

    public ApiUpdateCheckAction UpdateAction { get; init; } = ApiUpdateCheckAction.NONE;

    public string? UpdateUrl { get; init; }

    /// <summary>Gives the social logins to another account with progress of its own, so that linking one meets it.</summary>
    public bool SecondAccount { get; init; }

    public bool CancelSocialLogin { get; init; }

    /// <summary>The advertising campaign that the installation is put down to.</summary>
    public string? Campaign { get; init; }

    public IReadOnlyList<AttributionBasedAdFrequencyConfiguration> AdFrequencies { get; init; } = [];
}
