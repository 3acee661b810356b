/*
 * Turns a visit to the bay into RequestOpenTruckWindowMsg, which ShipmentTruckWindowOpenController
 * answers with the window or a locked-level hint.
 */
using Verdimere.Garden;

namespace Verdimere.Market;

/// <summary>The truck's bay in the garden.</summary>
public sealed class OpenTruckWindow()
    : BuildingEntrance(PoEType.Truck, new BuildingLook(PoEType.Truck, "Garden/Buildings/truck_bay", "garden_truck", signHeight: 245))
{
    protected override void Enter() => Game.Messenger.SendMessage(new RequestOpenTruckWindowMsg());
}
