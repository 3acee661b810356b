/*
 * Lists the screens of the quests and of the two daily login calendars. Quest screens start from
 * Busy, calendar screens from Calendar with a chosen day. The classic calendar is chosen before
 * the launch, so its screens go through Classic, which does the loading that Screen.PlayOn
 * otherwise does.
 */
using Verdimere.Progress;

namespace Verdimere.Driver;

public static class QuestScreens
{
    public static IEnumerable<Screen> All =>
    [
        new("GardenWindow-Quests", Busy, game =>
        {
            game.AddTimedQuest("tlq_market_day", TimeSpan.FromHours(30));
            game.Wait(1);
        }),
        new(nameof(QuestsWindow), Busy, game =>
        {
            game.AddTimedQuest("tlq_market_day", TimeSpan.FromHours(30));
            game.OpenQuests();
        }),
        new(nameof(QuestDetailsWindow), Busy, game => game.OpenQuest("kessa_wedding")),
        new("QuestDetailsWindow-Completed", Busy, game => game.OpenQuest("deco_flowers_bench")),
        new(nameof(DailyLogin2Window), Calendar(day: 2), game => game.Wait(3.5f)),
        new("DailyLogin2Window-Waiting", Calendar(day: 5, TimeSpan.FromHours(7.5)), game =>
        {
            // Nothing is due for another seven and a half hours, so the calendar is opened by
            // hand; the screens with a due day only wait for it.
            game.OpenCalendar();
            game.Wait(1);
        }),
        new("DailyLogin2Window-Reward", Calendar(day: 7), game =>
        {
            game.Click("Calendar/Claim");
            game.Wait(0.8f);
        }),
        new("DailyLogin2Window-Rewards", Calendar(day: 7), game =>
        {
            game.Click("Calendar/Claim");
            // Waits for the panel itself rather than a fixed time, as it follows the reward
            // pictured in the screen above.
            game.WaitUntil(game.Shows<DailyLoginRewardsPanelView>);
            game.Wait(1);
        }),
        Classic(nameof(DailyLoginWindow), game => game.Wait(1.5f)),
        Classic("DailyLoginWindow-Reward", game =>
        {
            game.Click("Calendar/Claim");
            game.Wait(1.2f);
        }),
    ];

    private static Save Busy => Saves.MiddleGame.With(save =>
    {
        save.AddCompletedQuest("deco_flowers_bench");
        save.AddQuest("kessa_wedding", 0, 1);
    });

    /// <summary>
    /// Leaving out dueIn gives a zero time span, so the day's reward is due at once. Entry 3 is
    /// added to ClaimedRV whatever the day.
    /// </summary>
    private static Save Calendar(int day, TimeSpan dueIn = default) => Saves.MiddleGame.With(save =>
    {
        save.SetCalendar(day, dueIn);
        save.Player.DailyLogin.ClaimedRV.Add(3);
    });

    /// <summary>
    /// Show runs only once the window is there, so the waits passed in count from that moment and
    /// not from the launch.
    /// </summary>
    private static Screen Classic(string name, Action<GameDriver> show) => new(name, Calendar(day: 1), game =>
    {
        game.UseClassicCalendar();
        game.Launch();
        game.FinishLoading();
        game.WaitFor<DailyLoginWindow>();
        show(game);
    })
    { StartsLoaded = false };
}
