/*
 * Checks which events fire the rows of TriggersConfig, in what order a fired row's effects come,
 * and how rows named in a group are caught up when the game starts. Each test passes its own rows
 * to Start, which puts them at the head of the sheet while the game loads. The test then sends
 * messages or clicks through the GameDriver and reads the outcome from TriggersHelper, from the
 * player's data or from messages it recorded.
 */
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Tutorial;

namespace Verdimere.Tests;

public sealed class TriggerTests
{
    /// <summary>
    /// Where a kind takes two parameters, the miss changes just one of them, so both have to be
    /// compared. For example, harvest_plant keeps rosebush and lowers 2 to 1; since the event
    /// reports HarvestedTimes 2, a test for "at least" would wrongly fire the miss.
    /// </summary>
    public static TheoryData<TriggerType, string, string?, string, string?> Kinds => new()
    {
        // Kind, the parameters that fire, and a pair that just does not. The player is at 8_30.
        { TriggerType.funnel_step, "77", null, "seventy-seven", null },
        { TriggerType.deliver_order_xp, "9_5", null, "9_6", null },
        { TriggerType.deliver_s_order, "so_test", null, "SO_TEST", null },
        { TriggerType.xp, "8_30", null, "8_31", null },
        { TriggerType.session_xp, "8", null, "_8", null },
        { TriggerType.restore_board, "nursery", null, "sundry", null },
        { TriggerType.market_s_order, "so_test", null, "so_other", null },
        { TriggerType.deco_xp, "8", "g1a1fountain", "8", "market_well" },
        { TriggerType.restore_deco, "g1a1fountain", null, "market_well", null },
        { TriggerType.harvest_plant, "rosebush", "2", "rosebush", "1" },
        { TriggerType.level_up, "8", null, "7", null },
        { TriggerType.insufficient_mats, "1", "4242", "1", "4243" },
        { TriggerType.plant_plant, "rosebush", null, "mintplant", null },
        { TriggerType.claim_season_reward, "test_season", "77", "test_season", "78" },
        { TriggerType.season_start, "test_season", null, "", null },
        { TriggerType.season_end, "spring_fair", null, "other", null },
        { TriggerType.window_state, "TriggerTests", null, "Verdimere.Tests.TriggerTests", null },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindFiresOnItsOwnEventAndCondition(TriggerType kind, string parameter, string? parameter2, string miss, string? miss2)
    {
        // The miss stands before the hit, so code that stopped at the first row of the right kind,
        // or fired it without looking at its parameters, would fail the test.
        using var game = Start(
            Saves.MiddleGame,
            new() { TriggerId = "miss", Kind = kind, Parameter = miss, Parameter2 = miss2, UnlockRecipes = "maypole" },
            new() { TriggerId = "hit", Kind = kind, Parameter = parameter, Parameter2 = parameter2, UnlockRecipes = "maypole" });

        Cause(game, kind);

        Assert.Equal((true, false), (TriggersHelper.HasFired("hit"), TriggersHelper.HasFired("miss")));
    }

    [Fact]
    public void ARowWaitsForItsWindowThenAppliesItsEffectsInOrderAndOnlyOnce()
    {
        // The xp condition of 2 already holds in this save, so the window is what keeps the row
        // back. The row carries one effect of each sort, which makes their order visible.
        var row = new TriggerConfig
        {
            TriggerId = "all",
            Kind = TriggerType.xp,
            Parameter = "2",
            Window = "market",
            DataModifier = "tobble_returns",
            QuestId = "deco_g1a1fountain",
            DialogueId = "first_roses",
            Tutorial = 4242,
            UnlockRecipes = "birdhouse",
        };
        // The second row differs in its window: the test opens the nursery but never tool_shed, so
        // this row must still be unfired at the end.
        using var game =
            Start(Saves.AfterTutorial, row, new() { TriggerId = "board", Kind = TriggerType.xp, Parameter = "2", Window = "tool_shed" });
        // Each handler adds the one value that its own effect carries, so the list shows both the
        // order and any repeat. Subscribing after Start loses nothing, because the row cannot fire
        // before the market opens.
        var effects = new List<string>();
        Game.Messenger.Subscribe<TriggerDataModifierMsg>(message => effects.Add(message.TriggerId));
        Game.Messenger.Subscribe<TriggerQuestMsg>(message => effects.Add(message.QuestId));
        Game.Messenger.Subscribe<TriggerDialogueMsg>(message => effects.Add(message.DialogueId));
        Game.Messenger.Subscribe<TriggerTutorialMsg>(message => effects.Add($"{message.Tutorial}"));
        Game.Messenger.Subscribe<ManualUnlockRecipeMsg>(message => effects.Add(message.RecipeId));
        // Opening and leaving a board changes windows without reaching the one that either row
        // names, so no effect may come yet.
        game.OpenBoard("nursery");
        game.LeaveBoard();
        Assert.Empty(effects);

        game.Click(game.Find<MarketTabBarButton>());
        game.ClickThroughDialogue();

        Assert.Equal(["tobble_returns", "deco_g1a1fountain", "first_roses", "4242", "birdhouse"], effects);
        Assert.Contains(Game.Player.Quests.Active, quest => quest.QuestId == "deco_g1a1fountain");
        Assert.False(TriggersHelper.HasFired("board"));
    }

    [Fact]
    public void EveryRowOfAKindThatHoldsFiresInSheetOrderAndARepeatedIdOnlyOnce()
    {
        // The third row reuses the id "first" with another tutorial number, so 4244 in the results
        // would show that a repeated id had fired twice.
        using var game = Start(
            Saves.MiddleGame,
            new() { TriggerId = "first", Kind = TriggerType.plant_plant, Parameter = "rosebush", Tutorial = 4242 },
            new() { TriggerId = "second", Kind = TriggerType.plant_plant, Parameter = "rosebush", Tutorial = 4243 },
            new() { TriggerId = "first", Kind = TriggerType.plant_plant, Parameter = "rosebush", Tutorial = 4244 });
        var keys = game.Record<TriggerTutorialMsg>();

        game.Send(new PlantedNewPlantMsg("rosebush", 1));
        // The second planting meets the same condition again, but both ids are spent by then and
        // the recorded list must not grow.
        game.Send(new PlantedNewPlantMsg("rosebush", 2));

        Assert.Equal([4242, 4243], keys.Select(key => key.Tutorial));
    }

    [Fact]
    public void AGroupIsCaughtUpOneGenerationAStartAndItsTutorialIsKept()
    {
        // The group holds an id with no row and names one member twice. The unknown id must do no
        // harm, and the double entry must leave a single record of tutorial 4242.
        using var game = Start(
            Saves.AfterTutorial,
            new() { TriggerId = "FunnelStep2170", Group = ["unknown", "member", "member"] },
            new() { TriggerId = "member", Window = "Truck", Tutorial = 4242, Group = ["grandchild"] },
            new() { TriggerId = "grandchild" });

        // No event is sent after the start, and the member's own window is not waited for. The
        // grandchild stays unfired because one start goes down a single generation.
        Assert.Equal((true, false), (TriggersHelper.HasFired("member"), TriggersHelper.HasFired("grandchild")));
        Assert.Single(Game.Player.OneShotTutorials.Triggered, new OneShotTutorial(4242));
    }

    /// <summary>
    /// Loads the save with the given rows in front of the sheet's own, in the order given. The
    /// caller owns the returned driver and has to dispose it.
    /// </summary>
    private static GameDriver Start(Save save, params TriggerConfig[] rows)
    {
        var game = GameDriver.Prepare(save);
        game.Launch();
        game.Step();
        // The subscription must be in place before FinishLoading, or the message would pass
        // unheard. The config is looked up when the message arrives, not when the handler is
        // added.
        Game.Messenger.Subscribe<ValidatePlayerDataFinishedMsg>(_ =>
            Game.ConfigManager.Get<TriggersConfig>().Triggers.InsertRange(0, rows));
        game.FinishLoading();
        return game;
    }

    /// <summary>
    /// Brings about the event that the kind listens for. The kinds xp, session_xp and restore_board
    /// have no case here: nothing is sent for them, so their rows have to fire during the start
    /// itself.
    /// </summary>
    private static void Cause(GameDriver game, TriggerType kind)
    {
        var player = Game.Player;
        switch (kind)
        {
            case TriggerType.funnel_step:
                game.Send(new TutorialStepStartMsg { Step = 77, StepAssetName = "LastTutorialStep", WindowType = typeof(TopBarWindow) });
                break;
            case TriggerType.deliver_order_xp or TriggerType.deliver_s_order:
                var levels = Game.ConfigManager.Get<ExperienceConfig>();
                // The difference lifts the player to exactly 9_5, which reaches the hit and falls
                // one short of 9_6. The same message serves deliver_s_order through its order id.
                // A progression without a total would make Value throw.
                var xp = levels.TotalXp(new Progression(9, 5)) - levels.TotalXp(player.Progression);
                game.Send(new CompleteOrderMsg([], xp!.Value, 0, "so_test", MarketOrderType.Special));
                break;
            case TriggerType.market_s_order:
                game.Send(new SpecialOrderWasSeenMsg("so_test"));
                break;
            case TriggerType.deco_xp or TriggerType.restore_deco:
                // The skin is set before the message goes out, so whoever handles it finds the
                // decoration already restored.
                player.Decorations.FindByTypeId("g1a1fountain")!.CurrentAssetId.Value = DecorationSkin("g1a1fountain");
                game.Send(new DecorationRestoredMsg("g1a1fountain"));
                break;
            case TriggerType.harvest_plant:
                game.Send(new HarvestPlantEvent(1, HarvestedTimes: 2, ["roses1"], "rosebush"));
                break;
            case TriggerType.level_up:
                // The event carries no level, so the 8 of the hit has to come from the player's
                // progression.
                game.Send(new LevelUpEvent());
                break;
            case TriggerType.insufficient_mats:
                // Tutorial 4242 is the hit's second parameter and has to be completed before the
                // recipe is pinned; 4243 is not added, which makes the miss.
                player.OneShotTutorials.Completed.Add(new OneShotTutorial(4242));
                game.Send(new PinRecipeMsg("lavender5", PinSource.pinboard));
                break;
            case TriggerType.plant_plant:
                game.Send(new PlantedNewPlantMsg("rosebush", 1));
                break;
            case TriggerType.claim_season_reward:
                // Level 77 is put into the player's season data, while the message itself carries
                // a 1, so the second parameter is met by the data and not by the message.
                player.LiveOps.SeasonalPass.Levels.Add(new SeasonalLevelData { Level = 77 });
                game.Send(new SeasonalPassDiyClaimedMsg("test_season", 1, "maypole"));
                break;
            case TriggerType.season_start:
                game.Send(new SeasonalPassStartedMsg("test_season"));
                break;
            case TriggerType.season_end:
                game.Send(new SeasonalPassEndedMsg("spring_fair"));
                break;
            case TriggerType.window_state:
                // The hit is the type's short name; the name with its namespace must not match.
                game.Send(new WindowStateEvent(typeof(TriggerTests)));
                break;
        }
    }

    /// <summary>
    /// Takes the first skin listed for the decoration and throws if there is none.
    /// </summary>
    private static string DecorationSkin(string decorationId) =>
        Game.ConfigManager.Get<DecorationSkinsConfig>().DecorationSkins.First(skin => skin.DecorationId == decorationId).TypeId;
}
