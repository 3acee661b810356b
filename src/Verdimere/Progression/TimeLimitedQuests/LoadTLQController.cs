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

    private static void UpdateFromNakama() => Game.Nakama.GetTimeLimitedQuests(OnEventReceived);

    private static void OnEventReceived(bool succeeded, ApiTimedQuestsResponse? response)
    {
        if (!succeeded || response is null)
        {
            Game.Messenger.SendMessage(new OnTLQResponseFailed());
            return;
        }

        if (!Game.DataManager.TryGetData<TLQTransientData>(out var timing))
        {
            Game.DataManager.SetData(timing = new TLQTransientData());
        }

        timing.NextTime = response.NextRoundStart(Game.TimeManager.Now);
        if (!response.FeatureData.IsEnabled)
        {
            ClearTimeLimitedQuests();
        }

        Game.Progressable.Register(LiveEventRefresh.TimerId, LiveEventRefresh.DefaultTime, new TLQRefreshMsg());
        Game.Messenger.SendMessage(new OnTLQResponseReady());
    }

    private static void ClearTimeLimitedQuests()
    {
        var active = Game.Player.Quests.Active;
        foreach (var quest in active.Where(quest => quest.TimeLimited.Value && !quest.Completed.Value).Reverse().ToList())
        {
            active.Remove(quest);
        }
    }
}
