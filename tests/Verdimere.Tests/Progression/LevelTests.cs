/*
 * Checks how experience turns into levels and what a rise sets off on screen and in the saved
 * player. The first test calls the helper on a built player with a small sheet of its own; the
 * others start a whole game, change its state and read back messages, windows and crates. In
 * those, the player lives in the static Game, so the game must be started before the progression
 * is touched and is read again after a restart.
 */
using Verdimere.Progress;
using Verdimere.Tutorial;

namespace Verdimere.Tests;

public sealed class LevelTests
{
    /// <summary>
    /// Looked up at each use, so after a restart it gives the reloaded player's progression and not
    /// the one from before.
    /// </summary>
    private static Progression Progression => Game.Player.Progression;

    /// <summary>
    /// A lazy query over the live inventory: it has to be copied with ToList before a change if the
    /// old contents are to be compared later.
    /// </summary>
    private static IEnumerable<string> Crates => Game.Player.CratesInventory.Select(crate => crate.TypeId);

    /// <summary>
    /// ExpNeeded is the total at which a level starts. From level 1 with 7, adding 20 makes 27,
    /// which passes 10 and 25 and leaves 2 in level 3. Level 4 is the last row, so its experience
    /// stays at 0 however much is added. Level 9 has no row: the error is logged and 9_3 is kept.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 7, "1_7")]
    [InlineData(1, 7, 20, "3_2")]
    [InlineData(1, 0, 10, "2_0")]
    [InlineData(3, 2, 100, "4_0")]
    [InlineData(4, 0, 5, "4_0")]
    [InlineData(9, 3, 5, "9_3")]
    public void Experience_climbs_the_thresholds_and_stops_at_the_top_level(int level, int xp, int amount, string expected)
    {
        using var log = new LogRecorder();
        var player = Saves.AfterTutorial.Build(DateTime.UnixEpoch).Player;
        var rows = new[] { 0, 10, 25, 50 }.Select((needed, index) => $$"""{ "LevelId": {{index + 1}}, "ExpNeeded": {{needed}} }""");
        Game.ConfigManager.TryRegisterConfig($$"""{ "Experience": [{{string.Join(',', rows)}}] }""", typeof(ExperienceConfig));
        player.Progression.Set(level, xp);

        PlayerDataHelper.AddXp(player, amount);

        Assert.Equal(expected, player.Progression.ToString());
        Assert.Equal(level == 9 ? ["Current level configuration not found : 9"] : [], log.Errors);
    }

    /// <summary>
    /// Level 2 needs 35, so ending with 7 in level 3 from a start of 30 means that the order paid
    /// 12. The bar must first report level 2 with its own maximum before it moves on to level 3 and
    /// 55.
    /// </summary>
    [Fact]
    public void A_delivery_past_the_threshold_wraps_the_bar_and_celebrates_with_crates_that_last()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save =>
        {
            save.SetLevel(2, xp: 30);
            save.AddOrder("m_1", ("chamomile1", 1));
            save.AddToBasket("chamomile1");
        }));
        var (steps, panels, volumes) = (game.Record<UpdateXpSliderMsg>(), game.Record<LevelUpPanelOpen>(), game.Record<SetBgmVolumeMsg>());
        game.OpenMarket();

        game.Deliver();
        game.ClickThroughCelebration();

        Assert.Equal((2, 35), (steps[0].Level, steps[0].LevelMaxXP));
        Assert.Equal(new UpdateXpSliderMsg(3, 7, 55), steps[^1]);
        var unlocks = Assert.Single(panels).CelebrationUnlockParam;
        Assert.Equal(["tool_shed"], unlocks.Boards);
        Assert.Equal(CratesOf(3), unlocks.Crates);
        // The music is silenced first and must be audible again by the last message.
        Assert.Equal((false, true), (volumes[0].Volume > 0, volumes[^1].Volume > 0));

        // Kill comes before the restart, so the crates have to be in the save by then.
        game.Kill();
        game.Restart();
        Assert.Equal(CratesOf(3), Crates);
    }

    /// <summary>
    /// The second rise comes before the first filling has ended. Each of the two arrivals reads the
    /// progression as it is then, so both pay the crates of level 4 and those of level 3 are not
    /// given.
    /// </summary>
    [Fact]
    public void A_rise_during_a_rising_bar_rewards_the_newest_level_at_both_arrivals()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        Game.QueueManager.Push(new WindowTask<XPBarTooltipWindow>(TaskPriority.truckShipped));
        game.Wait(1);

        Progression.Set(3, 1);
        Progression.Set(4, 2);
        game.Wait(3);
        Assert.Equal([.. CratesOf(4), .. CratesOf(4)], Crates);

        // The celebration is clicked through only after the tooltip window is closed. Of the two
        // names, only Flower Cart may turn up, as Tool Shed belongs to level 3, which was
        // overtaken.
        game.Click("XPBarTooltipWindow/CloseButton");
        Assert.Equal(["Flower Cart"], game.ClickThroughCelebration().Intersect(["Flower Cart", "Tool Shed"]));
    }

    /// <summary>
    /// Only the level changes here, from 2 to 3, while the experience stays 0. The event is still
    /// sent once, but without a change in experience there is no bar step, and so no panel and no
    /// crates.
    /// </summary>
    [Fact]
    public void A_new_level_with_the_same_experience_is_told_but_neither_filled_nor_celebrated()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.SetLevel(2, xp: 0)));
        var (levelUps, steps, panels) = (game.Record<LevelUpEvent>(), game.Record<UpdateXpSliderMsg>(), game.Record<LevelUpPanelOpen>());
        var crates = Crates.ToList();

        Progression.Set(3, 0);
        game.Wait(3);

        Assert.Equal((1, 0, 0), (levelUps.Count, steps.Count, panels.Count));
        Assert.Equal(crates, Crates);
        Assert.False(game.IsOpen<CelebrationUnlockWindow>());
    }

    /// <summary>
    /// Half a second is too short for the bar to pass every level up to 4. The crates must be there
    /// after the restart all the same, and only those of level 4, not those of the levels between.
    /// </summary>
    [Fact]
    public void Quitting_while_the_bar_still_fills_keeps_the_crates_of_the_last_level_passed()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);

        Progression.Set(4, 3);
        game.Wait(0.5f);
        game.Restart();

        Assert.Equal(new Progression(4, 3), Progression);
        Assert.Equal(CratesOf(4), Crates);
    }

    /// <summary>
    /// The save stands at level 2 with 0 of 35, so the crates counted in the window are those of
    /// level 3.
    /// </summary>
    [Fact]
    public void The_bar_opens_a_preview_of_the_next_level()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);

        game.Click(game.Find<ExperienceBar>());
        var window = game.WaitFor<XPBarTooltipWindow>();

        Assert.Equal([true, false], game.All<XPBarTooltipReward>().Select(slot => slot.Shown<Node>().Any(node => node.Name == "Unknown")));
        Assert.Contains($"Free crates: {CratesOf(3).Length}", window.ShownTexts());
        Assert.Equal(["0/35"], game.Find("XpSlider").ShownTexts());
        game.Click("Info");
        game.WaitFor<GameLoopWindow>();
        Assert.False(game.Shows("XpNumbers"));
    }

    [Fact]
    public void A_gated_button_needs_both_its_tutorial_step_and_its_progression()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        const string Triggers = """{ "Triggers": [{ "TriggerId": "gate", "Kind": "funnel_step", "Parameter": "5000" }] }""";
        Game.ConfigManager.TryRegisterConfig(Triggers, typeof(TriggersConfig));
        var button = game.Scene.Add(new Button());
        var logic = new ProgressionButtonLogic(button);
        logic.Init("gate", new Progression(2, 5), isTutorial: false);

        // The entries run from left to right and build on each other: the progression is met
        // first, then the tutorial ends, then step 4999 and step 5000 arrive. Only the last one
        // completes both conditions, so reordering them changes the result.
        Assert.Equal(
            [false, false, false, true],
            [ShowsAfter(() => Progression.Set(2, 5)), ShowsAfter(EndTheTutorial),
                ShowsAt(step: 4999), ShowsAt(step: 5000)]);
        // The step has been reached by now, so one point too few is enough to hide the button
        // again.
        Assert.False(ShowsAfter(() => Progression.Set(2, 4)));

        bool ShowsAt(int step) => ShowsAfter(() => logic.CheckFunnelActivation(step));

        // Only the tutorial's steps count, not its end.
        static void EndTheTutorial()
        {
            Game.Player.Funnel.FinishedTutorial.Value = false;
            Game.Player.Funnel.FinishedTutorial.Value = true;
        }

        // Asks for the button to be shown after the change; whether it is active then tells if the
        // gate let the request through.
        bool ShowsAfter(Action change)
        {
            change();
            logic.TrySetActive(true);
            return button.Active;
        }
    }

    /// <summary>
    /// Samples are taken 0.4 and 1.1 seconds into each showing, so even entries fall within the
    /// wobble and odd ones after it. The second round proves that showing the picture again
    /// restarts the animation.
    /// </summary>
    [Fact]
    public void A_level_up_picture_wobbles_for_a_second_each_time_it_is_shown()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var picture = game.Scene.Add(new Node("Picture").Hidden());
        picture.Add(new LevelUpPlantViewAnimation());
        List<Vector2> seen = [];

        for (var showing = 0; showing < 2; showing++)
        {
            picture.Active = true;
            game.Wait(0.4f);
            seen.Add(picture.Scale);
            game.Wait(0.7f);
            seen.Add(picture.Scale);
            picture.Active = false;
        }

        Assert.All(seen.Where((_, index) => index % 2 == 0), scale => Assert.NotEqual(Vector2.One, scale));
        Assert.All(seen.Where((_, index) => index % 2 == 1), scale => Assert.Equal(Vector2.One, scale));
    }

    /// <summary>
    /// Reads the sheet registered at the moment of the call; a level without a row would fail here
    /// with a null reference.
    /// </summary>
    private static string[] CratesOf(int level) => Game.ConfigManager.Get<ExperienceConfig>().Find(level)!.FreeCrates;
}
