namespace Verdimere.Core;

/// <summary>Due times and countdowns on the game clock.</summary>
public static class TimeHelper
{
    // Every visible countdown asks once a second, and most ask for a text that was asked for before.
    private static readonly Dictionary<(string Key, int First, int Second), string> Formatted = [];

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
    public static void ClearCache() => Formatted.Clear();

    /// <summary>Cuts the date down to a whole multiple of the unit, given in ticks.</summary>
    public static DateTime Trim(this DateTime date, long ticks) => new(date.Ticks - (date.Ticks % ticks), date.Kind);

    private static string Format(string key, int first, int second = 0)
    {
        if (!Formatted.TryGetValue((key, first, second), out var text) || text.Length == 0)
        {
            Formatted[(key, first, second)] = text = Texts.Format(key, first, second);
        }

        return text;
    }
}
