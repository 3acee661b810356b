/*
 * Passes each switch straight to the windows it finds or to the messenger and remembers nothing,
 * so a step that locks something must also undo it.
 */
using Verdimere.Board;
using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>The parts of the game that steps switch off while they run.</summary>
public static class StepLocks
{
    /// <summary>
    /// A window that Find does not return is skipped, and the other one is still set.
    /// </summary>
    public static void SetBackButtonState(bool isUsable)
    {
        Game.WindowsManager.Find<TopBarWindow>()?.SetBackButtonState(isUsable);
        Game.WindowsManager.Find<BoardWindow>()?.SetBackButtonState(isUsable);
    }

    public static void SetBackButtonVisibility(bool isVisible)
    {
        Game.WindowsManager.Find<TopBarWindow>()?.SetBackButtonVisibility(isVisible);
        Game.WindowsManager.Find<BoardWindow>()?.SetBackButtonVisibility(isVisible);
    }

    /// <summary>Does nothing for a step that lets the player roam.</summary>
    public static void BlockCamera(in TutorialStepStartMsg step, bool isBlocked)
    {
        // For a roaming step the unblocking call is skipped too, so it cannot lift a block that
        // another step has set.
        if (!step.FreeRoam)
        {
            Game.Messenger.SendMessage(new BlockCameraMsg(isBlocked, isBlocked));
        }
    }

    public static void ShowPlantIndicators(bool show)
    {
        if (show)
        {
            Game.Messenger.SendMessage(new ShowPlantViewIndicatorMsg());
        }
        else
        {
            Game.Messenger.SendMessage(new HidePlantViewIndicatorMsg());
        }
    }
}
