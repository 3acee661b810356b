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
        Subscribe<SpeedupPlantMessage>(_ => EndStep());
        Game.Messenger.SendMessage(new RewardFromPemmaPopupMsg(Gems));
        StepLocks.ShowPlantIndicators(false);
    }

    protected override void RemoveLocks()
    {
        base.RemoveLocks();
        StepLocks.ShowPlantIndicators(true);
    }
}
