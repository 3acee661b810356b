using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>Keeps a new player from dragging the garden away until the tutorial is about to show them the market.</summary>
public sealed class CameraBlockUntilMarketController : BaseController
{
    public CameraBlockUntilMarketController()
    {
        if (Game.Player.Funnel.FinishedTutorial.Value || HasReachedMarket)
        {
            return;
        }

        Game.Messenger.SendMessage(new BlockCameraMarketLayerMsg(true));
        Subscriptions.Add(Subscribe<TutorialStepComplete>(_ => OnStepComplete()));
    }

    private static bool HasReachedMarket => Game.Player.Funnel.SavedStep >= MainTutorialSteps.MarketTutorialStep;

    private void OnStepComplete()
    {
        if (HasReachedMarket)
        {
            Game.Messenger.SendMessage(new BlockCameraMarketLayerMsg(false));
            UnSubscribe();
        }
    }
}
