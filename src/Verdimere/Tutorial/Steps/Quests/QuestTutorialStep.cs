using Verdimere.Garden;
using Verdimere.Progress;

namespace Verdimere.Tutorial;

/// <summary>Points at the quests' tab until the player opens the notice board.</summary>
public sealed class QuestTutorialStep : PopupTutorialStep
{
    protected override void OnStepStart()
    {
        Target = StepTargets.Named<GardenTabBar>("Quests");
        base.OnStepStart();
        Spotlight.ShowShade(true, fade: false);
        OnWindowOpen<QuestsWindow>(EndStep);
    }
}
