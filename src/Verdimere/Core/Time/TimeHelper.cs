namespace Verdimere.Core;

/// <summary>Due times and countdowns on the game clock.</summary>
public static class TimeHelper
{
    // Every visible countdown asks once a second: each of the four texts is looked up once, then kept.
    private static readonly Dictionary<string, string> FormatTexts = [];

    public static bool IsMaxValue(this DateTime time) => time == DateTime.MaxValue;

    public static bool IsTimeOver(this DateTime time) => IsTimeOver(Game.TimeManager.Now, time);

    public static bool IsTimeOver(DateTime currentTime, DateTime time) => currentTime >= time;

    /// <summary>Negative once the time has passed.</summary>
    public static TimeSpan LeftTime(this DateTime time) => LeftTime(Game.TimeManager.Now, time);

    public static TimeSpan LeftTime(DateTime currentTime, DateTime time) => time - currentTime;

    /// <summary>The span in its two largest units, as every countdown shows it.</summary>
    public static string ToTimeFormat(this TimeSpan span) => span switch
    {
        { Days: >= 1 } => Format("time_format_days", span.Days, span.Hours),
        { Hours: >= 1 } => Format("time_format_hours", span.Hours, span.Minutes),
        { Minutes: >= 1 } => Format("time_format_minutes", span.Minutes, span.Seconds),
        _ => Format("time_format_seconds", span.Seconds),
    };

    /// <summary>Forgets the countdown texts of a language that is no longer the game's.</summary>
    public static void ClearCache() => FormatTexts.Clear();

    /// <summary>Cuts the date down to a whole multiple of the unit, given in ticks.</summary>
    public static DateTime Trim(this DateTime date, long ticks) => new(date.Ticks - (date.Ticks % ticks), date.Kind);

    private static string Format(string key, int first, int second = 0)
    {
        if (!FormatTexts.TryGetValue(key, out var text))
        {
            // A text that the table lacks is not kept, so that the next countdown asks again.
            if (Game.Localizator.GetText(key) is not { Length: > 0 } found)
            {
                return "";
            }

            FormatTexts[key] = text = found;
        }

        return LocalizationManager.Fill(key, text, first, second);
    }
}
