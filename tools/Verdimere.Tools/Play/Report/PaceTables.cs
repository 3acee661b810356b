/*
 * Turns playthrough records into two Markdown tables: one row per playthrough, and one row per day
 * number across all playthroughs. Both hand a heading and lazily built rows to one shared
 * formatter, and the daily table first squeezes each group of figures into a range.
 */
namespace Verdimere.Tools;

/// <summary>Playthroughs as Markdown tables.</summary>
internal static class PaceTables
{
    /// <summary>
    /// Each record needs at least one day, since the first day is indexed and the idle time
    /// averaged. Line breaks in the misses become spaces, because a row must stay on one line.
    /// </summary>
    public static string Summary(IReadOnlyList<PaceRecord> records) => Table(
        ["Seed", "Tutorial", "Level on day 1", "Boards restored on day", "Ending on day", "Orders", "Idle minutes a day", "Misses"],
        records.Select(record => new object?[]
        {
            record.Seed,
            $"{record.Tutorial:m\\:ss}",
            record.Days[0].Level,
            record.FindRestoredDay(),
            record.EndingDay,
            record.Days.Sum(day => day.Orders),
            Math.Round(record.Days.Average(day => day.Idle.TotalMinutes)),
            string.Join(" ", record.Misses().DefaultIfEmpty("none")).ReplaceLineEndings(" "),
        }));

    /// <summary>Each figure as the least and the most that any seed had at the end of the day.</summary>
    public static string Days(IReadOnlyList<PaceRecord> records) => Table(
        ["Day", "Level", "Coins", "Gems", "Boards open", "Restored", "Orders", "Idle minutes"],
        records.SelectMany(record => record.Days).GroupBy(day => day.Number).Select(days => new object?[]
        {
            days.Key,
            Span(days.Select(day => day.Level)),
            Span(days.Select(day => day.Coins)),
            Span(days.Select(day => day.Gems)),
            Span(days.Select(day => day.Boards)),
            Span(days.Select(day => day.Restored)),
            Span(days.Select(day => day.Orders)),
            Span(days.Select(day => (int)Math.Round(day.Idle.TotalMinutes))),
        }));

    /// <summary>
    /// Equal ends collapse into one number: 3, 5, 4 gives "3–5", but 4, 4 gives "4".
    /// </summary>
    private static string Span(IEnumerable<int> values) => string.Join("–", new[] { values.Min(), values.Max() }.Distinct());

    /// <summary>
    /// The heading is prepended last, so it lands above the dashes.
    /// </summary>
    private static string Table(object?[] head, IEnumerable<object?[]> rows) =>
        string.Join("\n", rows.Prepend([.. head.Select(_ => "---")]).Prepend(head).Select(row => $"| {string.Join(" | ", row)} |"));
}
