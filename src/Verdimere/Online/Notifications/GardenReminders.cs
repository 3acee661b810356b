/*
 * Builds the reminders for market slots, store offers, the next harvest, collectables and
 * retention from the player's state and the sheet's rows. For yields them lazily, so the work
 * happens while LocalNotificationController loops over the result and schedules each one. Every
 * group reads its own rows, and one that has nothing to announce gives an empty sequence, which
 * lets the later groups still run.
 */
using Verdimere.Garden;
using static Verdimere.Online.LocalNotificationController;
using static Verdimere.Online.NotificationHelper;

namespace Verdimere.Online;

/// <summary>Works out the reminders that do not depend on a live event.</summary>
public static class GardenReminders
{
    public const int TipJarId = 13;
    public const int DailyLoginId = 14;
    /// <summary>
    /// Joined with a plant's UniqueId to form a text key: an id of 7 gives "plant_desc_7".
    /// </summary>
    public const string PlantDescriptionPrefix = "plant_desc_";

    /// <summary>Group by group: each is scheduled, and has logged what it logs, before the next is worked out.</summary>
    public static IEnumerable<SetNotificationMsg> For(PlayerData player) => ((Func<IEnumerable<SetNotificationMsg>>[])
    [
        () => AtTheFirstOf(player.Market.EmptySlots.Select(slot => slot.SkipTime), "Market", MARKET_CHANNEL_ID),
        () => AtTheFirstOf(player.StoreOfferTimers.Select(timer => timer.EndTime.Value), "Crates", CRATES_CHANNEL_ID),
        () => NextHarvest(player),
        () => RowsOf("Collect").SelectMany(row => Collect(row, player)),
        () => RowsOf("Retention").Select(row => row.In((float)TimeSpan.FromHours(row.Amount).TotalMinutes, RETENTION_CHANNEL_ID)),
    ]).SelectMany(group => group());

    /// <summary>
    /// Gives one reminder for the whole group: moments 10, 40 and 90 minutes ahead yield a single
    /// one at 10, with its text drawn from a random row.
    /// </summary>
    private static IEnumerable<SetNotificationMsg> AtTheFirstOf(IEnumerable<DateTime> moments, string group, string channelId)
    {
        var ahead = moments.Where(moment => !moment.IsTimeOver()).ToList();
        // The moments are checked first, so a group with nothing ahead does not log missing rows.
        if (ahead.Count == 0 || RowsOrError(group) is not { } rows)
        {
            return [];
        }

        return [PickAtRandom(rows).In(MinutesUntil(ahead.Min()), channelId)];
    }

    private static IEnumerable<SetNotificationMsg> NextHarvest(PlayerData player)
    {
        // OfType drops the plots without a plant. Ripe plants and those whose time is over are
        // skipped too, and MinBy gives null when none is left.
        var next = player.Plots.Select(plot => plot.Plant.Value).OfType<PlantData>()
            .Where(plant => !plant.HarvestReady.Value && !plant.Time.IsTimeOver())
            .MinBy(plant => plant.Time);
        if (next is null || RowsOrError("Garden") is not { } rows)
        {
            return [];
        }

        // A plant that the sheets lack must not end the pause here: the reminders after the garden would be lost.
        if (PlantHelper.FindConfig(next.TypeId) is not { } config)
        {
            Log.Error($"No garden reminder for the plant {next.TypeId}: the plants sheet has no such plant");
            return [];
        }

        var (name, description) = (Texts.Get(config.NameKey), Texts.Get(PlantDescriptionPrefix + config.UniqueId));
        // Drawn once, so that id, title and message come from the same row.
        var row = PickAtRandom(rows);
        var title = Texts.Get(row.TitleKey).Replace(PLANT_REPLACE_NAME, name);
        // The plant's name can be filled in first: "{plant}" with its closing brace does not occur
        // inside "{plant_description}".
        var message = Texts.Get(row.MessageKey).Replace(PLANT_REPLACE_NAME, name).Replace(PLANT_DESCRIPTION_REPLACE_NAME, description);
        return [new(GARDEN_CHANNEL_ID, row.Id, title, message, MinutesUntil(next.Time))];
    }

    /// <summary>
    /// Gives null instead of an empty list, so callers can leave with one pattern and PickAtRandom
    /// is not handed a list without rows.
    /// </summary>
    private static List<LocalNotificationConfig>? RowsOrError(string group)
    {
        var rows = RowsOf(group);
        if (rows.Count == 0)
        {
            Log.Error($"No notifications were defined for {group.ToLowerInvariant()} group");
            return null;
        }

        return rows;
    }

    private static LocalNotificationConfig PickAtRandom(List<LocalNotificationConfig> rows) => rows[Game.Random.Next(rows.Count)];

    /// <summary>
    /// Each known id pairs an unlock level with a moment. A new row in this group needs a case
    /// here, or it is only logged.
    /// </summary>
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

        // The level itself counts as unlocked: with a limit of 5, level 4 gives nothing and level
        // 5 gives the reminder.
        IEnumerable<SetNotificationMsg> From(int level, DateTime moment) =>
            player.Progression.Level >= level ? [row.At(moment, RETENTION_CHANNEL_ID)] : [];
    }
}
