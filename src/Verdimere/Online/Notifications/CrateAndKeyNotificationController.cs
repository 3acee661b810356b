/*
 * Supplies the round times from which the base class schedules a start and an end-soon reminder.
 * HandleNotification runs on HandleNotificationMsg and schedules nothing while no timing data is
 * there.
 */
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Online;

/// <summary>Reminds of the crate-and-key rounds, which open at the same level as the seasons.</summary>
public sealed class CrateAndKeyNotificationController : BaseNotificationController
{
    public const string GroupId = "CrateAndKey";
    /// <summary>
    /// Must match the row's id in the sheet, as SetNotifications passes over other rows.
    /// </summary>
    public const int CrateAndKeyStartNotifId = 17;
    public const int CrateAndKeyEndSoonNotifId = 18;

    protected override string _channelId => "com.verdimere.crateandkey";

    protected override string _channelName => "CrateAndKey Channel";

    protected override string _groupId => GroupId;

    protected override void HandleNotification()
    {
        if (Game.DataManager.TryGetData<CrateAndKeyTransientData>(out var timing))
        {
            // The start needs only the level, as it concerns a coming round; the end needs a round
            // that is active for this player.
            var start = SeasonalPassHelper.IsSeasonPassLevelUnlocked(Game.Player) ? Announced(timing.NextTime) : null;
            var end = CrateAndKeyHelper.IsCrateAndKeyActive(Game.Player) ? timing.EndTime : (DateTime?)null;
            SetNotifications(CrateAndKeyStartNotifId, start, CrateAndKeyEndSoonNotifId, end);
        }
    }
}
