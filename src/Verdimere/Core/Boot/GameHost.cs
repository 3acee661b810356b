namespace Verdimere.Core;

/// <summary>What the host hands to the game once. It outlives every restart.</summary>
public sealed record GameHost
{
    /// <summary>Where the saves, the sheet cache and the log are kept.</summary>
    public required string DataFolder { get; init; }

    public required string ContentFolder { get; init; }

    public required IFileSystem Files { get; init; }

    public required Preferences Preferences { get; init; }

    public required IPlatform Platform { get; init; }

    /// <summary>The device's clock.</summary>
    public required TimeProvider TimeProvider { get; init; }

    public required Random Random { get; init; }

    public required OutsideServices Outside { get; init; }

    /// <summary>A development build plays against the development environment and has the testers' tools.</summary>
    public bool IsDevelopment { get; init; }

    /// <summary>A desktop unless the host says otherwise; the server's update check knows phones alone.</summary>
    public DevicePlatform Device { get; init; }

    /// <summary>Major, minor and build.</summary>
    public string AppVersion { get; init; } = typeof(GameHost).Assembly.GetName().Version!.ToString(3);

    /// <summary>The link that the game was launched with, if any.</summary>
    public string? LaunchLink { get; init; }

    /// <summary>The links that reach the game while it runs.</summary>
    public Observable<string> Links { get; init; } = Observable.Never<string>();
}
