namespace Verdimere.Shop;

/// <summary>The rules that say when a time-limited offer can be had, and what is in it.</summary>
public static class TimeLimitedOffersHelper
{
    public static List<TimeLimitedOfferItem> Offers => Game.ConfigManager.Get<TimeLimitedOffersConfig>().TimeLimitedOffers;

    private static long Now => (long)(Game.TimeManager.Now - DateTime.UnixEpoch).TotalSeconds;

    public static DateTime UnixTimeStampToDateTime(int seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    public static bool IsEligible(TimeLimitedOfferItem offer) =>
        Game.Player.Progression.Level >= offer.LevelUnlock
        && !Game.Player.HistoricalData.TimeLimitedOffers.Contains(offer.SaleId)
        && IsRunning(offer);

    public static bool IsRunning(TimeLimitedOfferItem offer) => offer.StartDateTime <= Now && Now <= offer.EndDateTime;

    public static bool IsNearItsEnd(TimeLimitedOfferItem offer) => offer.EndDateTime - Now < offer.ReminderTime;

    /// <summary>The time left, now and at each tick of the clock. It ends with zero, however far the clock jumps.</summary>
    public static Observable<TimeSpan> Countdown(TimeLimitedOfferItem offer) => Game.TimeManager.DateTime
        .Select(now => UnixTimeStampToDateTime(offer.EndDateTime) - now)
        .TakeWhile(left => left > TimeSpan.Zero)
        .Append(TimeSpan.Zero);

    /// <summary>What the offer holds besides its currencies. A store offer stands for its products, up to its first crate.</summary>
    public static IEnumerable<Goods> GoodsOf(TimeLimitedOfferItem offer)
    {
        foreach (var (id, amount) in offer.ResourcesId.Zip(offer.ResourcesAmount))
        {
            var products = StoreHelper.FindOffer(id)?.Products.Select(product => Goods.Of(product, amount));
            foreach (var goods in products ?? [new Goods(id, amount, IsCrate: false)])
            {
                yield return goods;
                if (goods.IsCrate)
                {
                    break;
                }
            }
        }
    }
}
