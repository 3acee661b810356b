/*
 * Builds the picture as lines of SVG text from the days of each record. X and Y turn days and
 * levels into pixels, and the grid, the band and the curves share them, so a change of scale there
 * moves everything together.
 */
namespace Verdimere.Tools;

/// <summary>Level against day as an SVG picture: a line for each seed, over the band of days in which the ending should fall.</summary>
internal static class PacePlot
{
    private const int Margin = 50;
    private const int DayWidth = 18;
    private const int LevelHeight = 14;
    private const int GridStep = 5;

    private static readonly string[] Colors = ["#219a96", "#e0558a", "#ee7a22", "#3f9e5a", "#7a5ac8"];

    public static string Draw(IReadOnlyList<PaceRecord> records)
    {
        // Needs at least one record, and at least one day in each. The highest final level sets
        // the height of the picture.
        var topLevel = records.Max(record => record.Days[^1].Level);
        var (right, bottom) = (X(PaceRecord.LatestEnding), Y(0));
        // Later elements are painted over earlier ones: background, band, grid, then curves.
        string[] lines =
        [
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {right + Margin} {bottom + Margin}">""",
            """<style>text { font: 13px sans-serif } polyline { fill: none; stroke-width: 2 }</style>""",
            """<rect width="100%" height="100%" fill="#fff"/>""",
            $"""<path d="M{X(PaceRecord.EarliestEnding)} {Margin}H{right}V{bottom}H{X(PaceRecord.EarliestEnding)}z" fill="#eef7ea"/>""",
            Text(right, Margin - 10, "end", "green: the days on which the top level may fall"),
            Text(Margin, Margin - 10, "end", "level"),
            Text(right, bottom + 38, "end", "day"),
            .. Steps(topLevel).Select(level => Rule($"M{Margin} {Y(level)}H{right}") + Text(Margin - 8, Y(level) + 8, "end", level)),
            .. Steps(PaceRecord.LatestEnding).Select(day =>
                Rule($"M{X(day)} {Margin}V{bottom}") + Text(X(day), bottom + 20, "middle", day)),
            .. records.Select(Curve),
            "</svg>\n",
        ];
        return string.Join("\n", lines);

        // Pixels count downwards in SVG, so the top level lies at the margin. With a top level of
        // 30, level 30 is at 50 and level 0 at 470.
        int Y(int level) => Margin + ((topLevel - level) * LevelHeight);

        string Curve(PaceRecord record, int index)
        {
            // The colours start over after the last, so a sixth record shares that of the first.
            var color = Colors[index % Colors.Length];
            // Each line starts at level 1 on day 0, before the first day has been played.
            var points = record.Days.Select(day => $"{X(day.Number)},{Y(day.Level)}").Prepend($"{X(0)},{Y(1)}");
            // The keys are stacked upwards from the bottom right, 18 pixels apart: of 5 records,
            // the first stands 90 above the bottom and the last 18.
            var key = Text(right - 12, bottom - ((records.Count - index) * 18), "end", $"seed {record.Seed}");
            return $"""<g fill="{color}"><polyline points="{string.Join(" ", points)}" stroke="{color}"/>{key}</g>""";
        }
    }

    private static int X(int day) => Margin + (day * DayWidth);

    /// <summary>
    /// Multiples of 5 from 0 up to the last that fits: 12 gives 0, 5 and 10.
    /// </summary>
    private static IEnumerable<int> Steps(int last) => Enumerable.Range(0, (last / GridStep) + 1).Select(step => step * GridStep);

    private static string Rule(string path) => $"""<path d="{path}" stroke="#ddd"/>""";

    private static string Text(int x, int y, string anchor, object text) =>
        $"""<text x="{x}" y="{y}" text-anchor="{anchor}">{text}</text>""";
}
