namespace Verdimere.Progress;

/// <summary>The timing of the season; fetched anew in every run.</summary>
public sealed class SeasonPassTransientData : IManagedEventData
{
    public DateTime EndTime { get; set; }

    public DateTime NextTime { get; set; }

    /// <summary>When the season must be fetched again.</summary>
    public DateTime RefreshTime { get; set; }
}
