namespace Verdimere.Online;

/// <summary>The two rows of <see cref="LocalNotificationsConfig"/> that belong to something which comes and goes.</summary>
public sealed record NotificationGroup(string Type, int StartId, int EndSoonId)
{
    public static NotificationGroup SeasonPass { get; } = new("SeasonPass", 15, 16);

    public static NotificationGroup CrateAndKey { get; } = new("CrateAndKey", 17, 18);

    public static NotificationGroup TimeLimitedQuest { get; } = new("TimeLimitedQuest", 19, 20);

    public static NotificationGroup ShipmentTruck { get; } = new("ShipmentTruck", 21, 22);
}
