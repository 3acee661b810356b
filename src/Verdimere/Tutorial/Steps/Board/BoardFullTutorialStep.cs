using Verdimere.Board;

namespace Verdimere.Tutorial;

/// <summary>Selects an item for the player, and points at the panel in which it can be sold.</summary>
public sealed class BoardFullTutorialStep : PopupTutorialStep
{
    protected override void OnStepStart()
    {
        Game.Messenger.SendMessage(new CloseStorageViewMsg());
        InitLocks();
        After(StepData.DelayStepStart, DelayedStepStart);
    }

    private void DelayedStepStart()
    {
        if (Game.Boards.Current?.Resources.FirstOrDefault(item => !item.IsDusty.Value && !item.Hidden.Value) is not { } item)
        {
            EndStep();
            return;
        }

        Subscribe<OpenContextPanelRequestMsg>(_ => EndStep());
        Game.Messenger.SendMessage(new ForceClickItemMsg(item.TypeId));

        // The board presses its first item of the type, which may be a dusty one.
        Game.Messenger.SendMessage(new UpdateContextIndicatorMsg(item.Id));
        var mark = StepTargets.Anchored(TutorialAnchorType.BoardContextButton);
        Target = () => mark() is { Active: true } shown ? shown.Parent : null;
        InitPopup(StepData.ClickAnywhereToSkip);
        ShowHandAndShade();
    }
}
