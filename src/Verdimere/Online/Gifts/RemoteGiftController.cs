namespace Verdimere.Online;

/// <summary>Shows the gifts that wait on the server, the newest first. A gift is credited only once the server has let go of it.</summary>
public sealed class RemoteGiftController : BaseController
{
    public RemoteGiftController()
    {
        Subscribe<StartLoadingCompleteSequence>(_ => TryAcceptLastGift(NoGift).Forget());
        Subscribe<GiftPanelClosedMsg>(closed => TryAcceptLastGift(closed.Gift).Forget());
        Subscribe<ClaimRemoteGiftMsg>(claim => TryAcceptLastGift(claim.Gift).Forget());
    }

    public static GiftParam NoGift => new(IsRemote: false, Id: "", Amount: 0, Type: "");

    /// <summary>The gifts as the log lists them.</summary>
    public static string Describe(IEnumerable<OvGift>? gifts) =>
        string.Concat(gifts.EmptyIfNull().Select(gift => $" Qty: {gift.Amount} type: {gift.Type} id: {gift.Id}"));

    private static async Task TryAcceptLastGift(GiftParam taken)
    {
        var isClaim = !string.IsNullOrEmpty(taken.Id);
        IReadOnlyList<OvGift> pending;
        try
        {
            var server = Game.Nakama.Server;
            pending = (await server.CallAsync(session => server.Api.GiftsSyncAsync(session, [taken.Id]))).PendingGifts ?? [];
        }
        catch (Exception exception)
        {
            NakamaLog.LogError($"Failed to claim. {exception.Message}");

            // The window waits on its closed panel for the next gift or the word that there is none.
            if (isClaim)
            {
                Game.Messenger.SendMessage(new NoMoreGiftsMsg());
            }

            return;
        }

        if (isClaim)
        {
            Game.Messenger.SendMessage(new GiftClaimedMsg(taken));
        }

        // A mere fetch would hand the open window the gift that it is showing, to be taken twice.
        if (isClaim || !Game.WindowsManager.IsActive<GiftWindow>())
        {
            ShowLast(pending);
        }

        NakamaLog.LogInfo($"Claimed gift: {taken.Id}, Pending gifts:\n{Describe(pending)}");
    }

    private static void ShowLast(IReadOnlyList<OvGift> pending)
    {
        // One without an id could never be claimed, and would keep the window open.
        var known = pending.Reverse()
            .Where(gift => !string.IsNullOrEmpty(gift.Id))
            .Select(gift => new GiftParam(IsRemote: true, gift.Id, gift.Amount, gift.Type))
            .FirstOrDefault(gift => gift.ParseType() is not null, NoGift);
        if (known == NoGift)
        {
            Game.Messenger.SendMessage(new NoMoreGiftsMsg());
        }
        else if (Game.WindowsManager.IsActive<GiftWindow>())
        {
            Game.Messenger.SendMessage(new GiftPanelOpen(known));
        }
        else
        {
            Game.WindowsManager.Open<GiftWindow, GiftParam>(known);
        }
    }
}
