using Verdimere.Board;
using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>Shows the Flower Cart, once, when the player is in the garden with the level that opens it.</summary>
public sealed class ThirdBoardTutorialController : NewFeatureTutorialController
{
    private const string UnlockedBoardId = nameof(PoEType.flowers);

    public ThirdBoardTutorialController()
    {
        if (!Game.Player.Funnel.FinishedFlowerBoardIntro)
        {
            Subscriptions.Add(Subscribe<WindowCloseEvent>(_ => TryToStart()));
            Subscriptions.Add(Subscribe<OneShotTurnFreeMsg>(_ => TryToStart()));
        }
    }

    private static bool IsDue =>
        Game.Player.Progression.Level >= BoardHelper.FindConfig(UnlockedBoardId)?.UnlockLevel
        && Game.WindowsManager.IsActive<GardenWindow>()
        && !Game.WindowsManager.IsShowingPopups
        && OneShotSupervisor.Current.IsFree;

    private void TryToStart()
    {
        if (!IsDue)
        {
            return;
        }

        UnSubscribe();
        var step = GetTutorialStepWithValues(
            "GardenClickFlowerTutorialStep", typeof(GardenWindow), new Vector2(0, -1000), Texts.Get("area3_unlock"));
        Log.Info("Starting tutorial for the flower garden!!");
        OneShotSupervisor.Current.BeginTurn(callOff: Finish);
        Game.Messenger.SendMessage(step with
        {
            TargetName = UnlockedBoardId,
            ShowPopup = true,
            ShowShade = true,
            ShowBackButton = true,
            ClickableAnywhereToClose = true,
        });
        Subscriptions.Add(Subscribe<TutorialStepComplete>(_ => Finish()));
    }

    private void Finish()
    {
        Log.Info("Flower garden tutorial has ended");
        Game.Player.Funnel.FinishedFlowerBoardIntro = true;
        OneShotSupervisor.Current.EndTurn();
        UnSubscribe();
    }
}
