namespace Verdimere.Core;

/// <summary>Due times and countdowns on the game clock.</summary>
public static class TimeHelper
{
    public static bool IsMaxValue(this DateTime time) => time == DateTime.MaxValue;

    public static bool IsTimeOver(this DateTime time) => IsTimeOver(Game.TimeManager.Now, time);

    public static bool IsTimeOver(DateTime currentTime, DateTime time) => currentTime >= time;

    /// <summary>Negative once the time has passed.</summary>
    public static TimeSpan LeftTime(this DateTime time) => LeftTime(Game.TimeManager.Now, time);

    public static TimeSpan LeftTime(DateTime currentTime, DateTime time) => time - currentTime;

    /// <summary>Cuts the date down to a whole multiple of the unit, given in ticks.</summary>
    public static DateTime Trim(this DateTime date, long ticks) => new(date.Ticks - (date.Ticks % ticks), date.Kind);
}
