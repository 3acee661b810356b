/*
 * Runs the loading phase of a whole game under a controlled clock. Most tests prepare a save,
 * launch, subscribe to messages and only then call FinishLoading, because messages sent before a
 * subscription would be missed. They check the bar, the read-ahead priority, the timing of the
 * milestones and a failing server. The garden choice is tested apart, with its dialogs added to
 * the scene of a game that is already running.
 */
using Verdimere.Online;

namespace Verdimere.Tests;

public sealed class LoadingWindowTests
{
    [Fact]
    public void The_bar_never_runs_back_and_the_screen_is_unloaded_at_the_end()
    {
        using var game = GameDriver.Prepare(Saves.AfterTutorial);
        game.Launch();
        var bar = game.Find<LoadingBar>();
        var values = new List<float>();
        bar.EachFrame(_ => values.Add(bar.Value));
        Assert.Equal(1, ((Button)game.Find("LoadingWindow/Support")).PressedScale);

        game.FinishLoading();

        // Comparing the list with its own sorted copy proves that no value is lower than the one
        // before; equal neighbours are allowed.
        Assert.Equal(values.Order(), values);
        Assert.Equal(1, values[^1]);
        Assert.Null(Game.WindowsManager.Find<LoadingWindow>());
    }

    [Fact]
    public void Pictures_are_read_ahead_eagerly_behind_the_loading_screen_and_gently_once_play_begins()
    {
        using var game = GameDriver.Prepare(Saves.AfterTutorial);
        game.Launch();
        var assets = Game.Scene.Stage.Assets;
        var queued = LoadingPriority.Normal;
        // The priority is captured when the message arrives, since it has already dropped by the
        // time FinishLoading returns. Starting from Normal makes the test fail if the message
        // never comes.
        Game.Messenger.Subscribe<LoadingWindowInitialized>(_ => queued = assets.BackgroundPriority);

        game.FinishLoading();

        Assert.Equal((LoadingPriority.High, LoadingPriority.BelowNormal), (queued, assets.BackgroundPriority));
    }

    [Fact]
    public void Each_milestone_comes_half_a_second_after_what_it_waits_for_and_the_screen_opens_after_another_1_25()
    {
        using var game = GameDriver.Prepare(Saves.AfterTutorial);
        game.Launch();
        var start = game.Clock.GetUtcNow();
        var heard = new Dictionary<Type, double>();
        // TryAdd keeps the first time a type is heard, in seconds since launch; later repeats
        // change nothing.
        void Note(Type type) => heard.TryAdd(type, (game.Clock.GetUtcNow() - start).TotalSeconds);
        Game.Messenger.Subscribe<ValidatePlayerDataFinishedMsg>(_ => Note(typeof(ValidatePlayerDataFinishedMsg)));
        Game.Messenger.Subscribe<ServerResponsesReady>(_ => Note(typeof(ServerResponsesReady)));
        Game.Messenger.Subscribe<LoadingComplete>(_ => Note(typeof(LoadingComplete)));
        Game.Messenger.Subscribe<StartLoadingCompleteSequence>(_ => Note(typeof(StartLoadingCompleteSequence)));
        // Filed under the type of the window that closed, which is why the loading screen's end is
        // looked up by typeof(LoadingWindow).
        Game.Messenger.Subscribe<WindowCloseEvent>(closed => Note(closed.Type));

        game.FinishLoading();
        game.Wait(0.1f);

        var validated = heard[typeof(ValidatePlayerDataFinishedMsg)];
        // The later of two conditions counts. With validation at 2.0 and responses at 3.0,
        // LoadingComplete is due at 2.5, bothIn is 3.0, the closing sequence starts at 3.5 and the
        // window closes at 4.75.
        var bothIn = Math.Max(validated + 0.5, heard[typeof(ServerResponsesReady)]);
        Assert.Equal(validated + 0.5, heard[typeof(LoadingComplete)], 0.04);
        Assert.Equal(bothIn + 0.5, heard[typeof(StartLoadingCompleteSequence)], 0.04);
        Assert.Equal(bothIn + 0.5 + 1.25, heard[typeof(LoadingWindow)], 0.04);
    }

    [Fact]
    public void Of_two_gardens_the_one_picked_last_is_confirmed_while_the_bar_waits()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var dialogs = game.Scene.Add(new LoadingDialogs { SortOrder = (int)RenderOrder.Loading });
        var (decisions, reports) = (game.Record<OnMergeAccountMsg>(), game.Record<OverriddenPlayerDataMsg>());
        dialogs.ShowBar(new SetLoadingBar(0.7f, 5));
        var linked = new PlayerDataComparer { Progression = new(12, 0) };
        linked.SoftCurrency.Set(2500);
        dialogs.AskWhichGarden(new(new PlayerDataComparer(), linked, "", ""));

        game.Click("UseLocal");
        // Takes back the first pick, so the second one is what Confirm settles.
        game.Click("Cancel");
        game.Click("UseServer");
        Assert.Contains("Level 12", dialogs.ShownTexts());
        Assert.Contains("2500", dialogs.ShownTexts());
        Assert.All(dialogs.Descendants().OfType<Button>(), button => Assert.Equal(1, button.PressedScale));
        // The bar must still stand exactly where it was set, and may pass 0.7 only after the
        // confirmation.
        Assert.Equal(0.7f, dialogs.Bar.Value);
        game.Click("Confirm");
        game.Wait(0.3f);

        // Single also proves that the cancelled pick sent no message of its own.
        Assert.False(Assert.Single(decisions).UseOnMergeA);
        Assert.False(Assert.Single(reports).UseLocalOnMerge);
        Assert.True(dialogs.Bar.Value > 0.7f);
    }

    [Fact]
    public void A_server_failure_keeps_the_screen_up_and_play_from_starting()
    {
        using var game = GameDriver.Prepare(Saves.AfterTutorial);
        game.Launch();
        game.Find<LoadingBar>();
        var starts = game.Record<LoadingComplete>();

        game.Send(new ServerResponsesFailed(FailErrorCodes.Configs));
        // Five seconds leave ample time for a wrongly started game to show itself.
        game.Wait(5);

        Assert.Empty(starts);
        Assert.True(game.IsOpen<LoadingWindow>() && game.IsOpen<NoConnectionPopupWindow>());
    }
}
