/*
 * Checks how Game.IAPManager answers purchases: one that is replaced, refused, unable to begin,
 * crashed or completed under another product's name. It also checks how the money a garden has
 * spent switches interstitials off, and how store ids are formed. Tests that go through Buy
 * collect their answers in one list, in the order of the calls.
 */
using Verdimere.Shop;

namespace Verdimere.Tests;

public sealed class PurchaseTests
{
    /// <summary>
    /// Filled by Buy. xUnit builds a new instance for each case, so it starts out empty.
    /// </summary>
    private readonly List<(bool Success, OrvanePurchaseFailureReason Reason)> _answers = [];

    private const string SecondProduct = "gems_pinch";

    /// <summary>
    /// Read at each use, so the game has to be started first.
    /// </summary>
    private static string Product => Game.Constants.SEASONAL_PREMIUM_IAP;

    [Theory]
    [InlineData("Buy", true, OrvanePurchaseFailureReason.Unknown)]
    [InlineData("Cancel", false, OrvanePurchaseFailureReason.UserCancelled)]
    [InlineData("Decline", false, OrvanePurchaseFailureReason.PaymentDeclined)]
    public void A_second_purchase_meanwhile_takes_the_first_ones_place_and_gets_the_one_answer(
        string choice,
        bool success,
        OrvanePurchaseFailureReason reason)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // The answer to the request that was replaced is only logged.
        game.ExpectError($"Purchase failed for {Product}, reason - {OrvanePurchaseFailureReason.UserCancelled}");
        if (!success)
        {
            game.ExpectError($"Purchase failed for {SecondProduct}, reason - {reason}");
        }

        List<(bool, string, OrvanePurchaseFailureReason)> answers = [];

        // This call back must not run: its "first: " entry would break the comparison at the end.
        Game.IAPManager.Purchase(Product, (_, product, _) => answers.Add((false, "first: " + product, default)));
        Game.IAPManager.Purchase(SecondProduct, (ok, product, why) => answers.Add((ok, product, why)));
        game.Wait(1);
        Assert.True(game.ShowsText("No money is taken") && game.ShowsText(OrvaneTrumo.GetLocalizedProductPrice(Product)));
        // Each request has opened a sheet. CanReach picks the button on the upper one, which
        // belongs to the second product; the other sheet is cancelled afterwards. Both are
        // double-clicked to show that a second click brings no second answer.
        game.DoubleClick(game.Find<Node>(button => button.Name == choice && game.CanReach(button)));
        game.Wait(1);
        game.DoubleClick(game.Find("LocalSheet/Cancel"));
        game.Wait(1);

        Assert.Equal([(success, SecondProduct, reason)], answers);
    }

    /// <summary>
    /// With a start failure the whole store is unavailable. With null the store starts but does not
    /// know the product.
    /// </summary>
    [Theory]
    [InlineData("NoProductsAvailable", OrvanePurchaseFailureReason.PurchasingUnavailable)]
    [InlineData(null, OrvanePurchaseFailureReason.ProductUnavailable)]
    public void A_purchase_that_cannot_begin_is_answered_and_blocks_no_later_one(string? startFailure, OrvanePurchaseFailureReason reason)
    {
        using var game = GameDriver.Prepare(Saves.AfterTutorial);
        // Set before the restart, because that is when the store starts.
        game.World.Publisher.Store.StartFailure = startFailure;
        game.Restart();
        game.ExpectError("Purchase failed for unknown");

        Buy("unknown");
        // The same request again: if the first were still pending, this one would not get an
        // answer of its own.
        Buy("unknown");

        Assert.Equal([(false, reason), (false, reason)], _answers);
    }

    [Fact]
    public void Spending_money_ends_interstitials_until_the_garden_that_paid_is_gone()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var closed = 0;

        Game.Player.SpentInUsd.Value = 4.99f;
        Game.Player.SpentInUsd.Value = 9.98f;
        game.Restart();
        // The call back runs at once because no ad opens for a garden that has paid.
        OrvaneTrumo.ShowInterstitial(() => closed++, ignoreConditions: true);
        Assert.Equal(1, closed);

        Game.Player.SpentInUsd.Value = 0;
        game.Restart();
        OrvaneTrumo.ShowInterstitial(() => closed++, ignoreConditions: true);
        // Still one: with nothing spent the ad is really on screen, and its call back waits for it
        // to be closed.
        Assert.Equal(1, closed);
        game.Choose("Close");
        Assert.Equal(2, closed);
    }

    /// <summary>
    /// Either amount makes the device premium at once. The restart then looks at the garden again:
    /// half a cent loses premium, two cents keep it.
    /// </summary>
    [Theory]
    [InlineData(0.005f, false)]
    [InlineData(0.02f, true)]
    public void A_device_that_is_ad_free_stays_so_only_for_a_garden_that_has_paid_a_cent(float spent, bool premium)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        Game.Player.SpentInUsd.Value = spent;
        Assert.True(OrvaneTrumo.IsPremium());

        game.Restart();

        Assert.Equal(premium, OrvaneTrumo.IsPremium());
    }

    /// <summary>
    /// Letters become lower case, a hyphen or underscore becomes 0, and the dot stays.
    /// </summary>
    [Theory]
    [InlineData("Gem.Pack-1", "gem.pack01")]
    [InlineData("_x", "0x")]
    public void Product_ids_are_brought_to_the_stores_form(string configured, string expected) =>
        Assert.Equal(expected, new ProductDescriptor(configured, 1).ProductId);

    [Fact]
    public void A_success_for_another_product_is_logged_and_grants_the_pending_one_once()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.ExpectError($"The purchase succeeded for the wrong SKU. Attempted - {Product}, Succeeded - another");
        List<string> granted = [];
        Game.IAPManager.Purchase(Product, (success, product, _) => granted.Add(success ? product : ""));

        // The pending product is granted although another was named. Its sheet is still open, so
        // the Buy that follows must not grant it again.
        Game.IAPManager.OnPurchaseComplete("another");
        game.Choose("Buy");

        Assert.Equal([Product], granted);
    }

    [Fact]
    public void A_store_that_throws_fails_the_purchase_and_blocks_no_later_one()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.World.Publisher.Store.PurchaseCrash = new InvalidOperationException("The till is jammed.");
        game.ExpectError("The till is jammed.");

        Buy(Product);
        // Only the first purchase meets the crash. The second has to reach the store and be paid.
        game.World.Publisher.Store.PurchaseCrash = null;
        Buy(Product);
        game.Choose("Buy");

        // Unknown is also the reason that comes with a success, so the flag alone tells the two
        // apart.
        Assert.Equal([(false, OrvanePurchaseFailureReason.Unknown), (true, OrvanePurchaseFailureReason.Unknown)], _answers);
    }

    private void Buy(string product) => Game.IAPManager.Purchase(product, (success, _, reason) => _answers.Add((success, reason)));
}
