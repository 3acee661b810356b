using Newtonsoft.Json;

namespace Verdimere.Board;

/// <summary>How many balloons are left in this period, and the timers that wait while the garden is closed.</summary>
public sealed class IdleResourceData
{
    public DateTime LastTimeReset { get; set; }

    public ReactiveDictionary<IdleResourceType, int> AvailableAmount { get; init; } = [];

    [JsonIgnore]
    public TimerData? ResetTimerData { get; set; }

    [JsonIgnore]
    public TimerData? SpawnTimerData { get; set; }

    public int AmountOf(IdleResourceType kind) => AvailableAmount.TryGetValue(kind, out var amount) ? amount : 0;
}

/// <summary>A pending timer: when it is due and the id it is registered under.</summary>
public readonly record struct TimerData(DateTime TargetTime, int MessageId);
