using Verdimere.Offline;

namespace Verdimere.Driver;

/// <summary>What can be chosen about a driven game.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>What the virtual clock shows at the start.</summary>
    public DateTime Now { get; init; } = new(2026, 4, 7, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>Another height gives the screen another shape.</summary>
    public float CanvasHeight { get; init; } = Stage.StandardCanvasHeight;

    /// <summary>The events that the server runs. None, unless asked for, so that no announcement gets in a test's way.</summary>
    public LiveEvents LiveEvents { get; init; }

    public bool IsDevelopment { get; init; }

    /// <summary>A desktop, as the game's own host is; a phone asks the server whether its version must be updated.</summary>
    public DevicePlatform Device { get; init; }

    /// <summary>A data folder to play on and to leave behind, in place of a temporary one.</summary>
    public string? Folder { get; init; }

    public Assets Assets { get; init; } = StageDriver.Content;

    public IFileSystem Files { get; init; } = new DiskFileSystem(flushToDisk: false);
}
