using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>Points at the button that hurries a plant along, while the guide's gems fly to their counter.</summary>
public sealed class SpeedUpHarvestTutorialStep : UIClickTutorialStep
{
    /// <summary>Only shown: the lesson's trigger has given them.</summary>
    public const int Gems = 7;

    protected override void OnStepStart()
    {
        Target = StepTargets.Anchored(TutorialAnchorType.PlantsContextMenuSpeedUpButton);
        base.OnStepStart();
        Subscribe<SpeedupPlantMessage>(_ => OnSpeedupPlant());
        Game.Messenger.SendMessage(new RewardFromPemmaPopupMsg(Gems));
        StepLocks.ShowPlantIndicators(false);
    }

    private void OnSpeedupPlant()
    {
        StepLocks.ShowPlantIndicators(true);
        EndStep();
    }
}
