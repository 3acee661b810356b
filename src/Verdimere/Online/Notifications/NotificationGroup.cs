/*
 * Ties a row type of the notification config to the ids of its start and end-soon rows, one
 * instance per recurring event. The ids are the constants of that event's controller, so a changed
 * id reaches both places; the type text is written out here and again as the controller's GroupId,
 * so those two must be changed together.
 */
namespace Verdimere.Online;

/// <summary>The two rows of <see cref="LocalNotificationsConfig"/> that belong to something which comes and goes.</summary>
public sealed record NotificationGroup(string Type, int StartId, int EndSoonId)
{
    public static NotificationGroup SeasonPass { get; } = new(
        "SeasonPass",
        SeasonalPassNotificationController.SeasonPassStartNotifId,
        SeasonalPassNotificationController.SeasonPassEndSoonNotifId);

    public static NotificationGroup CrateAndKey { get; } = new(
        "CrateAndKey",
        CrateAndKeyNotificationController.CrateAndKeyStartNotifId,
        CrateAndKeyNotificationController.CrateAndKeyEndSoonNotifId);

    public static NotificationGroup TimeLimitedQuest { get; } = new(
        "TimeLimitedQuest",
        TLQNotificationController.TLQStartNotifId,
        TLQNotificationController.TLQEndSoonNotifId);

    public static NotificationGroup ShipmentTruck { get; } = new(
        "ShipmentTruck",
        ShipmentTruckNotificationController.STStartNotifId,
        ShipmentTruckNotificationController.STEndSoonNotifId);
}
