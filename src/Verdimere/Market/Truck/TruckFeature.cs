using Verdimere.Online;
using Verdimere.Tutorial;

namespace Verdimere.Market;

/// <summary>The delivery truck.</summary>
public sealed class TruckFeature : FeatureBase
{
    public TruckFeature()
    {
        AddController<LoadTruckController>();
        AddController<SendTruckController>();
        AddController<CheckTruckArriveController>();
        AddController<CheckTruckDepartController>();

        // Runs the first checks as it is created, so it follows those who hear them.
        AddController<StartTruckController>();
        AddController<ShipmentTruckWindowOpenController>();
        AddController<SpeedUpTruckArriveWaitController>();
        AddController<ShipTruckBoxController>();
        AddController<ShipmentTruckNotificationController>();
        AddController<ShipmentTruckTriggeredTutorialController>();
    }
}
