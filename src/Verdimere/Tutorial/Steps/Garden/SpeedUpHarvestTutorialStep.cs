using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>Points at the button that hurries a plant along, while the guide's gems fly to their counter.</summary>
public sealed class SpeedUpHarvestTutorialStep : UIClickTutorialStep
{
    /// <summary>Only shown: the lesson's trigger has given them.</summary>
    public const int Gems = 7;

    private bool _areIndicatorsHidden;

    protected override void OnStepStart()
    {
        Target = StepTargets.Anchored(TutorialAnchorType.PlantsContextMenuSpeedUpButton);
        base.OnStepStart();
        Subscribe<SpeedupPlantMessage>(_ => OnSpeedupPlant());
        Game.Messenger.SendMessage(new RewardFromPemmaPopupMsg(Gems));
        ShowPlantIndicators(false);
    }

    // A step cleared before any plant is hurried must not leave the plants without their bubbles.
    protected override void RemoveLocks()
    {
        base.RemoveLocks();
        if (_areIndicatorsHidden)
        {
            ShowPlantIndicators(true);
        }
    }

    private void OnSpeedupPlant()
    {
        ShowPlantIndicators(true);
        EndStep();
    }

    private void ShowPlantIndicators(bool show)
    {
        _areIndicatorsHidden = !show;
        StepLocks.ShowPlantIndicators(show);
    }
}
