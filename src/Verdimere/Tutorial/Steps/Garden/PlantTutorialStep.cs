using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>Brings the camera to the nursery and waits for the player to plant anything.</summary>
public sealed class PlantTutorialStep : GardenTutorialStep
{
    protected override void OnStepStart()
    {
        Subscribe<PlantPlantMsg>(_ => EndStep());
        After(StepData.DelayStepStart, InitPopup);
        InitLocks();
        PanToNursery();
        if (StepData.ShowHand || StepData.ShowShade)
        {
            var button = Parent!.Descendants().OfType<Button>().FirstOrDefault(candidate => candidate.Name == StepData.TargetName);
            Target = () => button;
            After(0, ShowHandAndShade);
        }
    }

    // The plot choice is held before the camera, and let go of before it.
    protected override void InitLocks()
    {
        StepLocks.SetBackButtonState(StepData.ShowBackButton);
        if (StepData.BlockPlantModeExit)
        {
            Game.Messenger.SendMessage(new PlotModeTutorialOverrideMsg(true));
        }

        StepLocks.BlockCamera(StepData, true);
    }

    protected override void RemoveLocks()
    {
        StepLocks.SetBackButtonState(true);
        Game.Messenger.SendMessage(new PlotModeTutorialOverrideMsg(false));
        ReleaseCamera();
    }
}
