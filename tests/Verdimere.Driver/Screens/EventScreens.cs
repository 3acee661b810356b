/*
 * Lists the screens of the season and of the crate and key event. Besides a save and driver steps,
 * most entries carry options, since these screens depend on the date the game runs at as well as
 * on the save. OnTheTrack and InTheRound open their window first and then run the extra steps,
 * while Announce covers windows that come up by themselves.
 */
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Driver;

public static class EventScreens
{
    /// <summary>
    /// Copies the options of the season and moves only the clock, to three days after SeasonEnd.
    /// </summary>
    private static readonly DriverOptions Winter = EventPlay.Season with { Now = EventPlay.SeasonEnd.AddDays(3) };

    /// <summary>
    /// Claims the reward at index 2, the third entry of the track, on top of what InSeason sets up.
    /// </summary>
    private static readonly Save HalfWay = EventSaves.InSeason(level: 3, points: 41)
        .With(save => save.Player.LiveOps.SeasonalPass.Levels[2].IsRewardClaimed.Value = true);

    private static readonly Save AtTheTop = EventSaves.InSeason(level: 20)
        .With(save => save.Player.LiveOps.SeasonalPass.IsPremium.Value = true);

    public static IEnumerable<Screen> Seasons =>
    [
        new(nameof(SeasonalPassIntroWindow), Saves.MiddleGame, Announce<SeasonalPassIntroWindow>) { Options = EventPlay.Season },
        new($"{nameof(SeasonalPassIntroWindow)}-Winter", Saves.MiddleGame, Announce<SeasonalPassIntroWindow>) { Options = Winter },
        OnTheTrack(nameof(SeasonalPassProgressionWindow), HalfWay),
        OnTheTrack($"{nameof(SeasonalPassProgressionWindow)}-Top", AtTheTop) with { Options = Winter with { CanvasHeight = 2340 } },
        OnTheTrack(nameof(SeasonHelpWindow), HalfWay, game =>
        {
            game.Click("Info");
            game.WaitFor<SeasonHelpWindow>();
        }),
        OnTheTrack(nameof(SeasonalPassBuyPremiumWindow), HalfWay, game => game.OpenPremiumOffer()),
        OnTheTrack($"{nameof(SeasonalPassBuyPremiumWindow)}-Failed", HalfWay, game =>
        {
            // The expected error is declared before the clicks that lead to the declined purchase.
            game.ExpectError("Purchase failed");
            game.OpenPremiumOffer();
            game.Click("SeasonalPassBuyPremiumWindow/Buy");
            game.Choose("Decline");
            game.Wait(0.6f);
        }),
        new(nameof(SeasonalPassSurveyWindow), EventSaves.InSeason(), Announce<SeasonalPassSurveyWindow>),
        new("MarketWindow-SeasonOrder", EventSaves.InSeason().With(save => save.AddDeliverableSeasonOrder(14)), game => game.OpenMarket())
        {
            Options = EventPlay.Season,
        },
        new(nameof(TimeLimitedQuestDetailsWindow), EventSaves.InSeason(), Announce<TimeLimitedQuestDetailsWindow>)
        {
            Options = EventPlay.TimedQuests,
        },
    ];

    public static IEnumerable<Screen> CrateAndKey =>
    [
        new("GardenWindow-LiveEvents", EventSaves.WithEveryHint, game => game.Wait(2)) { Options = EventPlay.CrateAndKey },
        new(nameof(CrateAndKeyIntroWindow), EventSaves.InSeason(), Announce<CrateAndKeyIntroWindow>) { Options = EventPlay.CrateAndKey },
        InTheRound("", crates: 2, keys: 1),
        InTheRound("-NoKey", crates: 2, keys: 0),
        InTheRound("-NoCrate", crates: 0, keys: 1) with { Options = EventPlay.CrateAndKey.InTheLastHour },
        InTheRound("-Opened", crates: 1, keys: 1, game => game.UnlockCrate()),
    ];

    /// <summary>
    /// Only waits and clicks nothing, so the save and the options must be such that the game
    /// announces the window on its own.
    /// </summary>
    private static void Announce<T>(GameDriver game)
        where T : WindowBase => game.WaitForAnnouncement<T>();

    /// <summary>
    /// Joined delegates run in order, so the track is open before the extra steps start, and a null
    /// adds nothing. An entry that sets Options through a with expression replaces the season
    /// options set here as a whole, which is why the top of the track starts from Winter again to
    /// change its height.
    /// </summary>
    private static Screen OnTheTrack(string name, Save save, Action<GameDriver>? then = null) =>
        new(name, save, (game => game.OpenSeasonTrack()) + then) { Options = EventPlay.Season };

    /// <summary>
    /// The suffix goes after the window's name, so an empty one gives plain CrateAndKeyWindow.
    /// </summary>
    private static Screen InTheRound(string suffix, int crates, int keys, Action<GameDriver>? then = null) =>
        new(nameof(CrateAndKeyWindow) + suffix, EventSaves.InCrateAndKeyRound(crates, keys), (game => game.OpenCrateAndKey()) + then)
        {
            Options = EventPlay.CrateAndKey,
        };
}
