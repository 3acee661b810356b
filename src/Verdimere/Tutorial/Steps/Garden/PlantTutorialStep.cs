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

    protected override void InitLocks()
    {
        base.InitLocks();
        if (StepData.BlockPlantModeExit)
        {
            Game.Messenger.SendMessage(new PlotModeTutorialOverrideMsg(true));
        }
    }

    protected override void RemoveLocks()
    {
        base.RemoveLocks();
        Game.Messenger.SendMessage(new PlotModeTutorialOverrideMsg(false));
    }
}
