namespace Verdimere.Online;

/// <summary>Pays what the notice of an update's removals promised, once the player closes it.</summary>
public sealed class UpdatePopupController : BaseController
{
    public UpdatePopupController()
    {
        Subscribe<UpdatePopupClosedMsg>(closed => Compensate(closed.Param, closed.Position));

        // The repairs of this start leave their notice here. It belongs to this run alone: one that ends before the notice is
        // closed grants nothing.
        if (Game.Player.OwedCompensation is { } notice)
        {
            Game.Player.OwedCompensation = null;
            Game.QueueManager.PushQueueableWindow<UpdatePopupWindow, UpdatePopupWindowParams>(notice, TaskPriority.update_popup);
        }
    }

    /// <summary>Notes what the notice will promise, on top of what this start's repairs have already promised.</summary>
    public static void Promise(PlayerData player, UpdatePopupWindowParams notice) => player.OwedCompensation =
        player.OwedCompensation is { } owed
            ? notice with
            {
                RemovedAmount = owed.RemovedAmount + notice.RemovedAmount,
                GemsCompensation = owed.GemsCompensation + notice.GemsCompensation,
                CoinsCompensation = owed.CoinsCompensation + notice.CoinsCompensation,
            }
            : notice;

    private static void Compensate(UpdatePopupWindowParams notice, Vector2 from)
    {
        var player = Game.Player;
        if (notice.GemsCompensation > 0)
        {
            player.HardCurrency.Add(notice.GemsCompensation, CurrencyActionSource.crates_outdated);
            Doobers.FlyGems(notice.GemsCompensation, from);
        }

        if (notice.CoinsCompensation > 0)
        {
            player.SoftCurrency.Add(notice.CoinsCompensation, CurrencyActionSource.crates_outdated);
            Doobers.FlyCoins(notice.CoinsCompensation, from);
        }
    }
}
