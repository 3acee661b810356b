using Verdimere.Progress;

namespace Verdimere.Tutorial;

/// <summary>Points at the first quest on the notice board until the player reads one.</summary>
public sealed class QuestDetailsTutorialStep() : PopupTutorialStep(closesMenus: false)
{
    protected override void OnStepStart()
    {
        var note = (Game.WindowsManager.Find<QuestsWindow>()?.Panels ?? []).ElementAtOrDefault(0);
        Target = () => note;
        base.OnStepStart();
        Spotlight.ShowShade(true, fade: false);
        OnWindowOpen<QuestDetailsWindow>(EndStep);
    }
}
