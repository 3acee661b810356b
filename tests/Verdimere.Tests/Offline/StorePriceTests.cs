/*
 * Checks how a store price in dollars is written for a player. The country selects the currency
 * and, for yen and won, an amount of its own, while the reader's language selects the separators
 * and the place of the symbol.
 */
using System.Globalization;
using Verdimere.Offline;

namespace Verdimere.Tests;

public sealed class StorePriceTests
{
    [Theory]
    [InlineData(1.99, "en-US", "en", "$1.99")]
    [InlineData(1.99, "de-DE", "de", "1,99 €")]
    [InlineData(0.99, "de", "de", "0,99 €")]
    [InlineData(1.99, "en-US", "de", "1,99 $")]
    [InlineData(4.99, "fr-CH", "fr", "4,99 CHF")]
    [InlineData(1.99, "ja-JP", "ja", "￥300")]
    [InlineData(1.99, "ko-KR", "ko", "₩2,800")]
    [InlineData(1.99, "es-AR", "es", "1,99 $")]
    [InlineData(19.99, "", "en", "$19.99")]
    public void A_price_is_written_in_the_country_s_currency_and_the_reader_s_digits(double dollars, string country, string reader, string written)
    {
        var price = StorePrice.Write((decimal)dollars, CultureInfo.GetCultureInfo(country), CultureInfo.GetCultureInfo(reader));

        // Cultures put a no-break or a narrow no-break space before the symbol, so both become
        // plain spaces before comparing.
        Assert.Equal(written, price.Replace('\u00a0', ' ').Replace('\u202f', ' '));
    }
}
