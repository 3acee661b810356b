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

    // Told once, in the run that began the new garden or the copy, as soon as the loading screen has gone, one after another.
    private static void TellWhereAGardenWasKept()
    {
        var data = Game.DataManager;
        var notices = new Queue<(string Title, string Text, string Ok)>();
        if (data.LostGardenFolder is { } lost)
        {
            notices.Enqueue(("lost_garden_title", Texts.Format("lost_garden_text", Shown(lost)), "lost_garden_ok"));
        }

        if (data.NewerGardenVersion is { } version)
        {
            notices.Enqueue(("newer_garden_title", data.NewerGardenFolder is { } newer
                ? Texts.Format("newer_garden_text", version, Shown(newer))
                : Texts.Format("newer_garden_unkept_text", version, Shown(data.GetRootPath()), HeldBackText(data.SavesHeldBackBy)),
                "newer_garden_ok"));
        }

        var isCopyTold = data.LastGoodFailure is not null;
        if (data.LastGoodFailure is { } cause)
        {
            notices.Enqueue(LastGoodNotice(cause));
        }

        // A copy that fails later in the run, at the tutorial's end, is told as soon as it does, and only the first time.
        Subscribe<LastGoodFailedMsg>(failed =>
        {
            if (!isCopyTold)
            {
                isCopyTold = true;
                Tell(new Queue<(string, string, string)>([LastGoodNotice(failed.Cause)]));
            }
        });
        if (notices.Count == 0)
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
            Tell(notices);
        });
    }

    private static (string Title, string Text, string Ok) LastGoodNotice(FileFailure cause) => ("last_good_failed_title", Texts.Format(
        "last_good_failed_text",
        Shown(Path.Combine(Game.DataManager.GetRootPath(), SaveStore.LastGoodFolder)),
        Texts.Get(cause is FileFailure.TooLong ? "last_good_failed" : DiskTexts.Key("last_good_failed", cause))), "last_good_failed_ok");

    private static string HeldBackText(FileFailure? cause) => Texts.Get(DiskTexts.Key(DiskTexts.HeldBack, cause ?? FileFailure.Other));

    private static string Shown(string folder) => LogText.Visible(Path.GetFullPath(folder));

    // A second popup would take the place of the first, so each waits for the one before it to close.
    private static void Tell(Queue<(string Title, string Text, string Ok)> notices)
    {
        if (!notices.TryDequeue(out var notice))
        {
            return;
        }

        Action next = () => Tell(notices);
        Game.Messenger.SendMessage(new ShowGenericPopupMsg(
            Texts.Get(notice.Title), notice.Text, Texts.Get(notice.Ok), YesAction: next, CloseAction: next));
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
