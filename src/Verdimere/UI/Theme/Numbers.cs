using System.Globalization;

namespace Verdimere.UI;

/// <summary>How amounts are written on screen.</summary>
public static class Numbers
{
    /// <summary>"1,240".</summary>
    public static string Grouped(int amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>"×120".</summary>
    public static string Times(int amount) => "×" + Grouped(amount);

    /// <summary>"46/70".</summary>
    public static string OutOf(int amount, int total) => string.Create(CultureInfo.InvariantCulture, $"{amount}/{total}");
}
