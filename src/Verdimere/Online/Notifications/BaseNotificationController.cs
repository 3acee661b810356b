namespace Verdimere.Online;

/// <summary>Announces, on a channel of its own, when something begins and when it is about to end.</summary>
public abstract class BaseNotificationController : BaseController
{
    protected BaseNotificationController() => InitNotification();

    protected abstract string _channelId { get; }

    protected abstract string _channelName { get; }

    /// <summary>The <see cref="LocalNotificationConfig.Type"/> of this controller's rows.</summary>
    protected abstract string _groupId { get; }

    protected abstract void HandleNotification();

    protected void SetNotification(LocalNotificationConfig notif, DateTime notificationTime) =>
        Game.Messenger.SendMessage(notif.At(notificationTime, _channelId));

    /// <summary>
    /// Walks the group's rows in the sheet's order: the start row is scheduled at the start, the end-soon row its hours before the
    /// end unless that moment is over; a null moment schedules nothing, and rows with other ids are passed over.
    /// </summary>
    protected void SetNotifications(int startId, DateTime? start, int endSoonId, DateTime? end)
    {
        foreach (var notif in NotificationHelper.RowsOf(_groupId))
        {
            if (notif.Id == startId && start is { } startTime)
            {
                SetNotification(notif, startTime);
            }
            else if (notif.Id == endSoonId && end is { } endTime && endTime.LeftTime().TotalHours > notif.Amount)
            {
                SetNotification(notif, endTime.AddHours(-notif.Amount));
            }
        }
    }

    /// <summary>The start of a live event's next round, when the server has named one that is still ahead.</summary>
    protected static DateTime? Announced(DateTime nextTime) => nextTime.IsMaxValue() || nextTime.IsTimeOver() ? null : nextTime;

    private void InitNotification()
    {
        Game.Messenger.SendMessage(new SetNotificationChannelMsg(_channelId, _channelName));
        Subscribe<HandleNotificationMsg>(_ => HandleNotification());
    }
}
