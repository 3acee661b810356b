using Verdimere.Market;

namespace Verdimere.Tutorial;

/// <summary>Points at the truck's first box until the player picks a box.</summary>
public sealed class ClickOnTruckBoxTutorialStep : PopupTutorialStep
{
    protected override void OnStepStart()
    {
        // With no box left to ship, there is nothing to tap.
        if (TruckDataHelper.CurrentShipment.Boxes.All(box => box.IsShipped.Value))
        {
            EndStep();
            return;
        }

        Subscribe<SendTruckBoxTransformMsg>(box => Target = () => box.Transform);
        Game.Messenger.SendMessage(new RequestTruckBoxTransformMsg());
        Subscribe<ClickShipmentTruckBoxMsg>(_ => EndStep());
        After(StepData.DelayStepStart, () =>
        {
            Spotlight.ShowShade(true, fade: false);
            Spotlight.ShowHand(true);
            InitPopup();
        });
    }
}
