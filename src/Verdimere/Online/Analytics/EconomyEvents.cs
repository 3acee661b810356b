/*
 * Turns messages about money, the shop, ads and the survey into analytics. Most map to one custom
 * event, but a change of balance goes through its own handler, which may send nothing or two
 * events to different providers.
 */
using Verdimere.Shop;

namespace Verdimere.Online;

/// <summary>The purse, purchases, ads and the survey.</summary>
internal sealed class EconomyEvents : AnalyticEvents
{
    public EconomyEvents(AnalyticManager manager)
        : base(manager)
    {
        On<CurrencyBalanceMsg>(OnBalanceChanged);
        // A reason is sent just for a failed purchase; on success the parameter stays present but
        // empty.
        Report<PurchaseGemMsg>("PurchaseGems", purchase =>
        [
            ("iap_id", purchase.IapId),
            ("iap_success", purchase.Success),
            PlayerLevel,
            ("reason", purchase.Success ? "" : purchase.Reason.ToString()),
        ]);
        // Purchases from the tip jar are grouped under "tipjar" in place of their product id.
        Report<PurchaseCoinsMsg>("PurchaseCoins", purchase =>
            [("pack_id", purchase.TipJar ? "tipjar" : purchase.IapId), ("iap_success", purchase.Success), PlayerLevel]);
        Report<ShopFunnelMsg>("ShopFunnel", funnel =>
        [
            ("step", funnel.FunnelStep),
            ("source", funnel.Source),
            ("chosen_pack", funnel.ChoosenPack),
            ("iap_success", funnel.IAPSuccess),
            PlayerLevel,
        ]);
        Report<OnStoreOfferClaimed>("GetOffer", offer => [("offer_id", offer.OfferId), ("source", offer.Origin), PlayerLevel]);
        Report<RvWatchedMsg>("WatchRV", video => [("source", video.Source), Level(video.PlayerLevel)]);
        Report<InterstitialStarted>("WatchFS", ad => [("source", ad.Placement), PlayerLevel, ("is_lowcpi", ad.IsLowCpi)]);
        Report<OnSurveyStartMsg>("SurveyStart", _ => []);
        Report<OnSurveyCompleteMsg>("SurveyComplete", survey => [("is_rewarded", survey.IsRewarded)]);
    }

    private void OnBalanceChanged(CurrencyBalanceMsg change)
    {
        // A change of zero is neither earned nor spent, so it sends nothing.
        if (change.Amount == 0)
        {
            return;
        }

        // The custom event keeps the sign, while the standard ones carry the size: a change of -30
        // gives amount -30 here and value 30 below. Widening to long before Abs lets even the
        // smallest int be negated.
        Track($"{change.Type}Balance", ("amount", change.Amount), ("source", change.Source), ("balance", change.Balance), PlayerLevel);
        (string, object?)[] amount = [("virtual_currency_name", change.Type), ("value", Math.Abs((long)change.Amount))];
        if (change.Amount > 0)
        {
            TrackStandard("earn_virtual_currency", amount);
        }
        else
        {
            TrackStandard("spend_virtual_currency", [.. amount, ("item_name", change.Source)]);
        }
    }
}
