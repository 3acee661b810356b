namespace Verdimere.Progress;

/// <summary>The timing of a live event, as the server last told it.</summary>
public interface IManagedEventData : IManagedData
{
    DateTime EndTime { get; set; }

    /// <summary>When the next round starts; the latest date when none is announced.</summary>
    DateTime NextTime { get; set; }
}
