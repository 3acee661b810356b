using Verdimere.Progress;

namespace Verdimere.Tutorial;

/// <summary>Points at the lesson's quest on the notice board, or else at the first, until the player reads one.</summary>
public sealed class QuestDetailsTutorialStep() : PopupTutorialStep(closesMenus: false)
{
    protected override void OnStepStart()
    {
        var notes = Game.WindowsManager.Find<QuestsWindow>()?.Panels ?? [];
        var taught = Game.Player.Quests.Active.FirstOrDefault(quest => quest.QuestId == QuestTutorialController.QuestId);
        var note = notes.FirstOrDefault(note => note.Id == taught?.Id) ?? notes.ElementAtOrDefault(0);
        Target = () => note;
        base.OnStepStart();
        Spotlight.ShowShade(true, fade: false);
        OnWindowOpen<QuestDetailsWindow>(EndStep);
    }
}
