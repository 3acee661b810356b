/*
 * Connects the game's messages to the system's notification service. On pause it schedules the
 * garden reminders directly, then sends HandleNotificationMsg, which the live event controllers
 * answer with SetNotificationMsg, and those come back through the subscription here. On return it
 * clears everything, so the schedule is built afresh from the player's state at each pause. With
 * LOCAL_NOTIFICATION off the constructor subscribes to nothing, and none of this happens.
 */
namespace Verdimere.Online;

/// <summary>Schedules the reminders when the window is minimised, and cancels them all when the player is back.</summary>
public sealed class LocalNotificationController : BaseController
{
    public const string RETENTION_CHANNEL_ID = "com.verdimere.retention";
    public const string MARKET_CHANNEL_ID = "com.verdimere.market";
    public const string GARDEN_CHANNEL_ID = "com.verdimere.garden";
    public const string CRATES_CHANNEL_ID = "com.verdimere.crates";
    public const string RETENTION_CHANNEL_NAME = "Retention Channel";
    public const string MARKET_CHANNEL_NAME = "Market Channel";
    public const string GARDEN_CHANNEL_NAME = "Garden Channel";
    public const string CRATES_CHANNEL_NAME = "Crates Channel";
    public const string PLANT_REPLACE_NAME = "{plant}";
    public const string PLANT_DESCRIPTION_REPLACE_NAME = "{plant_description}";

    private const int DefaultImportance = 3;

    public LocalNotificationController()
    {
        if (!Game.ConfigManager.Get<SettingsConfig>().LOCAL_NOTIFICATION)
        {
            return;
        }

        SetNotificationChannel(RETENTION_CHANNEL_ID, RETENTION_CHANNEL_NAME);
        SetNotificationChannel(MARKET_CHANNEL_ID, MARKET_CHANNEL_NAME);
        SetNotificationChannel(GARDEN_CHANNEL_ID, GARDEN_CHANNEL_NAME);
        SetNotificationChannel(CRATES_CHANNEL_ID, CRATES_CHANNEL_NAME);
        // BaseNotificationController sends this message from its constructor, which is how the
        // live events' channels reach the service.
        Subscribe<SetNotificationChannelMsg>(channel => SetNotificationChannel(channel.Id, channel.Name));
        // The service keeps its schedule outside the game, so reminders from an earlier run may
        // still be waiting at this point.
        ClearNotifications();
        Subscribe<GamePauseMsg>(OnPause);
        Subscribe<GetNotificationsStateMsg>(_ => TellState());
        Subscribe<NotificationStateChangeRequestMsg>(_ => FlipSwitch());
        Subscribe<InvokeLocalNotification>(_ =>
            SetNotification(RETENTION_CHANNEL_ID, 0, "TEST title", "TEST MESSAGE", NotificationHelper.ShortestMinutes));
        Subscribe<SetNotificationMsg>(SetNotification);
        Subscribe<OpenedFromNotificationMsg>(_ => ClearNotifications());
    }

    /// <summary>
    /// The player's data stores the opposite, a disabled flag, so each read and write has to turn
    /// it round.
    /// </summary>
    public static bool AreNotificationsEnabled => !Game.Player.AreNotificationsDisabled;

    private static INotificationService Service => Game.Host.Outside.Notifications;

    /// <summary>
    /// The name also serves as the channel's description.
    /// </summary>
    public static void SetNotificationChannel(string id, string name) => Service.RegisterChannel(new(id, name, name, DefaultImportance));

    public static void ClearNotifications() => Service.CancelAll();

    /// <summary>
    /// The type id is also the id given to the service, which replaces a reminder of the same id:
    /// two calls with one id leave only the later.
    /// </summary>
    public static void SetNotification(string channelId, int notificationTypeId, string title, string message, float timeInMinutes)
    {
        if (timeInMinutes <= 0)
        {
            Log.Error($"Localnotification error: {channelId} {notificationTypeId} {title} {message} {timeInMinutes}");
        }

        Log.Info(
            $"Scheduling a local Android {channelId} notification! it's: {title}, and the message is {message} in {timeInMinutes} minutes");
        // Counted from the device's clock, not the game's, since the system fires by its own time:
        // 90 minutes set at 14:00 gives 15:30.
        var fireTime = Game.Host.TimeProvider.GetLocalNow().AddMinutes(timeInMinutes);
        Service.Send(new(notificationTypeId, channelId, title, message, fireTime));
    }

    /// <summary>
    /// Unpacks by position, so the order of the message's fields must stay in step with these
    /// names.
    /// </summary>
    private static void SetNotification(SetNotificationMsg notification)
    {
        var (channelId, notificationTypeId, title, message, timeInMinutes) = notification;
        SetNotification(channelId, notificationTypeId, title, message, timeInMinutes);
    }

    /// <summary>
    /// PauseStatus is true when the player leaves and false on the return.
    /// </summary>
    private static void OnPause(GamePauseMsg pause)
    {
        if (!pause.PauseStatus)
        {
            if (Service.OpenedFrom is { } opener)
            {
                Service.Cancel(opener.Id);
            }

            ClearNotifications();
            return;
        }

        Log.Info($"Trying to set local notifs. Local notification permission status is : {AreNotificationsEnabled}");
        if (AreNotificationsEnabled)
        {
            // The sequence is lazy: a reminder is scheduled before the next group is worked out.
            foreach (var reminder in GardenReminders.For(Game.Player))
            {
                SetNotification(reminder);
            }

            // Sent only while reminders are enabled, so the switch mutes the live events'
            // reminders as well.
            Game.Messenger.SendMessage(new HandleNotificationMsg());
        }
    }

    private static void FlipSwitch()
    {
        // Storing the enabled state in the disabled flag flips it: enabled becomes disabled, and
        // the other way round. Nothing is scheduled or cancelled here; the next pause reads the
        // new value.
        Game.Player.AreNotificationsDisabled = AreNotificationsEnabled;
        TellState();
    }

    private static void TellState() => Game.Messenger.SendMessage(new NotificationsStateChangedMsg(AreNotificationsEnabled));
}
