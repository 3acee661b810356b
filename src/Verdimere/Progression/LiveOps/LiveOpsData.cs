using Verdimere.Recipes;

namespace Verdimere.Progress;

/// <summary>The saved state of the events that the server schedules.</summary>
public sealed class LiveOpsData
{
    public SeasonalPassData SeasonalPass { get; set; } = new();

    public CrateAndKeyData CrateAndKey { get; set; } = new();
}
