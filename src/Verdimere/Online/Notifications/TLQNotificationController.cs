/*
 * Passes the next round's start and the current round's end, both read from the stored
 * TLQTransientData, to SetNotifications. Without that data it does nothing.
 */
using Verdimere.Progress;

namespace Verdimere.Online;

/// <summary>Reminds of the rounds of time-limited quests.</summary>
public sealed class TLQNotificationController : BaseNotificationController
{
    public const string GroupId = "TimeLimitedQuest";
    public const int TLQStartNotifId = 19;
    public const int TLQEndSoonNotifId = 20;

    protected override string _channelId => "com.verdimere.tlq";

    protected override string _channelName => "TLQ Channel";

    protected override string _groupId => GroupId;

    protected override void HandleNotification()
    {
        if (Game.DataManager.TryGetData<TLQTransientData>(out var timing))
        {
            // An end that is already over becomes null, while the next round's start is passed on
            // either way.
            var end = timing.EndTime.IsTimeOver() ? (DateTime?)null : timing.EndTime;
            SetNotifications(TLQStartNotifId, Announced(timing.NextTime), TLQEndSoonNotifId, end);
        }
    }
}
