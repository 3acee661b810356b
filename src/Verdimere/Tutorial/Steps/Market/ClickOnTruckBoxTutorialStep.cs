using Verdimere.Market;

namespace Verdimere.Tutorial;

/// <summary>Points at the truck's first box until the player picks a box.</summary>
public sealed class ClickOnTruckBoxTutorialStep : PopupTutorialStep
{
    protected override void OnStepStart()
    {
        if (TruckDataHelper.CurrentShipment.Boxes is not [{ IsShipped.Value: false }, ..])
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
