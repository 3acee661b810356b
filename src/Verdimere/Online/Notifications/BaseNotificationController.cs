namespace Verdimere.Online;

/// <summary>Announces, on a channel of its own, when something begins and when it is about to end.</summary>
public abstract class BaseNotificationController : BaseController
{
    private readonly string _channelId;
    private readonly NotificationGroup _group;

    protected BaseNotificationController(string channelId, string channelName, NotificationGroup group)
    {
        (_channelId, _group) = (channelId, group);
        Game.Messenger.SendMessage(new SetNotificationChannelMsg(channelId, channelName));
        Subscribe<HandleNotificationMsg>(_ => HandleNotification());
    }

    /// <summary>Null when no start is to be announced.</summary>
    protected abstract DateTime? Start { get; }

    /// <summary>Null when nothing is running.</summary>
    protected abstract DateTime? End { get; }

    /// <summary>The start of a live event's next round, if the server has named one that is still ahead.</summary>
    protected static DateTime? Upcoming(DateTime nextTime) => nextTime.IsMaxValue() || nextTime.IsTimeOver() ? null : nextTime;

    private void HandleNotification()
    {
        foreach (var row in NotificationHelper.RowsOf(_group.Type))
        {
            if (row.Id == _group.StartId && Start is { } start)
            {
                Game.Messenger.SendMessage(row.At(start, _channelId));
            }
            else if (row.Id == _group.EndSoonId && End is { } end && end.LeftTime().TotalHours > row.Amount)
            {
                Game.Messenger.SendMessage(row.At(end.AddHours(-row.Amount), _channelId));
            }
        }
    }
}
