using Verdimere.Progress;

namespace Verdimere.Offline;

/// <summary>What the stand-in server's rounds bring: the seasons of the year, and the other lists in turn.</summary>
/// <param name="Seasons">The seasons in the order of the year, each running from its first day until the next one's.</param>
/// <param name="CrateAndKeyRewards">Crate ids.</param>
public sealed record LiveEventCalendar(CalendarSeason[] Seasons, string[] CrateAndKeyRewards, TimedQuestRound[] TimedQuests)
{
    public const string FileName = "server/live_events.json";

    public static LiveEventCalendar Load(string contentFolder) =>
        GameJson.Read<LiveEventCalendar>(File.ReadAllText(Path.Combine(contentFolder, FileName)))
        ?? throw new InvalidDataException($"{FileName} is empty.");
}

/// <summary>A season and the day of the year, in UTC, on which it begins each year.</summary>
/// <param name="SeasonId">An id of <see cref="SeasonPassPlantsConfig"/>.</param>
public sealed record CalendarSeason(string SeasonId, int Month, int Day)
{
    /// <summary>Whether the day is one that every year has, so that the season begins every year on it.</summary>
    public bool IsEveryYear => Month is >= 1 and <= 12 && Day >= 1 && Day <= DateTime.DaysInMonth(2023, Month);

    /// <summary>The day of the year that a non-leap year gives it, to order the seasons by.</summary>
    public int DayOfYear => new DateTime(2023, Month, Day, 0, 0, 0, DateTimeKind.Utc).DayOfYear;

    public DateTimeOffset BeginsIn(int year) => new(year, Month, Day, 0, 0, 0, TimeSpan.Zero);
}

/// <summary>A quest, and the crate that it pays.</summary>
public sealed record TimedQuestRound(string QuestId, string RewardId);
