/*
 * Walks through three popups inside the truck window, 15000 to 15020, once its key is triggered
 * and that window is active. The base class sends each row when the one before it completes.
 */
using Verdimere.Garden;
using Verdimere.Market;

namespace Verdimere.Tutorial;

/// <summary>Explains the truck's boxes and its bonus.</summary>
public sealed class ShipmentTruckTriggeredTutorialController() : BaseTriggeredTutorialController(15000, typeof(ShipmentTruckWindow))
{
    /// <summary>
    /// No row shows the hand. The first two can be closed by a tap anywhere, while 15020 leaves
    /// that flag and TapToContinue unset.
    /// </summary>
    public override TutorialStepStartMsg GetStepInfo(int step) => step switch
    {
        15000 => Row<ShipmentTruckWindow>(step, "ClickAnywhereTruckBoxContainerTutorialStep", next: 15010, popupY: -650) with
        {
            TargetName = nameof(PoEType.Truck),
            ShowHand = false,
            ClickableAnywhereToClose = true,
            TapToContinue = true,
        },
        15010 => Row<ShipmentTruckWindow>(step, "ClickAnywhereTruckInfoTutorialStep", next: 15020, popupY: 125) with
        {
            TargetName = nameof(PoEType.Truck),
            ShowHand = false,
            ClickableAnywhereToClose = true,
            TapToContinue = true,
        },
        15020 => Row<ShipmentTruckWindow>(step, "ClickOnTruckBoxTutorialStep", next: End, popupY: -650) with
        {
            TargetName = nameof(PoEType.Truck),
            ShowHand = false,
        },
        _ => default,
    };
}
