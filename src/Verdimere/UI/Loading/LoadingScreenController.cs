namespace Verdimere.UI;

/// <summary>Puts up the loading screen, which holds the task queue until start-up is over.</summary>
public sealed class LoadingScreenController : BaseController
{
    public LoadingScreenController()
    {
        Subscribe<LoadingComplete>(_ => Game.Scene.Stage.Assets.BackgroundPriority = LoadingPriority.BelowNormal);
        Game.Scene.Stage.Assets.BackgroundPriority = LoadingPriority.High;
        Game.QueueManager.Push(new WindowCompleteMessageTask<LoadingWindow, StartLoadingCompleteSequence>(TaskPriority.loadingWindow));
        Game.Messenger.SendMessage(new LoadingWindowInitialized());
    }
}
