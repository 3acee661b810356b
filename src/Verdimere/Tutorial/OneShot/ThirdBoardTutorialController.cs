/*
 * Sends the flower garden lesson the first time a window closes while the player is due for it.
 * The constructor starts listening only if the funnel flag is unset; each window close then tests
 * IsDue, and the first that passes swaps the close listener for one that awaits the step's
 * completion. Only that completion sets the flag, so a lesson that is cut short can be offered
 * again by a later controller.
 */
using Verdimere.Board;
using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>Shows the Flower Cart, once, when the player is in the garden with the level that opens it.</summary>
public sealed class ThirdBoardTutorialController : NewFeatureTutorialController
{
    private const string UnlockedBoardId = nameof(PoEType.flowers);
    private const string StepAssetName = "GardenClickFlowerTutorialStep";

    public ThirdBoardTutorialController()
    {
        if (!Game.Player.Funnel.FinishedFlowerBoardIntro)
        {
            TutorialView.LoadToGame();
            Subscriptions.Add(Subscribe<WindowCloseEvent>(_ => OnWindowClose()));
        }
    }

    /// <summary>
    /// A board without a config gives a null level, and a comparison with null is false, so the
    /// lesson is then not due.
    /// </summary>
    private static bool IsDue =>
        Game.Player.Progression.Level >= BoardHelper.FindConfig(UnlockedBoardId)?.UnlockLevel
        && Game.WindowsManager.IsActive<GardenWindow>()
        && !Game.WindowsManager.IsShowingPopups;

    private void OnWindowClose()
    {
        if (!IsDue)
        {
            return;
        }

        UnSubscribe();
        var step = GetTutorialStepWithValues(StepAssetName, typeof(GardenWindow), new Vector2(0, -1000), Texts.Get("area3_unlock")) with
        {
            TargetName = UnlockedBoardId,
            ShowPopup = true,
            ShowShade = true,
            ShowBackButton = true,
            ClickableAnywhereToClose = true,
        };
        Log.Info("Starting tutorial for the flower garden!!");
        Game.Messenger.SendMessage(step);
        Subscriptions.Add(Subscribe<TutorialStepComplete>(_ => HandleStepComplete()));
    }

    private void HandleStepComplete()
    {
        Log.Info("Flower garden tutorial has ended");
        Game.Player.Funnel.FinishedFlowerBoardIntro = true;
        UnSubscribe();
    }
}
