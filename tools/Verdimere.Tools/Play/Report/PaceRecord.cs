namespace Verdimere.Tools;

/// <summary>How one playthrough went, and which of the pace's bars it missed.</summary>
/// <param name="Faults">Logged errors, dead ends, impossible orders, sittings with nothing to do and days without progress.</param>
/// <param name="EndingDay">The day on which the top level was celebrated.</param>
public sealed record PaceRecord(int Seed, TimeSpan? Tutorial, int? EndingDay, IReadOnlyList<Day> Days, IReadOnlyList<string> Faults)
{
    public const int EarliestEnding = 14;
    public const int LatestEnding = 40;

    private const int FirstDayLevel = 5;
    private static readonly TimeSpan LongestTutorial = TimeSpan.FromMinutes(10);

    /// <summary>The first day at whose end no board was left to open or to restore.</summary>
    public int? FindRestoredDay() => Days.FirstOrDefault(day => day.BoardsLeft == 0)?.Number;

    /// <summary>The faults, and the bars missed. Those of the ending count only once it has come or is overdue.</summary>
    public IEnumerable<string> Misses()
    {
        var isOver = EndingDay is not null || Days.Count >= LatestEnding;
        (bool Holds, string Miss)[] bars =
        [
            (Tutorial < LongestTutorial, $"The tutorial must take under {LongestTutorial.Minutes} minutes."),
            (Days is [{ Level: >= FirstDayLevel }, ..], $"Level {FirstDayLevel} must fall on the first day."),
            (!isOver || EndingDay is >= EarliestEnding and <= LatestEnding,
                $"The ending must come on day {EarliestEnding} to {LatestEnding}."),
            (!isOver || FindRestoredDay() <= EndingDay, "All boards must be restored by the ending."),
        ];
        return Faults.Concat(bars.Where(bar => !bar.Holds).Select(bar => bar.Miss));
    }
}
