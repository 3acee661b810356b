namespace Verdimere.Online;

/// <summary>Schedules the reminders when the window is minimised, and cancels them all when the player is back.</summary>
public sealed class LocalNotificationController : BaseController
{
    public const string RETENTION_CHANNEL_ID = "com.verdimere.retention";
    public const string MARKET_CHANNEL_ID = "com.verdimere.market";
    public const string GARDEN_CHANNEL_ID = "com.verdimere.garden";
    public const string CRATES_CHANNEL_ID = "com.verdimere.crates";

    private const int DefaultImportance = 3;

    public LocalNotificationController()
    {
        if (!Game.ConfigManager.Get<SettingsConfig>().LOCAL_NOTIFICATION)
        {
            return;
        }

        SetNotificationChannel(RETENTION_CHANNEL_ID, "Retention Channel");
        SetNotificationChannel(MARKET_CHANNEL_ID, "Market Channel");
        SetNotificationChannel(GARDEN_CHANNEL_ID, "Garden Channel");
        SetNotificationChannel(CRATES_CHANNEL_ID, "Crates Channel");
        Subscribe<SetNotificationChannelMsg>(channel => SetNotificationChannel(channel.Id, channel.Name));
        ClearNotifications();
        Subscribe<GamePauseMsg>(OnPause);
        Subscribe<GetNotificationsStateMsg>(_ => TellState());
        Subscribe<NotificationStateChangeRequestMsg>(_ => FlipSwitch());
        Subscribe<InvokeLocalNotification>(_ =>
            SetNotification(new(RETENTION_CHANNEL_ID, 0, "TEST title", "TEST MESSAGE", NotificationHelper.ShortestMinutes)));
        Subscribe<SetNotificationMsg>(SetNotification);
        Subscribe<OpenedFromNotificationMsg>(_ => ClearNotifications());
    }

    public static bool AreNotificationsEnabled => !Game.Player.AreNotificationsDisabled;

    private static INotificationService Service => Game.Host.Outside.Notifications;

    private static void SetNotificationChannel(string id, string name) => Service.RegisterChannel(new(id, name, name, DefaultImportance));

    private static void ClearNotifications() => Service.CancelAll();

    private static void OnPause(GamePauseMsg pause)
    {
        if (!pause.PauseStatus)
        {
            ClearNotifications();
            return;
        }

        Log.Info($"Trying to set local notifs. Local notification permission status is : {AreNotificationsEnabled}");
        if (AreNotificationsEnabled)
        {
            foreach (var reminder in GardenReminders.For(Game.Player))
            {
                SetNotification(reminder);
            }

            Game.Messenger.SendMessage(new HandleNotificationMsg());
        }
    }

    private static void SetNotification(SetNotificationMsg reminder)
    {
        var (channelId, id, title, message, minutes) = reminder;
        if (minutes <= 0)
        {
            Log.Error($"Localnotification error: {channelId} {id} {title} {message} {minutes}");
        }

        Log.Info($"Scheduling a local Android {channelId} notification! it's: {title}, and the message is {message} in {minutes} minutes");
        Service.Send(new(id, channelId, title, message, Game.Host.TimeProvider.GetLocalNow().AddMinutes(minutes)));
    }

    private static void FlipSwitch()
    {
        Game.Player.AreNotificationsDisabled = AreNotificationsEnabled;
        TellState();
    }

    private static void TellState() => Game.Messenger.SendMessage(new NotificationsStateChangedMsg(AreNotificationsEnabled));
}
