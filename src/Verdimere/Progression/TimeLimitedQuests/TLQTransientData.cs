namespace Verdimere.Progress;

/// <summary>The timing of the time-limited quests' rounds. It is never saved.</summary>
public sealed class TLQTransientData : IManagedEventData
{
    public DateTime EndTime { get; set; }

    public DateTime NextTime { get; set; }
}
