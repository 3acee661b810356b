using Verdimere.Recipes;

namespace Verdimere.Tutorial;

/// <summary>The saved progress of the main tutorial.</summary>
public sealed class FunnelData
{
    /// <summary>While false, only the tutorial's own saves are written.</summary>
    public BoolReactiveProperty AllowSaves { get; init; } = new(true);

    public BoolReactiveProperty AllowPinReminder { get; init; } = new();

    /// <summary>The step to resume from; 0 before the tutorial starts.</summary>
    public int SavedStep { get; set; }

    public List<CrateFunnelData> Crates { get; set; } = [];

    public BoolReactiveProperty FinishedTutorial { get; init; } = new();

    public bool FinishedFlowerBoardIntro { get; set; }
}
