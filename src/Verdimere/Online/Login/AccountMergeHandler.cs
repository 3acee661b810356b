/*
 * Decides which of two accounts survives when a login leads to another one than the device's.
 * MergeAccounts reads both saved states, cancels if either read failed, and otherwise compares the
 * parsed data. Only two differing sets of data reach AskPlayerAsync, which puts the question on
 * the messenger and waits for the answer there.
 */
using Nakama;
using Newtonsoft.Json;

namespace Verdimere.Online;

/// <summary>Keeps the account that has progress, and asks the player when both have and they differ.</summary>
public sealed class AccountMergeHandler : IAccountMergeHandler
{
    public async Task<AccountMergeOption> MergeAccounts(ISession currentSession, ISession newSession)
    {
        // Started but not awaited yet, so that both reads can run side by side.
        var readOther = Game.Nakama.ReadStateObject(newSession);
        var current = await Game.Nakama.ReadStateObject(currentSession);
        var other = await readOther;

        // An account that could not be read may well hold progress.
        if (current.Failed || other.Failed)
        {
            return AccountMergeOption.Cancel;
        }

        // The order of the arms matters: the first three use up each case with a null, so the last
        // two can rely on both sides. Equal data keeps the current account without a question.
        return (Parse(current.Value), Parse(other.Value)) switch
        {
            (null, null) => AccountMergeOption.Cancel,
            (_, null) => AccountMergeOption.KeepCurrent,
            (null, _) => AccountMergeOption.KeepOther,
            var (a, b) when a.IsPlayerDataEqual(b) => AccountMergeOption.KeepCurrent,
            var (a, b) => await AskPlayerAsync(new ShowMergePopupMsg(a, b, current.Value, other.Value)),
        };
    }

    private static async Task<AccountMergeOption> AskPlayerAsync(ShowMergePopupMsg question)
    {
        var useCurrent = new TaskCompletionSource<bool>();
        // Subscribed before the question goes out, or an answer given at once would be lost.
        // TrySetResult lets a second answer pass without an exception, and the subscription ends
        // with the method.
        using var answers = Game.Messenger.Subscribe<OnMergeAccountMsg>(answer => useCurrent.TrySetResult(answer.UseOnMergeA));
        Game.Messenger.SendMessage(question);
        return await useCurrent.Task ? AccountMergeOption.KeepCurrent : AccountMergeOption.KeepOther;
    }

    private static PlayerDataComparer? Parse(string json)
    {
        try
        {
            return JsonHelper.DeserializeObject<PlayerDataComparer>(json);
        }
        catch (JsonException exception)
        {
            Log.Error(exception);
            return null;
        }
    }
}
