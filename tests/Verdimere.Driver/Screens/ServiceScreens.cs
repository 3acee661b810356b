/*
 * Lists the screens of the services around the game: survey, rating, help and the debug tools.
 * Most start from the middle-game save and open their window directly or by a message, then wait a
 * fixed time. Only the DebugWindow screen launches the game itself, because it is reached through
 * a launch link.
 */
using Verdimere.Debug;
using Verdimere.Offline;
using Verdimere.Online;

namespace Verdimere.Driver;

public static class ServiceScreens
{
    public static IEnumerable<Screen> All =>
    [
        new(nameof(SurveyWindow), Saves.MiddleGame, InviteToSurvey),
        new($"{nameof(LocalSheet)}-Survey", Saves.MiddleGame, game =>
        {
            // Answering yes in the survey window is what brings up the local sheet, so the
            // invitation must be on show first.
            InviteToSurvey(game);
            game.Click("SurveyWindow/Yes");
            game.Wait(1);
        }),
        Rating(nameof(RateUsWindow), RateUsPanel.Enjoy),
        Rating($"{nameof(RateUsWindow)}-Feedback", RateUsPanel.Feedback),
        new($"{nameof(LocalSheet)}-Rating", Saves.MiddleGame, game =>
        {
            game.World.Support.ForceShow();
            game.Wait(1);
        }),
        new($"{nameof(LocalSheet)}-Help", Saves.MiddleGame, game =>
        {
            game.Send(new HelpshiftReportMsg());
            game.Wait(1);
        }),
        new(nameof(DebugWindow), Saves.MiddleGame, game =>
        {
            // The key in the server's settings must equal the one in the link below, and must be
            // set before the launch that checks it.
            game.World.Server.Settings = new OfflineSettings { DebugKey = "key" };
            game.Launch("verdimere://debug?key=key&environment=staging");
            game.FinishLoading();
        })
        { StartsLoaded = false },
        Panel(nameof(DebugPanel), nameof(DebugOptions.AddHC)),
        Panel($"{nameof(DebugPanel)}-Miscellaneous", nameof(DebugOptions.GetServerAndPlayerData)),
        Panel($"{nameof(DebugPanel)}-Time", nameof(DebugOptions.ResetTime)),
    ];

    /// <summary>
    /// Serves both as a whole screen and as the first step of the survey sheet, so it ends as soon
    /// as the window is there.
    /// </summary>
    private static void InviteToSurvey(GameDriver game)
    {
        Game.WindowsManager.Open<SurveyWindow>();
        game.WaitFor<SurveyWindow>();
    }

    private static Screen Rating(string name, RateUsPanel panel) => new(name, Saves.MiddleGame, game =>
    {
        Game.WindowsManager.Open<RateUsWindow, OpenRateUsPanelMsg>(new(panel));
        game.Wait(1.5f);
    });

    /// <summary>
    /// The action is the name of a DebugOptions member; the callers use nameof, so renaming a
    /// member cannot leave a stale name behind. These screens run with the development options.
    /// </summary>
    private static Screen Panel(string name, string action) => new(name, Saves.MiddleGame, game =>
    {
        game.RunOption(action);
        game.Wait(0.3f);
    })
    { Options = DebugDriving.Development };
}
