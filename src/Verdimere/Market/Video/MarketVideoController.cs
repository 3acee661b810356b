using Verdimere.Online;

namespace Verdimere.Market;

/// <summary>Sells an order for twice its coins after a video, and tells when the offer is back.</summary>
public sealed class MarketVideoController : BaseController
{
    private const int TimerId = 0;

    public MarketVideoController()
    {
        Game.Player.Market.LastVideoWatched.Subscribe(UpdateTimer);
        Subscribe<MarketVideoRequested>(OnMarketVideoRequested);
        Subscribe<FinishWatchAdToClaimDoubleOrder>(OnVideoWatched);
    }

    private static void UpdateTimer(DateTime lastWatched)
    {
        Game.Progressable.TryReject<MarketVideoAvailable>(TimerId);

        // The offer returns strictly after the pause, and the clock moves in whole seconds.
        var offerReturns = lastWatched.AddMinutes(Game.Constants.ORDER_DOUBLE_COINS_TIMER).AddSeconds(1);
        if (!offerReturns.IsTimeOver())
        {
            RegisterTimer(offerReturns);
        }
    }

    // A timer that cannot be set costs only the reminder, so the market goes on without it.
    private static void RegisterTimer(DateTime offerReturns)
    {
        try
        {
            Game.Progressable.Register(TimerId, offerReturns, new MarketVideoAvailable());
        }
        catch (Exception error)
        {
            Game.Messenger.SendMessage(new DebugAndroidCrash(nameof(RegisterTimer), error.Message));
            Log.Error(error.ToString());
        }
    }

    private static void OnMarketVideoRequested(MarketVideoRequested request)
    {
        if (OrderHelper.CanDoubleUpWithVideo(request.Order))
        {
            Game.Messenger.SendMessage(new StartWatchAdToClaimDoubleOrder(request.Order));
        }
    }

    private static void OnVideoWatched(FinishWatchAdToClaimDoubleOrder result)
    {
        if (result.Shown)
        {
            Game.Player.Market.LastVideoWatched.Value = Game.TimeManager.Now;
            Game.Messenger.SendMessage(new SaleOrderMessage(result.OrderData.Id, DoubleReward: true));
        }
    }
}
