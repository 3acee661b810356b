/*
 * Runs the whole game through GameDriver and checks what only shows when its managers work
 * together: queued windows, restarts, the clock, error reports, countdown prices and picture
 * lookups. A test starts a game from a save, steps or waits through frames, and reads the current
 * run through the static members of Game. Those members point to new managers after a restart, so
 * tests that compare runs take their references beforehand. A few tests need no game and use a
 * ResourceManager or a feature directly. The helpers at the end hold ended runs by weak references
 * to see whether they can be collected.
 */
using System.Runtime.CompilerServices;
using Verdimere.Garden;
using Verdimere.Online;

namespace Verdimere.Tests;

public sealed class RunningGameTests
{
    [Fact]
    public void Three_queued_windows_of_one_kind_are_all_shown_in_turn()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // Lets the tasks queued by the start finish first, so that only the three windows below
        // are in play.
        game.WaitUntil(() => Game.QueueManager.IsIdle);
        string[] pages = ["https://example.org/1", "https://example.org/2", "https://example.org/3"];
        foreach (var page in pages)
        {
            Game.QueueManager.PushQueueableWindow<ForceUpdateWindow, ForceUpdateWindowParam>(
                new(ApiUpdateCheckAction.RECOMMEND, page),
                TaskPriority.dialogue);
        }

        foreach (var _ in pages)
        {
            // A later listener is what carries a close event on to the next task.
            game.WaitFor<ForceUpdateWindow>();
            game.Record<WindowCloseEvent>();
            game.Click("ForceUpdateWindow/Update");
            // The click on Update opens the link but leaves the window up, so Cancel is needed to
            // close it and let the next one start.
            game.Click("ForceUpdateWindow/Cancel");
            game.Wait(0.5f);
        }

        Assert.Equal(pages, game.Platform.OpenedLinks);
        Assert.True(Game.QueueManager.IsIdle);
    }

    [Fact]
    public void A_restart_makes_new_managers_and_keeps_the_registries_and_the_first_runs_positions()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // Taken before the restart, because Game's members are replaced by it. ToList copies the
        // plots, so the later comparison is not between the registry and itself.
        var (bus, clock, registry, plots) = (Game.Messenger, Game.TimeManager, Game.PlotsProvider, Game.PlotsProvider.Products.ToList());
        var heardBefore = new List<GamePauseMsg>();
        bus.Subscribe<GamePauseMsg>(heardBefore.Add);

        game.Send(new RestartGameMsg());
        game.FinishLoading();
        // Causes pause messages on the new messenger. The list subscribed to the old one must stay
        // empty, which shows that the two are not connected.
        game.Minimise(TimeSpan.FromSeconds(1));

        Assert.NotSame(bus, Game.Messenger);
        Assert.NotSame(clock, Game.TimeManager);
        Assert.Same(registry, Game.PlotsProvider);
        Assert.Equal(plots, Game.PlotsProvider.Products.ToList());
        Assert.Empty(heardBefore);
        Assert.False(Game.GardenCamera.IsDestroyed);
        Assert.Same(game.Find<DraggableCamera>(), Game.GardenCamera);
    }

    [Fact]
    public void Nothing_keeps_a_run_that_has_ended_neither_while_the_next_runs_nor_once_the_game_is_closed()
    {
        var (restarted, closed) = EndTwoRuns();

        Assert.Equal((false, false), restarted);
        Assert.Equal((false, false), closed);
    }

    /// <summary>
    /// The scene is read after each of three steps: two show the boot scene and the third the main
    /// one. That scene must be a new object as well as the one Game.Scene returns.
    /// </summary>
    [Fact]
    public void A_restart_shows_the_boot_scene_for_two_frames_and_then_the_main_scene()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var before = game.Stage.Scene;
        game.Send(new RestartGameMsg());

        List<string> shown = [];
        for (var frame = 0; frame < 3; frame++)
        {
            game.Step();
            shown.Add(game.Stage.Scene!.Name);
        }

        Assert.Equal(["BootScene", "BootScene", Game.Scene.Name], shown);
        Assert.NotSame(before, Game.Scene);
        Assert.Same(game.Stage.Scene, Game.Scene);
    }

    /// <summary>
    /// StrayWindow has no row, so its task must end without a window. Both tasks share a priority
    /// and run in push order, so the question is sent only if the first one let go.
    /// </summary>
    [Fact]
    public void A_window_without_a_row_does_not_hold_up_the_queue()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var questions = game.Record<Question>();
        // Answers at once, which ends the message task and lets the queue become idle.
        Game.Messenger.Subscribe<Question>(_ => game.Send(new Answer()));

        Game.QueueManager.Push(new WindowTask<StrayWindow>(TaskPriority.introScene));
        Game.QueueManager.Push(new MessageTask<Question, Answer>(TaskPriority.introScene));
        game.WaitUntil(() => Game.QueueManager.IsIdle);

        Assert.Single(questions);
    }

    /// <summary>
    /// While the update window is open, neither an early Answer nor the close event of another
    /// window type may move the queue on. The message task sends its question only after Cancel,
    /// and then holds the queue until an Answer arrives.
    /// </summary>
    [Fact]
    public void A_task_hears_only_its_own_ending_and_only_once_it_has_started()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.WaitUntil(() => Game.QueueManager.IsIdle);
        var questions = game.Record<Question>();
        Game.QueueManager.PushQueueableWindow<ForceUpdateWindow, ForceUpdateWindowParam>(
            new(ApiUpdateCheckAction.RECOMMEND, "https://example.org/1"),
            TaskPriority.dialogue);
        Game.QueueManager.Push(new MessageTask<Question, Answer>(TaskPriority.dialogue));
        game.WaitFor<ForceUpdateWindow>();
        game.Send(new Answer());
        game.Send(new WindowCloseEvent(typeof(StrayWindow)));
        game.Wait(0.5f);
        Assert.Empty(questions);

        game.Click("ForceUpdateWindow/Cancel");
        game.WaitUntil(() => questions.Count == 1);
        Assert.False(Game.QueueManager.IsIdle);

        game.Send(new Answer());
        Assert.True(Game.QueueManager.IsIdle);
    }

    [Fact]
    public void A_controller_that_fails_is_skipped_and_none_is_made_twice()
    {
        using var log = new LogRecorder();

        Assert.IsType<Sound>(Assert.Single(new ShakyFeature().Controllers));
        // The log entry begins with the constructor's own exception, not with a wrapper put round
        // it by reflection.
        Assert.StartsWith("System.InvalidOperationException: Broken.", Assert.Single(log.Errors));
    }

    /// <summary>
    /// The saved 3600 s give one hour and the minimised time two more. The upper bound of 3.01
    /// hours leaves 36 seconds for the frames that run meanwhile.
    /// </summary>
    [Fact]
    public void The_saved_offset_and_time_spent_minimised_both_move_the_clock()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.Player.TimeTravel.Value = 3600));
        var pauses = game.Record<GamePauseMsg>();

        game.Minimise(TimeSpan.FromHours(2));

        Assert.Equal([new(true), new(false)], pauses);
        Assert.InRange((Game.TimeManager.Now - game.Options.Now).TotalHours, 3, 3.01);
    }

    [Fact]
    public void The_saved_offset_moves_the_clock_only_from_the_end_of_loading_on()
    {
        using var game = GameDriver.Prepare(Saves.AfterTutorial.With(save => save.Player.TimeTravel.Value = 3600));
        game.Launch();
        game.Step();
        var before = (Game.TimeManager.Now - game.Options.Now).TotalHours;
        var heard = new List<double>();
        // Reads the clock inside the handler, which shows that the offset is already in force when
        // LoadingComplete is delivered. One step after launch it was not.
        Game.Messenger.Subscribe<LoadingComplete>(_ => heard.Add((Game.TimeManager.Now - game.Options.Now).TotalHours));

        game.FinishLoading();

        Assert.InRange(before, -0.01, 0.01);
        Assert.InRange(Assert.Single(heard), 1, 1.01);
    }

    /// <summary>
    /// Two minutes pass while loading is under way, and FinishLoading must still succeed.
    /// Afterwards the stage must no longer run while paused.
    /// </summary>
    [Fact]
    public void A_start_that_is_minimised_runs_into_no_time_out()
    {
        using var game = GameDriver.Prepare(Saves.AfterTutorial);
        game.Launch();
        game.Step();

        game.Minimise(TimeSpan.FromMinutes(2));

        game.FinishLoading();
        Assert.False(game.Stage.RunsWhilePaused);
    }

    [Fact]
    public void A_survived_error_goes_to_the_crash_reporter_and_not_to_the_log()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        List<string> reports = [];
        game.World.Publisher.Reported += report => reports.Add(report.Message);

        CrashLog.ErrorFormat("{0} weeds", 3);

        Assert.Equal(["[GameLog]3 weeds"], reports);
        Assert.Equal("now", Assert.Throws<InvalidOperationException>(() => CrashLog.LogEditor("now")).Message);
    }

    /// <summary>
    /// Returning the task makes xUnit wait for it and report its failure.
    /// </summary>
    [Fact]
    public Task Every_generic_class_that_the_game_closes_and_every_view_can_be_compiled_ahead() => CodeAhead.Start();

    /// <summary>
    /// The array is larger than the managed heap by 64 MiB, so the first fade finds enough growth
    /// to collect. The second follows directly with little new memory, so exactly one log entry is
    /// expected.
    /// </summary>
    [Fact]
    public void Garbage_is_collected_under_a_fade_only_when_enough_has_piled_up()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var pile = new byte[GC.GetTotalMemory(forceFullCollection: false) + (64 << 20)];
        game.Logged.Clear();

        game.Send(new StartFadeOutMsg());
        game.Send(new StartFadeOutMsg());

        Assert.Single(game.Logged, entry => entry.ToString().Contains("Full GC Collect at"));
        // Keeps the array reachable up to here; otherwise it could be freed before the fades and
        // the growth would be gone.
        GC.KeepAlive(pile);
    }

    /// <summary>
    /// Parts of a second are cut off, not rounded: 3599.9 gives 59m 59s. 86,700 s is one day and
    /// five minutes, shown with its zero hours. A negative span shows only its seconds part, so
    /// minus 1 h 5 min 3 s becomes -3s.
    /// </summary>
    [Fact]
    public void Countdowns_show_their_two_largest_units_and_any_wait_costs_a_gem()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        double[] seconds = [86_700, 86_399, 3599.9, 59.9, 0, -3903];

        Assert.Equal(
            ["1d 0h", "23h 59m", "59m 59s", "59s", "0s", "-3s"],
            seconds.Select(span => TimeSpan.FromSeconds(span).ToTimeFormat()));
        Assert.Equal((0, 1), (TimeSpanHelper.GetHardCurrencyRequirement(0), TimeSpanHelper.GetHardCurrencyRequirement(0.001)));
    }

    /// <summary>
    /// The price is the multiplier times the seconds raised to the exponent. 2.5 × 60^0 = 2.5 gives
    /// 3, where rounding to even would give 2, and 0.5 × 3 = 1.5 gives 2. 0.1 × 2 = 0.2 would round
    /// to 0 but is raised to 1, while a negative wait costs nothing.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0f, 60, 3)]
    [InlineData(0.5f, 1f, 3, 2)]
    [InlineData(0.1f, 1f, 2, 1)]
    [InlineData(2.5f, 0f, -1, 0)]
    public void A_skipped_wait_costs_its_curve_rounded_with_halves_up(float mult, float exp, double seconds, int gems)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        Assert.True(Game.ConfigManager.TryRegisterConfig(
            FormattableString.Invariant($"{{HARD_CURRENCY_CURVE_MULT:{mult},HARD_CURRENCY_CURVE_EXP:{exp}}}"), typeof(ConstantsConfig)));

        Assert.Equal(gems, TimeSpanHelper.GetHardCurrencyRequirement(seconds));
    }

    /// <summary>
    /// The two lookups report a miss differently: the doober image logs only a warning with its id,
    /// the board background an error with the full address.
    /// </summary>
    [Fact]
    public void A_missing_picture_is_named_by_its_address_and_a_probe_stays_quiet()
    {
        using var log = new LogRecorder();
        var resources = new ResourceManager(StageDriver.Content);

        Assert.Null(resources.GetDooberImage("x"));
        Assert.Null(resources.GetBoardTopBG("x"));

        Assert.Equal(["Failed to load asset - Assets/_RuntimeAssets/Boards/BG/x/x_top.png"], log.Errors);
        Assert.Equal(
            ["Failed to load Doober Image:x"],
            log.Entries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message));
        Assert.All(resources.GetWeedSprites(), Assert.NotNull);
        Assert.Same(resources.GetWeedSprites(), resources.GetWeedSprites());
    }

    [Theory]
    [InlineData("customer", "Customers/customer_x.png")]
    [InlineData("category", "DIYCategories/garden_x.png")]
    [InlineData("character", "Characters/c_x/happy.png")]
    [InlineData("season", "SeasonalPass/s_x/bg_season_deal.png")]
    [InlineData("spawner", "Spawners/x.png")]
    [InlineData("broken", "DecorationRenders/x_broken.png")]
    public void Each_kind_of_picture_is_looked_for_at_its_own_address(string kind, string address)
    {
        using var log = new LogRecorder();
        var resources = new ResourceManager(StageDriver.Content);

        Assert.Null(kind switch
        {
            "customer" => resources.GetCustomerIcon("x"),
            "category" => resources.GetDIYCategoryIcon("Garden_X"),
            "character" => resources.GetCharacterImage("c_x", "happy"),
            "season" => resources.GetSeasonImage("s_x", SeasonImageType.bg_season_deal),
            "spawner" => resources.GetSpawnerImage("x"),
            _ => resources.GetDecorationBrokenRenderImage("x"),
        });

        Assert.Equal(["Failed to load asset - Assets/_RuntimeAssets/" + address], log.Errors);
    }

    // Each run is reached only through weak references here, so that nothing but the game itself could keep it. The first is
    // looked at while the second runs; the second once it is closed, with the stage that it ran on still alive.
    private static ((bool Scene, bool Sheets) Restarted, (bool Scene, bool Sheets) Closed) EndTwoRuns()
    {
        // The driver and its locals are gone once this call returns, so they cannot keep the
        // second run alive during the check below.
        var (stage, restarted, second) = RestartAndClose();
        var closed = second.Kept();
        GC.KeepAlive(stage);
        return (restarted, closed);
    }

    /// <summary>
    /// Inlining could leave the driver in the caller's frame, where it might keep the closed run
    /// reachable.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Stage Stage, (bool Scene, bool Sheets) Restarted, Run Closed) RestartAndClose()
    {
        using var game = GameDriver.Start(Saves.LateGame);
        game.OpenShop();
        var first = Run.Of(game);
        game.Send(new RestartGameMsg());
        game.FinishLoading();
        game.OpenMarket();
        var second = Run.Of(game);
        // Must come before Quit, since the first run is to be judged while the second is still
        // running.
        var restarted = first.Kept();
        game.Quit();
        return (game.Stage, restarted, second);
    }

    private readonly record struct Run(WeakReference Scene, WeakReference Sheets)
    {
        /// <summary>
        /// Kept out of line so that the strong references to the scene and the config manager end
        /// with this call and do not linger in the caller's frame.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static Run Of(GameDriver game) => new(new WeakReference(game.Scene), new WeakReference(Game.ConfigManager));

        /// <summary>What of the run is left alive by a full collection once the work that it set going on other threads (a sheet
        /// being parsed, a picture being drawn) has had time to end.</summary>
        public (bool Scene, bool Sheets) Kept()
        {
            // A lambda in a struct cannot capture this, so it works on a copy, which holds the
            // same weak references.
            var run = this;
            SpinWait.SpinUntil(
                () =>
                {
                    GC.Collect();
                    GC.WaitForPendingFinalizers();
                    // The second collection takes objects that were held until their finalizers
                    // had run.
                    GC.Collect();
                    return !run.Scene.IsAlive && !run.Sheets.IsAlive;
                },
                TimeSpan.FromSeconds(10));
            // Read again whether the wait succeeded or ran out after ten seconds, so a true names
            // the part that is still alive.
            return (Scene.IsAlive, Sheets.IsAlive);
        }
    }

    private readonly record struct Question : IMessage;

    private readonly record struct Answer : IMessage;

    private sealed class StrayWindow : WindowBase;

    private sealed class Sound : BaseController;

    private sealed class Broken : BaseController
    {
        public Broken() => throw new InvalidOperationException("Broken.");
    }

    private sealed class ShakyFeature : FeatureBase
    {
        public ShakyFeature()
        {
            // The failing controller comes first, so finding Sound afterwards shows that the
            // feature carried on. Adding Sound twice must leave one.
            AddController<Broken>();
            AddController<Sound>();
            AddController<Sound>();
        }
    }
}
