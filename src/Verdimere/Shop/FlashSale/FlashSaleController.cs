/*
 * Rotates the flash offers when their timer ends or when the player pays for it. Both ways lead to
 * Rotate, which swaps the active flash offers, fills what is missing, sets the next time, arms the
 * timer and only then announces the change. Which offers are on sale is kept in the player's
 * StoreStatus, not here.
 */
using Verdimere.Recipes;

namespace Verdimere.Shop;

/// <summary>Changes the flash sale's offers every few hours, or at once for gems.</summary>
public sealed class FlashSaleController : BaseController
{
    public const int REFRESH_REGULAR_ID = 0;

    public FlashSaleController()
    {
        Subscribe<BuyRefreshFlashSaleMsg>(_ => BuyRefresh());
        Subscribe<RequestRefreshFlashSaleMsg>(_ => Game.WindowsManager.Open<FlashSaleRefreshConfirmWindow>());
        Subscribe<TimeEndFlashSaleMsg>(_ => Rotate());
        ArmTimer();
    }

    /// <summary>
    /// Evaluated anew each time it is read, so it reflects offers switched on or off a moment ago;
    /// statuses whose offer is not found are left out.
    /// </summary>
    private static IEnumerable<StoreOffer> OnSale => Game.Player.StoreStatus
        .Where(status => status.IsActive.Value)
        .Select(status => StoreHelper.FindOffer(status.OfferId))
        .OfType<StoreOffer>();

    private static void ArmTimer()
    {
        // The same id serves every period, and a paid rotation comes while the old timer is
        // pending, so that one is rejected first.
        Game.Progressable.TryReject<TimeEndFlashSaleMsg>(REFRESH_REGULAR_ID);
        Game.Progressable.Register(REFRESH_REGULAR_ID, Game.Player.FlashSale.NextRefresh.Value, new TimeEndFlashSaleMsg());
    }

    private static void BuyRefresh()
    {
        var (gems, price) = (Game.Player.HardCurrency, Game.Constants.FLASHSALE_REFRESH_PRICE);
        if (gems.Value >= price)
        {
            Rotate();
            gems.Spend(price, CurrencyActionSource.flash_sale_refresh);
        }
    }

    private static void Rotate()
    {
        ReplaceFlashOffers();
        FillGaps();
        // Counts from now, so a paid rotation also starts a full period. It has to come before
        // ArmTimer, which reads it.
        Game.Player.FlashSale.NextRefresh.Value = Game.TimeManager.Now.AddMinutes(Game.Constants.FLASHSALE_REFRESH_TIME);
        ArmTimer();
        Game.Messenger.SendMessage(new FlashSaleRefreshedMsg());
    }

    private static void ReplaceFlashOffers()
    {
        // The list has to be fixed here, because the next line makes these offers inactive and
        // OnSale would no longer yield them.
        var leaving = OnSale.Where(offer => offer.Section == StoreSection.FlashSaleSc).Reverse().ToList();
        leaving.ForEach(offer => StoreHelper.GetOrCreateOffer(Game.Player, offer).IsActive.Value = false);
        foreach (var replacement in leaving.Select(StoreHelper.GetReplacementConfig))
        {
            // Looks at the live state, so if two replacements share a set, the first goes on sale
            // and the second is skipped.
            if (string.IsNullOrEmpty(replacement.Set) || !OnSale.Any(offer => offer.Set == replacement.Set))
            {
                StoreHelper.PutOnSale(replacement);
            }
        }
    }

    private static void FillGaps()
    {
        // Read after the replacements are in place, so they count as present.
        var onSale = OnSale.ToList();
        var setsOnSale = onSale.Select(offer => offer.Set ?? "").ToHashSet();
        foreach (var offer in StoreHelper.Offers)
        {
            var isMissingFlashOffer = offer is { Section: StoreSection.FlashSaleSc, Set: null or "" }
                && offer.LevelUnlock <= Game.Player.Progression.Level
                && !onSale.Contains(offer);
            if (isMissingFlashOffer || !setsOnSale.Contains(offer.Set ?? ""))
            {
                StoreHelper.PutOnSale(offer);
            }
        }
    }
}
