/*
 * Each row names a sheet, a text in it, the slip that takes that text's place and words the report
 * must hold; the theory only hands them on to SheetSlip.IsReported.
 */
namespace Verdimere.Tests;

public sealed class ShopContentTests
{
    /// <summary>
    /// Quotes are part of the texts, so a row names a whole JSON value.
    /// </summary>
    [Theory]
    [InlineData("IAPStoreConfig", "\"noads_pack\"", "\"gems_extra\"", "(noads_pack), ProductId: needs a priced row")]
    [InlineData("GemShopBundlesConfig", "\"bundle_potting_hamper\"", "\"bundle_starter_hamper\"", "belongs to an earlier bundle")]
    [InlineData("StoreConfig", "\"SaleId\": \"store_seed_wagon\"", "\"SaleId\": \"wagon\"", "(wagon), RealMoneyPrice: must equal SaleId")]
    [InlineData("StoreConfig", "[\"soil3\"]", "[\"soil9\"]", "\"soil9\" is no crate or resource")]
    [InlineData("StoreConfig", "\"LevelUnlock\": 1,", "\"LevelUnlock\": 5,", "needs a free crate")]
    public void A_slip_that_would_lose_a_purchase_or_trap_a_beginner_is_reported(string sheet, string text, string slip, string expected) =>
        SheetSlip.IsReported(sheet, text, slip, expected);
}
