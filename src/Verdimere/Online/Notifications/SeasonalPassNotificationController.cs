/*
 * Works out up to two reminder moments for the season pass from the stored SeasonPassTransientData
 * and hands them, with their row ids, to SetNotifications. Without that data nothing is passed on.
 */
using Verdimere.Progress;

namespace Verdimere.Online;

/// <summary>Reminds of the seasons.</summary>
public sealed class SeasonalPassNotificationController : BaseNotificationController
{
    public const string GroupId = "SeasonPass";
    public const int SeasonPassStartNotifId = 15;
    public const int SeasonPassEndSoonNotifId = 16;

    protected override string _channelId => "com.verdimere.seasonpass";

    protected override string _channelName => "SeasonPass Channel";

    protected override string _groupId => GroupId;

    protected override void HandleNotification()
    {
        if (Game.DataManager.TryGetData<SeasonPassTransientData>(out var timing))
        {
            // The two conditions are independent: an unlocked level gives the next start, an
            // active season gives the end, and either may be null alone.
            var start = SeasonalPassHelper.IsSeasonPassLevelUnlocked(Game.Player) ? Announced(timing.NextTime) : null;
            var end = SeasonalPassHelper.IsSeasonActive(Game.Player) ? timing.EndTime : (DateTime?)null;
            SetNotifications(SeasonPassStartNotifId, start, SeasonPassEndSoonNotifId, end);
        }
    }
}
