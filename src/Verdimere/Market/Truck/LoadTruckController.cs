/*
 * Gives the player a truck as soon as the level allows it. The constructor creates the data if the
 * level already suffices and none is saved; below that level it waits for level-ups and stops
 * listening once the truck exists.
 */
using Verdimere.Progress;

namespace Verdimere.Market;

/// <summary>Gives the player the truck at its level.</summary>
public sealed class LoadTruckController : BaseController
{
    public LoadTruckController()
    {
        if (!TruckDataHelper.IsEligibleForTruck(Game.Player))
        {
            Subscriptions.Add(Subscribe<LevelUpEvent>(_ => OnLevelUp()));
        }
        else if (Game.Player.Truck is null)
        {
            TruckDataHelper.InitTruckData(Game.Player);
        }
    }

    private void OnLevelUp()
    {
        if (TruckDataHelper.IsEligibleForTruck(Game.Player))
        {
            TruckDataHelper.InitTruckData(Game.Player);
            // Sent after the data is set, because the new shipment is already due and the check
            // needs it.
            Game.Messenger.SendMessage(new CheckTruckArriveMsg());
            UnSubscribe();
        }
    }
}
