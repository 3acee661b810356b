/*
 * Puts a middle-game garden in memory through all the repairs and checks what they drop, refill,
 * unlock or leave alone. A test replaces sheets with small ones, spoils the player, calls Repair
 * and then reads the player back. Repair also compares the full list of logged errors, so a call
 * without arguments demands that none were logged. The sheets live in the static
 * Game.ConfigManager, and they must be registered before Repair is called.
 */
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Progress;
using Verdimere.Tutorial;

namespace Verdimere.Tests;

public sealed class ProgressRepairTests : RepairTestBase
{
    /// <summary>
    /// Saved objectives have 1 left and the row asks for 9, so the number tells where each came
    /// from. With the row b, a and a saved, the result is b9 a1: the row sets the order, a keeps
    /// its progress and b starts in full. An objective that the objectives sheet lacks is dropped
    /// with an error, and a quest left with none goes too.
    /// </summary>
    [Theory]
    [InlineData("'a','c'", "a b c", "a1 c1")]
    [InlineData("'b','a'", "a", "b9 a1")]
    [InlineData("'a','b'", "a gone", "a1")]
    [InlineData("'a'", "a gone", "a1")]
    [InlineData("'a','b','c'", "gone a", "a1 b9 c9")]
    [InlineData("'a'", "gone", "")]
    public void AQuestFollowsItsRowAndKeepsItsProgress(string rowObjectives, string saved, string repaired)
    {
        UseQuests($"{{QuestId:'q',XPReward:7,Objectives:[{rowObjectives}],ObjectiveAmounts:[9,9,9]}}");
        Player.Quests.Active.Add(Quest("q", saved));

        Repair(saved.Contains("gone") ? ["[ValidateQuest] Can't find QuestObjectiveId:gone"] : []);

        var objectives = Player.Quests.Active.SelectMany(quest => quest.Objectives);
        Assert.Equal(repaired, string.Join(' ', objectives.Select(objective => objective.ObjectiveId + objective.AmountLeft.Value)));
        // The saved quest is made without a reward, so the 7 can only have been taken from the
        // row.
        Assert.Equal(repaired.Length == 0 ? [] : [7], Player.Quests.Active.Select(quest => quest.XpReward));
    }

    /// <summary>
    /// The garden is at level 8, so a filler with MinLevel 8 just stays and one with 9 goes.
    /// Dropping it is ordinary and silent, while the quest without a row is reported as an error.
    /// </summary>
    [Fact]
    public void QuestsWithoutARowAndFillersAboveTheLevelAreDropped()
    {
        UseQuests("{QuestId:'early',Filler:true,MinLevel:8,Objectives:['a']},{QuestId:'late',Filler:true,MinLevel:9,Objectives:['a']}");
        Array.ForEach(["early", "late", "retired"], id => Player.Quests.Active.Add(Quest(id, "a")));

        Repair("[ValidateQuest] Can't find QuestId:retired");

        Assert.Equal("early", Player.Quests.Active.Single().QuestId);
    }

    /// <summary>
    /// One resource out of reach is enough to lose the whole order, as roses1 with coffee1 shows. A
    /// dropped order asks for one new order through AddNewOrderMsg, except in the last row, where
    /// an order of type 2 goes without a replacement.
    /// </summary>
    [Theory]
    [InlineData("{Resources:[{TypeId:'roses1'}]}", true, 0)]
    [InlineData("{Resources:[{TypeId:'retired'},{TypeId:'unknown'}]}", false, 1)]
    [InlineData("{Resources:[{TypeId:'roses1'},{TypeId:'coffee1'}]}", false, 1)]
    [InlineData("{OrderType:3,Resources:[{TypeId:'sugar2'}]}", false, 1)]
    [InlineData("{OrderType:3,Resources:[{TypeId:'applepie'}]}", false, 1)]
    [InlineData("{IsSpecial:true,OrderId:'so_tavro_bouquet'}", true, 0)]
    [InlineData("{IsSpecial:true,OrderId:'so_tobble_pie'}", false, 1)]
    [InlineData("{OrderType:2,Resources:[{TypeId:'tulip1'}]}", true, 0)]
    [InlineData("{OrderType:2,Resources:[{TypeId:'retired'},{TypeId:'unknown'}]}", false, 0)]
    public void AnOrderStaysOnlyIfThePlayerCouldFillIt(string json, bool stays, int replacements)
    {
        var order = GameJson.Read<OrderData>(json)!;
        // Subscribed before the repairs run, as the requests are sent while they do.
        var requests = Heard<AddNewOrderMsg>();
        Player.Market.CurrentOrders.Add(order);

        Repair();

        Assert.Equal((stays, replacements), (Player.Market.CurrentOrders.Contains(order), requests.Count));
    }

    /// <summary>
    /// Both collections are emptied first, so whatever they hold afterwards was put there by the
    /// repairs and not by the save.
    /// </summary>
    [Fact]
    public void RecipesAndPagesFollowTheLevelAndTheSeason()
    {
        Player.HistoricalData.UnlockedRecipes.Clear();
        Player.CollectionBook.Plants.Clear();
        Player.LiveOps.SeasonalPass.SeasonId.Value = "spring_fair";

        Repair();

        string[] recipes = ["mintplant", "sunwreath", "tulipplant", "coffeeplant", "hollyplant"];
        // The filter keeps the order of the array, so equality with its first three names also
        // proves that coffeeplant and hollyplant stay locked.
        Assert.Equal(recipes[..3], recipes.Where(Player.HistoricalData.UnlockedRecipes.Contains));
        Assert.Equal(SaveBuilder.Sheet<PlantsConfig>().Plants.Count, Player.CollectionBook.Plants.Count);
    }

    /// <summary>
    /// Without a season sheet to consult, the plant saved in the pass is the only source for the
    /// recipe, so it must neither be cleared nor replaced.
    /// </summary>
    [Fact]
    public void AnUnknownSeasonKeepsItsSavedPlantAndUnlocksItsRecipe()
    {
        var pass = Player.LiveOps.SeasonalPass;
        (pass.SeasonId.Value, pass.SeasonalPlant) = ("lost", "hollyplant");
        Player.HistoricalData.UnlockedRecipes.Remove("hollyplant");

        Repair("oops, we don't have the season config for your season id:lost");

        Assert.Equal(("lost", "hollyplant"), (pass.SeasonId.Value, pass.SeasonalPlant));
        Assert.Contains("hollyplant", Player.HistoricalData.UnlockedRecipes);
    }

    /// <summary>
    /// The fired trigger t leads to quest q, whose reward unlocks the well. Seasonal skins are
    /// listed only if owned before: won is among the available assets, while fair and missed are
    /// left out. Of the well's own skins the one without a price is open and put on, and the one
    /// for 5 stays locked.
    /// </summary>
    [Fact]
    public void AFinishedQuestUnlocksItsDecorationAndOldOwnershipBecomesSkins()
    {
        UseQuests("{QuestId:'q',UnlockDecoReward:'well'}");
        UseSheet<TriggersConfig>("{Triggers:[{TriggerId:'t',QuestId:'q'}]}");
        UseSheet<DecorationSkinsConfig>("""
            {DecorationSkins:[{SkinId:'free',DecorationId:'well'},{SkinId:'dear',DecorationId:'well',Price:5},
            {SkinId:'fair',DecorationId:'well',SkinType:'seasonal'},{SkinId:'oak',DecorationId:'bench'},
            {SkinId:'won',DecorationId:'bench',SkinType:'seasonal'},{SkinId:'missed',DecorationId:'bench',SkinType:'seasonal'}]}
            """);
        DecorationData well = new() { TypeId = "well", Locked = new(true) }, bench = new() { TypeId = "bench", AvailableAssets = ["won"] };
        Array.ForEach([well, bench], Player.Decorations.Add);
        HasFired("t", "retired", "lost");

        Repair();

        var skins = well.AvailableSkins.Concat(bench.AvailableSkins).Select(skin => (skin.TypeId, skin.Locked.Value));
        Assert.Equal([("free", false), ("dear", true), ("oak", true), ("won", false)], skins);
        Assert.Equal((false, "free", null), (well.Locked.Value, well.CurrentAssetId.Value, bench.CurrentAssetId.Value));
        // Triggers that the sheet no longer has are removed from the history, each with one
        // warning on the lookup and one on the removal.
        Assert.Equal(["t"], Player.HistoricalData.Triggers.Keys);
        Assert.Equal(
            [
                "Can't find TriggerConfig from history:retired", "Can't find TriggerConfig from history:lost",
                "Removed retired from the trigger history", "Removed lost from the trigger history",
            ],
            Warnings.Where(warning => warning.Contains("history", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A player past step 2160 receives what step 2170 grants, but only if the sheet has that row.
    /// </summary>
    [Theory]
    [InlineData(",{TriggerId:'FunnelStep2170',DataModifier:'m'}", 5)]
    [InlineData("", 0)]
    public void TheAddedFunnelStepIsCaughtUpOnceIfItExists(string row, int gems)
    {
        UseSheet<TriggersConfig>($"{{Triggers:[{{TriggerId:'FunnelStep2160'}}{row}]}}");
        UseSheet<DataModifiersConfig>("{DataModifiers:[{TriggerId:'m',HardCurrency:5}]}");
        Player.HardCurrency.Set(0);
        HasFired("FunnelStep2160");

        // The second run must find the step already recorded; paid twice, the purse would hold 10
        // instead of 5.
        Repair();
        Repair();

        Assert.Equal(gems, Player.HardCurrency.Value);
    }

    /// <summary>
    /// Versions have to be compared by number: as text 2.100.0 would sort before 2.22.0 and bring
    /// the character back. Restored boards are recorded on any update, the character returns only
    /// from the older version, and without an update neither happens.
    /// </summary>
    [Theory]
    [InlineData("2.22.0", true, true)]
    [InlineData("2.100.0", true, false)]
    [InlineData("3.0.0", false, false)]
    public void AnUpdateRecordsRestoredBoardsAndBringsOldCharactersBack(string previous, bool isUpdate, bool tobbleReturns)
    {
        UseSheet<TriggersConfig>("{Triggers:[{TriggerId:'t',DataModifier:'m'},{TriggerId:'r',Kind:'restore_board',Parameter:'nursery'}]}");
        UseSheet<DataModifiersConfig>("{DataModifiers:[{TriggerId:'m',UnlockCharacter:'tobble'}]}");
        Facts = Facts with { PreviousVersion = previous, IsNewBuildVersion = isUpdate };
        Player.GardenCharacters.Clear();
        HasFired("t");

        Repair();

        Assert.Equal(
            (isUpdate, tobbleReturns), (Player.HistoricalData.Triggers.ContainsKey("r"), Player.GardenCharacters.Contains("tobble")));
    }

    /// <summary>
    /// Each objective starts with 1 left, which differs from the 9 in the sheet rows and so marks
    /// progress that was kept.
    /// </summary>
    private static QuestData Quest(string id, string objectives) => new()
    {
        QuestId = id,
        Objectives = [.. objectives.Split(' ')
            .Select(objective => new QuestObjectiveData { ObjectiveId = objective, AmountLeft = new(1) })],
    };

    /// <summary>
    /// Clears the triggers and the active quests of the save, so it has to come before a test adds
    /// its own. The objectives sheet knows a, b and c only, which makes any other id an unknown
    /// one.
    /// </summary>
    private void UseQuests(string rows)
    {
        HasFired();
        Player.Quests.Active.Clear();
        UseSheet<QuestsConfig>($"{{Quests:[{rows}]}}");
        UseSheet<QuestObjectivesConfig>("{QuestObjectives:[{ObjectiveId:'a'},{ObjectiveId:'b'},{ObjectiveId:'c'}]}");
    }
}
