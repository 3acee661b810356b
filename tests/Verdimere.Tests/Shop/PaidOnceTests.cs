/*
 * Takes five kinds of offer through five courses of a purchase, 25 cases, and compares the
 * player's balances before the click with those after a new launch. Offers holds for each kind the
 * way to its button, its window and the expected gain. Wealth gathers the balances into one value
 * that can be subtracted and compared.
 */
using Verdimere.Offline;
using Verdimere.Shop;

namespace Verdimere.Tests;

/// <summary>Whatever is sold for real money is granted exactly once, and is on disk in the same frame.</summary>
public sealed class PaidOnceTests
{
    /// <summary>
    /// The numbers of a gain are gems, coins, crates, watering cans and cents spent. The store
    /// offer adds six crates and leaves the money spent at zero.
    /// </summary>
    private static readonly Dictionary<string, (Func<GameDriver, Node> Reach, Type Window, Wealth Gain)> Offers = new()
    {
        ["gem pack"] = (game => InShop(game, "gems_pot"), typeof(ShopWindow), new(180, 0, 0, 0, 499)),
        ["bundle"] = (game => InShop(game, "starter_hamper"), typeof(ShopWindow), new(80, 400, 3, 2, 199)),
        ["store offer"] = (InCrateStore, typeof(Recipes.CrateStoreWindow), new(0, 0, 6, 0, 0)),
        ["time-limited"] = (game => BuyButton(game.OpenTimeLimitedOffer()), typeof(TimeLimitedOfferWindow), new(160, 900, 5, 2, 399)),
        ["no ads"] = (game => BuyButton(game.OpenNoAdsOffer()), typeof(NoAdsOfferWindow), new(80, 500, 0, 0, 299)),
    };

    public enum Course
    {
        Paid,
        PaidLateWithTheWindowClosed,
        Cancelled,
        DeclinedAndThenPaid,
        RestartedBeforeTheAnswer,
    }

    public static IEnumerable<object[]> Cases =>
        Offers.Keys.SelectMany(_ => Enum.GetValues<Course>(), (offer, course) => new object[] { offer, course });

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_double_click_asks_once_and_only_what_is_paid_for_is_kept(string offer, Course course)
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var (reach, window, gain) = Offers[offer];
        var before = Wealth.Of(game);

        game.DoubleClick(reach(game));
        game.Wait(0.5f);
        // The second click must not open another sheet, or the purchase could be paid twice.
        Assert.Single(game.All<LocalSheet>());
        // Paid has no case here: it goes straight on to the answer.
        switch (course)
        {
            case Course.PaidLateWithTheWindowClosed:
                // The sheet stays open without its window, and the answer comes twenty minutes
                // later on the game's clock.
                Game.WindowsManager.Close(window);
                game.Wait(1);
                game.Skip(TimeSpan.FromMinutes(20));
                break;
            case Course.Cancelled or Course.DeclinedAndThenPaid:
                game.ExpectError("Purchase failed");
                game.Choose(course == Course.Cancelled ? "Cancel" : "Decline");
                break;
            // The sheet is never answered, so nothing may be gained.
            case Course.RestartedBeforeTheAnswer:
                game.Send(new RestartGameMsg());
                game.Wait(1);
                game.FinishLoading();
                break;
        }

        if (course == Course.DeclinedAndThenPaid)
        {
            game.Wait(4);
            // Not all offers tell of the failure in a window with an Ok button. The offer's own
            // window is then closed so that reach opens it afresh.
            if (game.Shows("Ok"))
            {
                game.Click("Ok");
                game.Wait(1);
            }

            Game.WindowsManager.Close(window);
            game.Wait(2);
            game.Click(reach(game));
        }

        var pays = course is not (Course.Cancelled or Course.RestartedBeforeTheAnswer);
        if (pays)
        {
            game.Choose("Buy");
        }

        // Launches with no wait after the payment, so a gain that was not yet written to disk
        // would be lost here.
        game.Launch();
        game.FinishLoading();
        // The default is a Wealth of zeros: an unpaid course changes nothing.
        Assert.Equal(pays ? gain : default, Wealth.Of(game) - before);
    }

    private static Node InShop(GameDriver game, string id)
    {
        game.OpenShop();
        return game.ShopButton(id);
    }

    private static TextButton InCrateStore(GameDriver game)
    {
        game.OpenCrateStore();
        return game.OfferButton("store_seed_wagon");
    }

    private static Node BuyButton(WindowBase window) => window.Shown<OfferPopup>().Single().BuyButton;

    private readonly record struct Wealth(int Gems, int Coins, int Crates, int WateringCans, int SpentCents)
    {
        public static Wealth operator -(Wealth a, Wealth b) =>
            new(a.Gems - b.Gems, a.Coins - b.Coins, a.Crates - b.Crates, a.WateringCans - b.WateringCans, a.SpentCents - b.SpentCents);

        /// <summary>
        /// Dollars are held as a float, so a price times 100 can land just below the whole cent;
        /// the cast alone would cut it to one cent less.
        /// </summary>
        public static Wealth Of(GameDriver game) => new(
            Game.Player.HardCurrency.Value,
            Game.Player.SoftCurrency.Value,
            Game.Player.CratesInventory.Count,
            game.InBasket("water5"),
            (int)MathF.Round(Game.Player.SpentInUsd.Value * 100));
    }
}
