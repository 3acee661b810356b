/*
 * Fetches the current round at construction, after each season pass response and at each
 * TLQRefreshMsg. A successful answer drops outdated quests, adds the round's quest if the player
 * qualifies, then schedules the next TLQRefreshMsg, which starts the cycle again. A failed one
 * leaves the quests as they are and only reports the failure.
 */
using Verdimere.Online;

namespace Verdimere.Progress;

/// <summary>Asks for the round of time-limited quests to be fetched again.</summary>
public readonly record struct TLQRefreshMsg : IMessage;

/// <summary>Asks the server which time-limited quest runs, and brings the active quests into line with the answer.</summary>
public sealed class LoadTLQController : BaseController
{
    public LoadTLQController()
    {
        Subscribe<TLQRefreshMsg>(_ => UpdateFromNakama());
        Subscribe<OnSeasonPassResponseReady>(_ => UpdateFromNakama());
        UpdateFromNakama();
    }

    private static Quests Quests => Game.Player.Quests;

    private static void UpdateFromNakama() => Game.Nakama.GetTimeLimitedQuests(OnEventReceived);

    private static void OnEventReceived(bool succeeded, ApiTimedQuestsResponse? response)
    {
        if (!succeeded || response is null)
        {
            Game.Messenger.SendMessage(new OnTLQResponseFailed());
            return;
        }

        var (timing, now) = (LiveOpsHelper.GetTiming<TLQTransientData>(), Game.TimeManager.Now);
        var round = response.FeatureData.IsEnabled ? response.TimedQuestsData : null;
        timing.NextTime = response.NextRoundStart(now);
        // Completed quests stay. With the feature disabled, round is null, so an unfinished
        // time-limited quest with any id goes too.
        Quests.Active.RemoveWhere(quest => quest.TimeLimited.Value && !quest.Completed.Value && quest.QuestId != round?.QuestId);
        if (round is not null)
        {
            PopulateQuestData(round, response.FeatureData.RoundData.RoundId, response.RoundEnd(now));
        }

        var refresh = LiveEventRefresh.DefaultTime;
        // Looked up after the adding, so that a new quest counts as well. Without a match, the
        // refresh keeps its default time.
        if (GetQuest(round?.QuestId) is { } running)
        {
            refresh = timing.EndTime = running.EndTime.Value = response.RoundEnd(now);
        }

        LiveEventRefresh.Schedule<TLQRefreshMsg>(refresh);
        Game.Messenger.SendMessage(new OnTLQResponseReady());
    }

    private static void PopulateQuestData(ApiTimedQuestsData round, string? roundId, DateTime end)
    {
        // A round id is compared with the last one added, so round "r7" is not added twice, even
        // once its quest has left the active list. Without an id, only that list can tell.
        var wasAdded = string.IsNullOrEmpty(roundId) ? GetQuest(round.QuestId) is not null : roundId == Quests.LastTLQRound;
        if (wasAdded || QuestHelper.FindConfig(round.QuestId ?? "") is not { } config || !Qualifies(config))
        {
            return;
        }

        // The flag must be set before the quest joins the active list: TimeLimitedQuestsController
        // reads it on the add to decide whether to announce.
        var quest = QuestHelper.CreateQuestData(config);
        (quest.TimeLimited.Value, quest.EndTime.Value) = (true, end);
        (quest.XpReward, quest.HardCurrencyReward, quest.CrateReward, quest.UnlockDecoReward) = (0, 0, round.RewardId, "");
        Quests.Active.Add(quest);
        Quests.LastTLQRound = roundId;
    }

    /// <summary>
    /// Both level bounds are inclusive: a range of 10 to 20 admits level 10 and level 20.
    /// </summary>
    private static bool Qualifies(QuestConfig config) =>
        Game.Player.Progression.Level >= config.MinLevel
        && Game.Player.Progression.Level <= config.MaxLevel
        && SeasonalPassHelper.IsSeasonActive(Game.Player);

    private static QuestData? GetQuest(string? questId) =>
        Quests.Active.FirstOrDefault(quest => quest.TimeLimited.Value && quest.QuestId == questId);
}
