/*
 * Runs once loading completes, and again at each press of the icon. TryOffer resumes the given
 * offer while it is still eligible; otherwise it takes the first eligible one in the config,
 * records it for the player and queues its window.
 */
namespace Verdimere.Shop;

/// <summary>Picks the player's time-limited offer, and shows it when it is new, near its end or asked for.</summary>
public sealed class TimeLimitedOffersController : BaseController
{
    public TimeLimitedOffersController() => Subscriptions.Add(Subscribe<StartLoadingCompleteSequence>(_ => Start()));

    private static void TryOffer(string? currentOfferId, bool fromButton)
    {
        var player = Game.Player;
        if (TimeLimitedOffersHelper.Offers.FindByTypeId(currentOfferId) is { } current)
        {
            if (TimeLimitedOffersHelper.IsEligible(current))
            {
                Resume(current, fromButton);
                return;
            }

            // The offer has ended, been bought or is otherwise out of reach, so its record is
            // dropped before another is sought.
            player.TimeLimiterOffer = new();
        }

        if (TimeLimitedOffersHelper.Offers.Find(TimeLimitedOffersHelper.IsEligible) is { } next)
        {
            Game.Messenger.SendMessage(new ShowHudTimeLimitedOfferIcon(next.SaleId));
            player.TimeLimiterOffer = new() { UniqueId = next.SaleId, StartTime = Game.TimeManager.Now };
            OpenWindow(next);
        }
    }

    private static void Resume(TimeLimitedOfferItem offer, bool fromButton)
    {
        var record = Game.Player.TimeLimiterOffer;
        // With an end at 10000 and a ReminderTime of 3600, the reminder is due once the clock
        // passes 6400.
        var remind = !fromButton && !record.ReminderDone && TimeLimitedOffersHelper.IsNearItsEnd(offer);
        Game.Messenger.SendMessage(new ShowHudTimeLimitedOfferIcon(offer.SaleId));
        // Once set, the flag stays set, so the reminder opens the window once per offer.
        record.ReminderDone |= remind;
        if (remind || fromButton)
        {
            OpenWindow(offer);
        }
    }

    private static void OpenWindow(TimeLimitedOfferItem offer) => Game.QueueManager
        .PushQueueableWindow<TimeLimitedOfferWindow, TimeLimitedOfferWindowData>(new(offer), TaskPriority.timeLimitedOfferWindow);

    private void Start()
    {
        // Loading may complete more than once, and a press should not be handled twice.
        UnSubscribe();
        Subscribe<OnHudTimeLimitedOfferIconPressed>(press => TryOffer(press.SaleId, fromButton: true));
        TryOffer(Game.Player.TimeLimiterOffer.UniqueId, fromButton: false);
    }
}
