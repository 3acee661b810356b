namespace Verdimere.Online;

/// <summary>Pays the compensation once: when the player closes its notice, or else when the run ends.</summary>
public sealed class UpdatePopupController : BaseController
{
    public UpdatePopupController()
    {
        Subscribe<UpdatePopupClosedMsg>(closed => Compensate(flyFrom: closed.Position));
        Subscribe<GameEndMsg>(_ => Compensate(flyFrom: null));
        Subscribe<RestartGameMsg>(_ => Compensate(flyFrom: null));
    }

    /// <summary>Queues the notice, and notes what it promises.</summary>
    public static void Promise(UpdatePopupWindowParams notice)
    {
        Game.DataManager.SetData(new OwedCompensation(notice));
        Game.QueueManager.PushQueueableWindow<UpdatePopupWindow, UpdatePopupWindowParams>(notice, TaskPriority.update_popup);
    }

    private static void Compensate(Vector2? flyFrom)
    {
        if (!Game.DataManager.TryGetData<OwedCompensation>(out var debt))
        {
            return;
        }

        var owed = debt.Take();
        Pay(Game.Player.HardCurrency, owed.GemsCompensation, from => Doobers.FlyGems(owed.GemsCompensation, from));
        Pay(Game.Player.SoftCurrency, owed.CoinsCompensation, from => Doobers.FlyCoins(owed.CoinsCompensation, from));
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
