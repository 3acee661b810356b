namespace Verdimere.Offline;

/// <summary>The events that the server schedules.</summary>
[Flags]
public enum LiveEvents
{
    None = 0,
    Season = 1,
    CrateAndKey = 2,
    TimedQuests = 4,
    All = Season | CrateAndKey | TimedQuests,
}
