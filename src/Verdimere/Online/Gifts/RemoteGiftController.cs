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
        var pending = await TrySyncAsync(taken);
        if (isClaim && pending is not null)
        {
            Game.Messenger.SendMessage(new GiftClaimedMsg(taken));
        }

        // A mere fetch would hand the open window the gift that it is showing, to be taken twice.
        if (isClaim || !Game.WindowsManager.IsActive<GiftWindow>())
        {
            ShowLast(pending ?? []);
        }
    }

    private static async Task<IReadOnlyList<OvGift>?> TrySyncAsync(GiftParam taken)
    {
        try
        {
            var server = Game.Nakama.Server;
            var answer = await server.CallAsync(session => server.Api.GiftsSyncAsync(session, [taken.Id]));
            NakamaLog.LogInfo($"Claimed gift: {taken.Id}, Pending gifts:\n{Describe(answer.PendingGifts)}");
            return answer.PendingGifts ?? [];
        }
        catch (Exception exception)
        {
            NakamaLog.LogError($"Failed to claim. {exception.Message}");
            return null;
        }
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
