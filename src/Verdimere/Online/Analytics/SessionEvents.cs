/*
 * Measures the start-up in three steps, tells the publisher's library when a board opens and
 * closes, and reports account changes. Step "001" goes out in the constructor, "002" when the
 * loading window is ready and "003" when loading completes. The last two handlers cancel their own
 * subscriptions, so each step is sent once. Completing the loading also starts the watch on the
 * counters of ads seen.
 */
using System.Globalization;
using Verdimere.Board;
using Verdimere.Shop;

namespace Verdimere.Online;

/// <summary>The start-up, the visits to a board, the account, and the milestones of ads seen.</summary>
internal sealed class SessionEvents : AnalyticEvents
{
    private const int GamesForTheAchievement = 10;

    /// <summary>
    /// Taken before the constructor's body runs, so that step "001" already has a start to measure
    /// from.
    /// </summary>
    private readonly long _startedAt = Game.Host.TimeProvider.GetTimestamp();
    private readonly IDisposable _loadingInitialized;
    private readonly IDisposable _loadingCompleted;

    public SessionEvents(AnalyticManager manager)
        : base(manager)
    {
        On<WindowOpenEvent>(OnWindowOpened);
        On<WindowCloseEvent>(OnWindowClosed);
        OnGameStartEvent("001");
        _loadingInitialized = Game.Messenger.Subscribe<LoadingWindowInitialized>(OnLoadingInitialized);
        _loadingCompleted = Game.Messenger.Subscribe<StartLoadingCompleteSequence>(OnLoadingCompleted);
        Report<NewUserIdMsg>("NewUserId", user => [("old_id", user.OldId), ("new_id", user.NewId)]);
        Report<FBEvent>("SocialLogin", social => [("action_taken", social.Login ? "login" : "logout")]);
        // The space at the end is part of the event's name, on which reports are built.
        Report<OverriddenPlayerDataMsg>("StateOverride ", choice => [("chosen_state", choice.UseLocalOnMerge ? "device" : "cloud")]);
    }

    private static void OnWindowOpened(WindowOpenEvent opened)
    {
        if (opened.Type == typeof(BoardWindow))
        {
            OrvaneTrumo.OnGameStarted();
        }
    }

    private void OnWindowClosed(WindowCloseEvent closed)
    {
        if (closed.Type != typeof(BoardWindow))
        {
            return;
        }

        OrvaneTrumo.OnGameFinished(score: 0);
        // Tests for equality, so counts beyond 10 do not send the achievement again.
        if (AnalyticsStorageHelper.GetGameCount() == GamesForTheAchievement)
        {
            TrackStandard("unlock_achievement", ("achievement_id", "10_games_played"));
        }
    }

    private void OnLoadingInitialized(LoadingWindowInitialized message)
    {
        OnGameStartEvent("002");
        _loadingInitialized.Dispose();
    }

    private void OnLoadingCompleted(StartLoadingCompleteSequence message)
    {
        var (history, tokens) = (Player.HistoricalData, Manager.Tokens);
        // The smallest date marks a player whose first start is not yet recorded; a recorded one
        // is kept. The tutorial's elapsed time is measured from it.
        if (history.FirstTimePlayed == DateTime.MinValue)
        {
            history.FirstTimePlayed = Game.TimeManager.Now;
        }

        WatchMilestones(history.FSViewed, tokens.Interstitial2, tokens.Interstitial4, tokens.Interstitial6);
        WatchMilestones(history.RVWatched, tokens.RewardedVideo2, tokens.RewardedVideo4, tokens.RewardedVideo6);
        OnGameStartEvent("003");
        // Without this, a second message would watch the counters twice and send each milestone
        // double.
        _loadingCompleted.Dispose();
    }

    /// <summary>
    /// The first value delivered is dropped, so a stored count replayed on subscribing is not taken
    /// for a new ad. Counts 2, 4 and 6 map to their tokens, and others become null and are filtered
    /// out: from a stored 3, the next ad gives 4 and sends the fourth's token.
    /// </summary>
    private void WatchMilestones(Observable<int> counter, string second, string fourth, string sixth) => counter.Skip(1)
        .Select(count => count switch { 2 => second, 4 => fourth, 6 => sixth, _ => null })
        .WhereNotNull()
        .Subscribe(Manager.TrackAdjustEvent);

    private void OnGameStartEvent(string step)
    {
        var seconds = Game.Host.TimeProvider.GetElapsedTime(_startedAt).TotalSeconds;
        Track("GameStart", ("step", step), ("sec_elapsed", seconds.ToString(CultureInfo.CurrentCulture)));
    }
}
