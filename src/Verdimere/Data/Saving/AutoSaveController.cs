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
        TellWhereAGardenWasKept();
    }

    // Told once, in the run that began the new garden or the copy, as soon as the loading screen has gone.
    private static void TellWhereAGardenWasKept()
    {
        var data = Game.DataManager;
        (string Title, string Text, string Ok)? notice = (data.LostGardenFolder, data.NewerGardenFolder) switch
        {
            ({ } lost, _) => ("lost_garden_title", Texts.Format("lost_garden_text", Path.GetFullPath(lost)), "lost_garden_ok"),
            (_, { } newer) => ("newer_garden_title", Texts.Format("newer_garden_text", data.NewerGardenVersion, Path.GetFullPath(newer)), "newer_garden_ok"),
            _ => null,
        };
        if (notice is not var (title, text, ok))
        {
            return;
        }

        IDisposable? waiting = null;
        waiting = Game.Messenger.Subscribe<WindowCloseEvent>(closed =>
        {
            if (closed.Type != typeof(LoadingWindow))
            {
                return;
            }

            waiting?.Dispose();
            Game.Messenger.SendMessage(new ShowGenericPopupMsg(Texts.Get(title), text, Texts.Get(ok), YesAction: () => { }));
        });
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
