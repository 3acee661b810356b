/*
 * Adds a gift through the server's API without making the caller wait, and starts the claiming of
 * gifts with a message.
 */
using Verdimere.Online;

namespace Verdimere.Debug;

/// <summary>Puts gifts on the server and fetches them.</summary>
internal static class GiftCheats
{
    public static void Add(GiftType type, int amount) => AddAsync(new OvGiftNew(type.ToString(), amount)).Forget();

    public static void ShowNext() => Game.Messenger.SendMessage(new ClaimRemoteGiftMsg(RemoteGiftController.NoGift));

    /// <summary>
    /// The caller drops the task, so a failure has to be caught and logged here. The answer comes
    /// after the button's action has returned.
    /// </summary>
    private static async Task AddAsync(OvGiftNew gift)
    {
        try
        {
            var server = Game.Nakama.Server;
            var answer = await server.Api.GiftsAddAsync(await server.GetSessionAsync(), [gift]);
            NakamaLog.LogInfo($"gifts:\n{RemoteGiftController.Describe(answer.PendingGifts)}");
        }
        catch (Exception exception)
        {
            NakamaLog.LogError($"Failed to write. {exception.Message}");
        }
    }
}
