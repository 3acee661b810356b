using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Progress;

namespace Verdimere.Data;

/// <summary>Asks for a save whenever something happens that the player would hate to lose.</summary>
public sealed class AutoSaveController : BaseController
{
    public AutoSaveController()
    {
        var player = Game.Player;
        Subscribe<WindowCloseEvent>(OnWindowClose);
        Subscribe<PlantedNewPlantMsg>(RequestSave);
        Subscribe<HarvestPlantEvent>(RequestSave);
        Subscribe<LevelUpEvent>(RequestSave);
        Subscribe<PlantHarvestReadyMsg>(RequestSave);
        player.PinnedRecipe.ObserveAdd().Subscribe(RequestSave);
        player.PinnedRecipe.ObserveRemove().Subscribe(RequestSave);
        player.SoftCurrency.Skip(1).Subscribe(RequestSave);
        player.HardCurrency.Skip(1).Subscribe(RequestSave);
        player.Market.CurrentOrders.ObserveCountChanged().Subscribe(RequestSave);
        Subscribe<SeasonalPassProgressMsg>(RequestSave);
    }

    private static void OnWindowClose(WindowCloseEvent closed)
    {
        if (closed.Type == typeof(BoardWindow))
        {
            RequestSave(closed);
        }
    }

    private static void RequestSave<T>(T cause) => Game.DataManager.RequestDelayedSave();
}
