using Verdimere.Garden;
using static Verdimere.Online.LocalNotificationController;
using static Verdimere.Online.NotificationHelper;

namespace Verdimere.Online;

/// <summary>Works out the reminders that do not depend on a live event.</summary>
public static class GardenReminders
{
    public const int TipJarId = 13;
    public const int DailyLoginId = 14;
    public const string PlantDescriptionPrefix = "plant_desc_";

    private const string PLANT_REPLACE_NAME = "{plant}";
    private const string PLANT_DESCRIPTION_REPLACE_NAME = "{plant_description}";

    public static IEnumerable<SetNotificationMsg> For(PlayerData player) =>
    [
        .. AtTheFirstOf(player.Market.EmptySlots.Select(slot => slot.SkipTime), "Market", MARKET_CHANNEL_ID),
        .. AtTheFirstOf(player.StoreOfferTimers.Select(timer => timer.EndTime.Value), "Crates", CRATES_CHANNEL_ID),
        .. NextHarvest(player),
        .. RowsOf("Collect").SelectMany(row => Collect(row, player)),
        .. RowsOf("Retention").Select(row => row.In((float)TimeSpan.FromHours(row.Amount).TotalMinutes, RETENTION_CHANNEL_ID)),
    ];

    private static IEnumerable<SetNotificationMsg> AtTheFirstOf(IEnumerable<DateTime> moments, string group, string channelId)
    {
        var ahead = moments.Where(moment => !moment.IsTimeOver()).ToList();
        if (ahead.Count == 0)
        {
            return [];
        }

        var rows = RowsOf(group);
        if (rows.Count == 0)
        {
            Log.Error($"No notifications were defined for {group.ToLowerInvariant()} group");
            return [];
        }

        return [rows[Game.Random.Next(rows.Count)].In(MinutesUntil(ahead.Min()), channelId)];
    }

    private static IEnumerable<SetNotificationMsg> NextHarvest(PlayerData player)
    {
        var next = player.Plots.Select(plot => plot.Plant.Value).OfType<PlantData>()
            .Where(plant => !plant.HarvestReady.Value && !plant.Time.IsTimeOver())
            .MinBy(plant => plant.Time);
        if (next is null || PlantHelper.FindConfig(next.TypeId) is not { } config)
        {
            return [];
        }

        var (name, description) = (Texts.Get(config.NameKey), Texts.Get(PlantDescriptionPrefix + config.UniqueId));
        return AtTheFirstOf([next.Time], "Garden", GARDEN_CHANNEL_ID).Select(reminder => reminder with
        {
            Title = reminder.Title.Replace(PLANT_REPLACE_NAME, name),
            Message = reminder.Message.Replace(PLANT_REPLACE_NAME, name).Replace(PLANT_DESCRIPTION_REPLACE_NAME, description),
        });
    }

    private static IEnumerable<SetNotificationMsg> Collect(LocalNotificationConfig row, PlayerData player)
    {
        switch (row.Id)
        {
            case TipJarId:
                return From(Game.Constants.UNLOCK_SIGNPOST_TIP_JAR, player.TipJarFull.Value);
            case DailyLoginId:
                return From(Game.Constants.UNLOCK_FEATURE_LVL_DAILY_LOGIN, player.DailyLogin.NextBonus);
            default:
                Log.Error($"Notification not defined! Id: {row.Id}");
                return [];
        }

        IEnumerable<SetNotificationMsg> From(int level, DateTime moment) =>
            player.Progression.Level >= level ? [row.At(moment, RETENTION_CHANNEL_ID)] : [];
    }
}
