using System.Globalization;

namespace Verdimere.UI;

/// <summary>How amounts are written on screen.</summary>
public static class Numbers
{
    /// <summary>"1,240", or as the player's language groups it.</summary>
    public static string Grouped(int amount) => amount.ToString("N0", Game.Localizator.NumberFormat);

    /// <summary>"x1,240": a count is always written with a plain letter x, as the shop and the calendar write theirs.</summary>
    public static string Times(int amount) => "x" + Grouped(amount);

    /// <summary>"1240", without grouping.</summary>
    public static string Plain(int amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>"x120", with a plain letter and no grouping.</summary>
    public static string TimesPlain(int amount) => "x" + Plain(amount);

    /// <summary>"46/70".</summary>
    public static string OutOf(int amount, int total) => string.Create(CultureInfo.InvariantCulture, $"{amount}/{total}");
}
