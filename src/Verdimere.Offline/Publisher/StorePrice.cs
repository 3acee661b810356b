using System.Collections.Concurrent;
using System.Globalization;

namespace Verdimere.Offline;

/// <summary>
/// A price as a store writes it for its customer: in the currency of the country they buy in, at that currency's tier nearest
/// to the price in dollars, and with the digits of the language they read.
/// </summary>
public static class StorePrice
{
    // Roughly what a dollar buys, enough to pick a tier; a real store keeps a table of tiers for each currency.
    private static readonly Dictionary<string, (decimal PerDollar, int Digits)> Currencies = new()
    {
        ["USD"] = (1, 2),
        ["EUR"] = (1, 2),
        ["GBP"] = (1, 2),
        ["CHF"] = (1, 2),
        ["CAD"] = (1.4m, 2),
        ["AUD"] = (1.5m, 2),
        ["BRL"] = (5.5m, 2),
        ["CNY"] = (7, 0),
        ["RUB"] = (90, 0),
        ["JPY"] = (150, 0),
        ["KRW"] = (1400, 0),
    };

    // Finding a country's currency and a language's way of writing numbers asks the system's locale data, some 0.7 ms a price: the
    // crate store's sixteen cards waited 11 ms for theirs as it first opened. They stay the same for every price of a language.
    private static readonly ConcurrentDictionary<(string Country, string Reader), (NumberFormatInfo Format, decimal PerDollar)> Formats = new();

    /// <param name="country">The culture whose country the store sells in: a language alone stands for its main country.</param>
    /// <param name="reader">The culture whose digits and order the customer reads.</param>
    public static string Write(decimal dollars, CultureInfo country, CultureInfo reader)
    {
        var (format, perDollar) = FormatOf(country, reader);
        return Tier(dollars * perDollar, format.CurrencyDecimalDigits).ToString("C", format);
    }

    /// <summary>Works out the way prices are written for a customer ahead, on any thread, so that the first price is quick too.</summary>
    public static void Prepare(CultureInfo country, CultureInfo reader) => _ = FormatOf(country, reader);

    private static (NumberFormatInfo Format, decimal PerDollar) FormatOf(CultureInfo country, CultureInfo reader) =>
        Formats.GetOrAdd((country.Name, reader.Name), static (_, cultures) => FormatFor(cultures.country, cultures.reader), (country, reader));

    private static (NumberFormatInfo Format, decimal PerDollar) FormatFor(CultureInfo country, CultureInfo reader)
    {
        var region = RegionOf(country);
        var (currency, symbol) = region is not null && Currencies.ContainsKey(region.ISOCurrencySymbol)
            ? (region.ISOCurrencySymbol, region.CurrencySymbol)
            : ("USD", "$");
        var (perDollar, digits) = Currencies[currency];
        var format = (NumberFormatInfo)RegionalFormat(reader).NumberFormat.Clone();
        (format.CurrencySymbol, format.CurrencyDecimalDigits) = (symbol, digits);
        return (NumberFormatInfo.ReadOnly(format), perDollar);
    }

    /// <summary>A price ends in .99 where a currency has cents, and is rounded to its size where it has none.</summary>
    private static decimal Tier(decimal amount, int digits)
    {
        if (digits > 0)
        {
            return Math.Ceiling(amount + 0.01m) - 0.01m;
        }

        var step = amount switch { < 100 => 1, < 1000 => 10, _ => 100 };
        return Math.Max(step, Math.Round(amount / step, MidpointRounding.AwayFromZero) * step);
    }

    private static RegionInfo? RegionOf(CultureInfo culture)
    {
        try
        {
            return culture.Name.Length == 0 ? null : new RegionInfo(RegionalFormat(culture).Name);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    // The shared instance, which works out its formats once, where a new one would work them out again for every price.
    private static CultureInfo RegionalFormat(CultureInfo reader) =>
        reader.IsNeutralCulture ? CultureInfo.GetCultureInfo(CultureInfo.CreateSpecificCulture(reader.Name).Name) : reader;
}
