/*
 * Decides once, on construction, how the garden opens. For a new player it queues the film and
 * then the guide's arrival; closing the film's window records the intro as completed, and the end
 * of the arrival opens the tab bar and glides the camera from the market to the nursery.
 */
using Verdimere.Garden;
using Verdimere.Tutorial;

namespace Verdimere.UI;

/// <summary>Queues the film and the guide's arrival for a new player; anyone else starts at the nursery, with the guide there.</summary>
public sealed class IntroSceneController : BaseController
{
    private const float GlideSeconds = 1;

    public IntroSceneController()
    {
        if (Game.Player.HistoricalData.IntroCompleted.Value)
        {
            // Sent on the path that makes no subscriptions here, so it does not close the tab bar
            // as the arriving variant does.
            Game.Messenger.SendMessage(new StartPemmaInGardenAnimation(Arriving: false));
            Game.GardenCamera.MoveCamera(GardenPage.Nursery, 0, force: true);
            return;
        }

        Subscriptions.Add(Subscribe<WindowCloseEvent>(OnWindowClosed));
        Subscriptions.Add(Subscribe<StartPemmaInGardenAnimation>(_ => Game.WindowsManager.Close<GardenTabBar>()));
        Subscriptions.Add(Subscribe<PemmaArrivingAnimationFinish>(_ => OnArrived()));
        Game.QueueManager.Push(new WindowTask<IntroSceneWindow>(TaskPriority.introScene));
        Game.QueueManager.PushQueueableMessage<StartPemmaInGardenAnimation, PemmaArrivingAnimationFinish>(
            new StartPemmaInGardenAnimation(Arriving: true), TaskPriority.pemmaArrivingAnimation);
        Game.GardenCamera.MoveCamera(GardenPage.Market, 0, force: true);
    }

    private static void OnWindowClosed(WindowCloseEvent closed)
    {
        if (closed.Type == typeof(IntroSceneWindow))
        {
            // The film's end and the skip button both close the window, so either one counts.
            Game.Player.HistoricalData.IntroCompleted.Value = true;
        }
    }

    private void OnArrived()
    {
        UnSubscribe();
        Game.WindowsManager.Open<GardenTabBar>();
        Game.GardenCamera.MoveCamera(GardenPage.Nursery, GlideSeconds, force: true);
    }
}
