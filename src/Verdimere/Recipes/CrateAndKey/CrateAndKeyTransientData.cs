using Verdimere.Progress;

namespace Verdimere.Recipes;

/// <summary>The timing and the reward of the running round; fetched anew in every run.</summary>
public sealed class CrateAndKeyTransientData : IManagedEventData
{
    public DateTime EndTime { get; set; }

    public DateTime NextTime { get; set; }

    public string RewardCrateId { get; set; } = "";
}
