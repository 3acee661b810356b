namespace Verdimere.Online;

/// <summary>What all groups of reminders share.</summary>
public static class NotificationHelper
{
    /// <summary>How soon after the player has left a reminder comes whose moment has already passed.</summary>
    public const float ShortestMinutes = 0.2f;

    public static List<LocalNotificationConfig> RowsOf(string group) =>
        Game.ConfigManager.Get<LocalNotificationsConfig>().LocalNotifications.FindAll(row => row.Type == group);

    public static float MinutesUntil(DateTime moment) => (float)moment.LeftTime().TotalMinutes;

    /// <summary>The row's reminder in the player's language.</summary>
    public static SetNotificationMsg In(this LocalNotificationConfig row, float minutes, string channelId) =>
        new(channelId, row.Id, Texts.Get(row.TitleKey), Texts.Get(row.MessageKey), minutes);

    /// <summary>The row's reminder for a moment that may have passed.</summary>
    public static SetNotificationMsg At(this LocalNotificationConfig row, DateTime moment, string channelId) =>
        row.In(MathF.Max(MinutesUntil(moment), ShortestMinutes), channelId);
}
