namespace Verdimere.Online;

/// <summary>Pays the compensation once: when the player closes its notice, or else when the run ends, or at the next start.</summary>
public sealed class UpdatePopupController : BaseController
{
    public UpdatePopupController()
    {
        Subscribe<UpdatePopupClosedMsg>(closed => Compensate(flyFrom: closed.Position));
        Subscribe<GameEndMsg>(_ => Compensate(flyFrom: null));
        Subscribe<RestartGameMsg>(_ => Compensate(flyFrom: null));

        // Also a notice that an earlier run could neither show to its end nor pay, as the game was ended without warning.
        // Without its row the notice could not be written, so what it promised is only paid when the run ends.
        if (Game.Player.OwedCompensation is { } owed
            && Game.ConfigManager.Get<UpdatePopupConfig>().UpdatePopup.FindByTypeId(owed.UpdateId) is not null)
        {
            Game.QueueManager.PushQueueableWindow<UpdatePopupWindow, UpdatePopupWindowParams>(owed, TaskPriority.update_popup);
        }
    }

    /// <summary>Notes what the notice will promise, on top of anything still owed.</summary>
    public static void Promise(PlayerData player, UpdatePopupWindowParams notice) => player.OwedCompensation =
        player.OwedCompensation is { } owed
            ? notice with
            {
                RemovedAmount = owed.RemovedAmount + notice.RemovedAmount,
                GemsCompensation = owed.GemsCompensation + notice.GemsCompensation,
                CoinsCompensation = owed.CoinsCompensation + notice.CoinsCompensation,
            }
            : notice;

    private static void Compensate(Vector2? flyFrom)
    {
        var player = Game.Player;
        if (player.OwedCompensation is not { } owed)
        {
            return;
        }

        player.OwedCompensation = null;
        Pay(player.HardCurrency, owed.GemsCompensation, from => Doobers.FlyGems(owed.GemsCompensation, from));
        Pay(player.SoftCurrency, owed.CoinsCompensation, from => Doobers.FlyCoins(owed.CoinsCompensation, from));
        Game.DataManager.SaveAllPersistentData(onQuit: flyFrom is null);

        void Pay(ReactiveCurrency purse, int amount, Action<Vector2> fly)
        {
            if (amount <= 0)
            {
                return;
            }

            purse.Add(amount, CurrencyActionSource.crates_outdated);
            if (flyFrom is { } from)
            {
                fly(from);
            }
        }
    }
}
