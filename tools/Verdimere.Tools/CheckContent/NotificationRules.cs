/*
 * Matches the rows of the notifications sheet with the ids and groups that the reminder code uses.
 * Check first asks for the groups that need at least one row, then tests each row for a unique id
 * and passes it to IsScheduled, which decides by the row's type. Plants are tested last, for the
 * text that their reminder shows.
 */
using Verdimere.Garden;
using Verdimere.Online;

namespace Verdimere.Tools;

/// <summary>Every reminder belongs to a group that schedules it, and every group has what it looks for.</summary>
public sealed class NotificationRules : IContentRules
{
    /// <summary>
    /// An event group takes two ids, one for the start and one for the coming end; IsScheduled
    /// refuses other ids of that type.
    /// </summary>
    private static readonly (string Type, int StartId, int EndSoonId)[] Events =
    [
        (SeasonalPassNotificationController.GroupId, SeasonalPassNotificationController.SeasonPassStartNotifId,
            SeasonalPassNotificationController.SeasonPassEndSoonNotifId),
        (CrateAndKeyNotificationController.GroupId, CrateAndKeyNotificationController.CrateAndKeyStartNotifId,
            CrateAndKeyNotificationController.CrateAndKeyEndSoonNotifId),
        (TLQNotificationController.GroupId, TLQNotificationController.TLQStartNotifId, TLQNotificationController.TLQEndSoonNotifId),
        (ShipmentTruckNotificationController.GroupId, ShipmentTruckNotificationController.STStartNotifId,
            ShipmentTruckNotificationController.STEndSoonNotifId),
    ];

    public void Check(ContentCheck content)
    {
        var sheet = content.Sheet<LocalNotificationsConfig>();
        var rows = sheet.LocalNotifications;
        foreach (var group in (string[])["Market", "Crates", "Garden"])
        {
            content.Require(rows.Exists(row => row.Type == group), sheet, nameof(sheet.LocalNotifications), $"needs a \"{group}\" row");
        }

        foreach (var row in rows)
        {
            // The count includes the row itself, so 1 means unique. When two rows share an id,
            // both are reported.
            content.Require(row.Id != 0 && rows.Count(other => other.Id == row.Id) == 1, row, nameof(row.Id), "must be unique and not 0");
            content.Require(IsScheduled(row), row, nameof(row.Type), $"no \"{row.Type}\" reminder has id {row.Id} and this amount");
        }

        foreach (var plant in content.Sheet<PlantsConfig>().Plants)
        {
            content.RequireText(plant, nameof(plant.UniqueId), GardenReminders.PlantDescriptionPrefix + plant.UniqueId);
        }
    }

    /// <summary>
    /// The first three groups take a row whatever its id, while the others tie it to known ids or
    /// to an amount above 0. A type that is neither listed here nor among the events ends in the
    /// last case and is refused.
    /// </summary>
    private static bool IsScheduled(LocalNotificationConfig row) => row.Type switch
    {
        "Market" or "Crates" or "Garden" => true,
        "Collect" => row.Id is GardenReminders.TipJarId or GardenReminders.DailyLoginId,
        "Retention" => row.Amount > 0,
        _ => Events.Any(group => group.Type == row.Type && (row.Id == group.StartId || row.Id == group.EndSoonId)),
    };
}
