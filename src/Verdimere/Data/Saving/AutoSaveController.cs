using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Progress;

namespace Verdimere.Data;

/// <summary>Asks for a save whenever something happens that the player would hate to lose, and says so when saving fails.</summary>
public sealed class AutoSaveController : BaseController
{
    private const double SecondsBetweenWarnings = 30;

    private double _nextWarning;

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
        Subscribe<IOErrorMsg>(OnFileError);
    }

    private void OnFileError(IOErrorMsg error)
    {
        var now = Game.Scene.Stage.Time;
        if (error.Context == IOErrorMsg.Write && now >= _nextWarning && !Game.WindowsManager.IsHeld(LayerType.Loading))
        {
            _nextWarning = now + SecondsBetweenWarnings;
            Game.Messenger.SendMessage(new ShowSmallSuggestionMsg("save_failed"));
        }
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
