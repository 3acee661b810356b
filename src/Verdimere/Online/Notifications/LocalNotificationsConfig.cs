namespace Verdimere.Online;

/// <summary>The reminders that the game can schedule.</summary>
[NonTypeIdTesteable]
public sealed class LocalNotificationsConfig
{
    public List<LocalNotificationConfig> LocalNotifications { get; init; } = [];
}

/// <summary>One reminder.</summary>
public sealed class LocalNotificationConfig
{
    public int Id { get; init; }

    /// <summary>In hours: the delay of a retention reminder, or how long before its end an event is announced.</summary>
    public int Amount { get; init; }

    /// <summary>The group, such as "Market" or "Retention".</summary>
    public string Type { get; init; } = "";

    [LocalizationField]
    public string TitleKey { get; init; } = "";

    [LocalizationField]
    public string MessageKey { get; init; } = "";
}
