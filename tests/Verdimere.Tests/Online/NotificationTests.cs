/*
 * Checks which local reminders are scheduled when the game is minimised, when they fire and what
 * stops them. Pausing the stage stands for minimising: it turns the player's state into reminders,
 * and resuming cancels them. Tests therefore prepare timers, sheets and expected errors first,
 * pause, and then read the simulated notification store. Times are compared as rounded minutes or
 * hours from the driver's clock.
 */
using Verdimere.Garden;
using Verdimere.Online;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Tests;

public sealed class NotificationTests
{
    [Fact]
    public void Minimising_schedules_the_earliest_of_each_kind_and_restoring_cancels_all()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save =>
        {
            save.Plant(SaveBuilder.Sheet<PlantsConfig>().Plants[1].UniqueId);
            save.Plant(SaveBuilder.Sheet<PlantsConfig>().Plants[0].UniqueId, ripeIn: TimeSpan.FromMinutes(45));
        }));
        var now = Game.TimeManager.Now;
        // Of the three slots the one at -5 minutes is already past and the one at 10 comes before
        // the one at 30, so a single market reminder at 10 is expected.
        foreach (var minutes in (int[])[30, 10, -5])
        {
            Game.Player.Market.EmptySlots.Add(new() { Id = 900 + minutes, SkipTime = now.AddMinutes(minutes) });
        }

        Game.Player.StoreOfferTimers.Add(new() { Id = 900, EndTime = { Value = now.AddMinutes(20) } });

        game.Stage.SetPaused(true);

        var scheduled = game.World.Notifications.Scheduled.Values;
        // Only the last part of each channel id is compared. The retention reminders fall after
        // one, three and seven days: 1440, 4320 and 10080 minutes.
        Assert.Equal(
            ["market 10", "crates 20", "garden 45", "retention 1440", "retention 4320", "retention 10080"],
            scheduled.Select(reminder => $"{reminder.ChannelId.Split('.')[^1]} {Math.Round(MinutesUntil(game, reminder))}"));
        var harvest = scheduled.Single(reminder => reminder.ChannelId == LocalNotificationController.GARDEN_CHANNEL_ID);
        Assert.Contains(Texts.Get(Game.ConfigManager.Get<PlantsConfig>().Plants[0].NameKey), harvest.Title + harvest.Text);
        // A remaining brace would mean that a placeholder in the text was never filled in.
        Assert.DoesNotContain("{", harvest.Title + harvest.Text);
        // Scheduled reminders are also kept in a file, which must disappear when they are
        // cancelled.
        Assert.Contains(harvest.Title, File.ReadAllText(game.World.Notifications.FilePath));

        game.Stage.SetPaused(false);
        Assert.Empty(game.World.Notifications.Scheduled);
        Assert.False(File.Exists(game.World.Notifications.FilePath));
    }

    [Theory]
    [InlineData("Market")]
    [InlineData("Crates")]
    [InlineData("Garden")]
    public void A_group_without_rows_is_reported_and_the_others_still_come(string group)
    {
        using var game = GameDriver.Prepare(Saves.AfterTutorial.With(save =>
            save.Plant(SaveBuilder.Sheet<PlantsConfig>().Plants[0].UniqueId, ripeIn: TimeSpan.FromMinutes(45))));
        var sheet = SaveBuilder.Sheet<LocalNotificationsConfig>();
        sheet.LocalNotifications.RemoveAll(row => row.Type == group);
        game.World.Sheets.Overrides["LocalNotificationsConfig.json"] = GameJson.Write(sheet);
        // The changed sheet takes effect through this restart; the timers are added afterwards, to
        // the player of the restarted game.
        game.Restart();
        var now = Game.TimeManager.Now;
        Game.Player.Market.EmptySlots.Add(new() { Id = 900, SkipTime = now.AddMinutes(10) });
        Game.Player.StoreOfferTimers.Add(new() { Id = 900, EndTime = { Value = now.AddMinutes(20) } });
        var missing = group.ToLowerInvariant();
        game.ExpectError($"No notifications were defined for {missing} group");

        game.Stage.SetPaused(true);

        // Retention has several reminders, so duplicates are removed; sorting then matches the
        // alphabetical list below.
        var channels = game.World.Notifications.Scheduled.Values.Select(one => one.ChannelId.Split('.')[^1]).Distinct().Order();
        Assert.Equal(((string[])["crates", "garden", "market", "retention"]).Where(channel => channel != missing), channels);
    }

    [Fact]
    public void A_plant_missing_from_its_sheet_is_reported_and_what_comes_after_the_garden_is_still_scheduled()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        // Takes the unripe plant with the lowest time and gives it an id that no sheet knows, so
        // that building the garden reminder fails.
        var growing = Game.Player.Plots.Select(plot => plot.Plant.Value).OfType<PlantData>()
            .Where(plant => !plant.HarvestReady.Value).MinBy(plant => plant.Time)!;
        growing.TypeId = "withered";
        // A truck still on its way has a reminder of its own. Finding it afterwards shows that the
        // error did not end the scheduling early.
        Game.Player.Truck!.CurrentShipment.IsArrived.Value = false;
        game.ExpectError("withered");

        game.Stage.SetPaused(true);

        var scheduled = game.World.Notifications.Scheduled.Values;
        Assert.DoesNotContain(scheduled, one => one.ChannelId == LocalNotificationController.GARDEN_CHANNEL_ID);
        var retention = scheduled.Where(one => one.ChannelId == LocalNotificationController.RETENTION_CHANNEL_ID);
        Assert.Equal([7, 8, 9, 13, 14], retention.Select(one => one.Id));
        Assert.Contains(scheduled, one => one.Id == ShipmentTruckNotificationController.STStartNotifId);
    }

    [Fact]
    public void The_switch_in_the_settings_is_saved_and_stops_every_reminder()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        game.Click("TopBarWindow/Settings");
        game.Click("SettingsWindow/Notifications");
        // The restart proves that the choice was saved and not merely held in memory.
        game.Restart();

        game.Stage.SetPaused(true);

        Assert.Empty(game.World.Notifications.Scheduled);
    }

    [Fact]
    public void The_toggle_flips_back_and_the_testers_reminder_comes_whatever_it_says()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var states = game.Record<NotificationsStateChangedMsg>();

        game.Send(new NotificationStateChangeRequestMsg());
        // Sent between the two toggles, while notifications are switched off, and still scheduled.
        game.Send(new InvokeLocalNotification());
        game.Send(new NotificationStateChangeRequestMsg());

        Assert.Equal([false, true], states.Select(state => state.State));
        Assert.False(Game.Player.AreNotificationsDisabled);
        var test = Assert.Single(game.World.Notifications.Scheduled.Values);
        Assert.Equal(
            (0, LocalNotificationController.RETENTION_CHANNEL_ID, "TEST title", "TEST MESSAGE", 0.2),
            (test.Id, test.ChannelId, test.Title, test.Text, Math.Round(MinutesUntil(game, test), 1)));
    }

    [Fact]
    public void With_the_master_switch_off_not_even_a_live_event_or_a_tester_schedules_anything()
    {
        using var game = GameDriver.Prepare(Saves.MiddleGame);
        // This switch comes from the settings sheet and not from the player. It stops even the
        // tester's reminder, which the player's own switch lets through.
        game.World.Sheets.Overrides["SettingsConfig.json"] = """{ "LOCAL_NOTIFICATION": false }""";
        game.Restart();

        game.Send(new InvokeLocalNotification());
        game.Stage.SetPaused(true);

        Assert.Empty(game.World.Notifications.Scheduled);
    }

    /// <summary>
    /// Ids 15, 17 and 19 fire at the next start; 16, 18 and 20 fire 24, 4 and 2 hours before the
    /// end. With the end in 10 hours, 18 comes at 6 and 20 at 8, while 16 would lie 14 hours back
    /// and is dropped. Below the unlock level 15 and 17 are missing, but 19 and the end reminders
    /// still come.
    /// </summary>
    [Theory]
    [InlineData(10, 30, true, "15:30 17:30 18:6 19:30 20:8")]
    [InlineData(30, null, true, "16:6 18:26 20:28")]
    [InlineData(1, -1, true, "")]
    [InlineData(null, null, true, "")]
    [InlineData(30, 40, false, "16:6 18:26 19:40 20:28")]
    public void Live_events_announce_starts_and_ends_that_are_still_ahead(
        int? endsInHours, int? nextInHours, bool isUnlocked, string expected)
    {
        using var game = GameDriver.Start(EventSaves.InSeason(2), EventPlay.Season);
        if (!isUnlocked)
        {
            Game.Player.Progression = new(Game.Constants.UNLOCK_FEATURE_LVL_SEASONAL - 1, 0);
        }

        var now = Game.TimeManager.Now;
        // A missing end becomes the earliest possible date and a missing start the latest; neither
        // may lead to a reminder.
        var end = endsInHours is { } ends ? now.AddHours(ends) : DateTime.MinValue;
        var next = nextInHours is { } starts ? now.AddHours(starts) : DateTime.MaxValue;
        Game.DataManager.SetData(new SeasonPassTransientData { EndTime = end, NextTime = next });
        Game.DataManager.SetData(new CrateAndKeyTransientData { EndTime = end, NextTime = next });
        Game.DataManager.SetData(new TLQTransientData { EndTime = end, NextTime = next });
        Game.Player.LiveOps.CrateAndKey.RoundId.Value = "round";

        game.Stage.SetPaused(true);

        var reminders = game.World.Notifications.Scheduled.Values.Where(reminder => reminder.Id is >= 15 and <= 20);
        Assert.Equal(expected, string.Join(' ', reminders.Select(one => $"{one.Id}:{Math.Round(MinutesUntil(game, one) / 60)}")));
    }

    /// <summary>
    /// A truck due a minute ago and not yet arrived gives id 21 after about 0.2 minutes, the short
    /// delay used for overdue times. An arrived truck leaving in three hours gives id 22 after 120
    /// minutes, one hour before departure.
    /// </summary>
    [Theory]
    [InlineData(false, 21, 0.2)]
    [InlineData(true, 22, 120)]
    public void The_truck_is_announced_and_what_is_overdue_comes_shortly_after_leaving(bool isArrived, int id, double minutes)
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var (now, shipment) = (Game.TimeManager.Now, Game.Player.Truck!.CurrentShipment);
        (shipment.IsArrived.Value, shipment.ArriveTime.Value, shipment.DepartTime.Value) = (isArrived, now.AddMinutes(-1), now.AddHours(3));
        (Game.Player.DailyLogin.NextBonus, Game.Player.TipJarFull.Value) = (now.AddDays(-1), now.AddMinutes(7));

        game.Stage.SetPaused(true);

        var scheduled = game.World.Notifications.Scheduled;
        Assert.Equal(id, Assert.Single(scheduled.Keys, key => key > 20));
        // Id 13 follows the tip jar, full in 7 minutes. Id 14 follows the daily bonus, which was
        // due yesterday and so comes after the same short delay.
        Assert.Equal([minutes, 7, 0.2], new[] { id, 13, 14 }.Select(key => Math.Round(MinutesUntil(game, scheduled[key]), 1)));
    }

    /// <summary>
    /// Measures against the driver's clock, not the system's, so the result does not depend on when
    /// the test runs. A time already past gives a negative number.
    /// </summary>
    private static double MinutesUntil(GameDriver game, LocalNotification reminder) =>
        (reminder.FireTime - game.Clock.GetUtcNow()).TotalMinutes;
}
