using Verdimere.Board;

namespace Verdimere.Market;

/// <summary>The rules of the truck's shipments.</summary>
public static class TruckDataHelper
{
    /// <summary>The shipment of a player who has the truck.</summary>
    public static ShipmentData CurrentShipment =>
        Game.Player.Truck?.CurrentShipment ?? throw new InvalidOperationException("The player has no truck yet.");

    public static bool IsEligibleForTruck(PlayerData player) => player.Progression.Level >= Game.Constants.UNLOCK_FEATURE_LVL_SHIPMENT;

    public static bool IsTruckWaitingForShipment(PlayerData player) => player.Truck?.CurrentShipment.ArriveTime.Value.IsTimeOver() ?? false;

    public static void InitTruckData(PlayerData player) =>
        player.Truck = new TruckData { CurrentShipment = GenerateShipmentData(Game.TimeManager.Now) };

    public static ShipmentData GenerateShipmentData(DateTime arriveTime) =>
        ShipmentGenerator.Generate(Game.Player.Progression.Level, arriveTime);

    /// <summary>How many units the player lacks for the box; 0 or less when there are enough.</summary>
    public static int GetInventoryResourceAmountDifference(BoxData box) =>
        box.Resource.Amount.Value - InventoryHelper.GetTotalAmount(Game.Player.Inventory, box.Resource.TypeId).CurrentValue;

    public static int GetInventoryResourceGemPrice(BoxData box)
    {
        var row = Game.ConfigManager.Get<TruckOrdersConfig>().TruckOrders.FindByTypeId(box.Resource.TypeId);
        if (row is null)
        {
            Log.Error($"The truck's sheet has no price for {box.Resource.TypeId}.");
        }

        return MarketMath.ShortfallPrice(row?.SubstPrice ?? 0, GetInventoryResourceAmountDifference(box));
    }

    public static bool IsCurrentShipmentFinished(ShipmentData shipment) => shipment.Boxes.All(box => box.IsShipped.Value);

    /// <summary>A fraction from 0 to 1; not a number for a shipment without boxes.</summary>
    public static float GetBoxShippedPercentage(ShipmentData shipment) => (float)shipment.ShippedBoxCounter.Value / shipment.Boxes.Count;

    /// <summary>Whole minutes since the arrival; negative while the truck is on its way.</summary>
    public static int GetMinutePassed(ShipmentData shipment) => (int)(Game.TimeManager.Now - shipment.ArriveTime.Value).TotalMinutes;
}
