/*
 * Brings player data in older shapes through the repair and checks the result: level and
 * experience, boards, market slots, entry points and user ids. Most tests write the old fields by
 * hand or as JSON, run Repair and compare the current fields. Some repair twice or listen for
 * messages, to show that a change is announced once or not at all.
 */
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Progress;

namespace Verdimere.Tests;

public sealed class LegacyRepairTests : RepairTestBase
{
    /// <summary>
    /// Levels begin at 100, 300 and 600 in total, and the saved form is level_experience within the
    /// level. Old 130 at level 2 gives 130 - 100 = 30; 999 is held at 195, five short of the 200
    /// that the level spans. A save already past 1_0 ignores the old fields, and the top level
    /// keeps no experience.
    /// </summary>
    [Theory]
    [InlineData("1_0", 1, 0, "1_0")]
    [InlineData("1_0", 2, 130, "2_30")]
    [InlineData("1_0", 2, 999, "2_195")]
    [InlineData("1_0", 3, 10, "3_0")]
    [InlineData("1_0", 3, -1, "3_0")]
    [InlineData("1_0", 7, 50, "4_0")]
    [InlineData("2_5", 3, 400, "2_5")]
    [InlineData("4_70", 1, 0, "4_0")]
    [InlineData("9_0", 1, 0, "4_0")]
    public void TheOldLevelWinsOverTheOldExperienceAndTheTopLevelCaps(string saved, int oldLevel, int oldXp, string repaired)
    {
        UseSheet<ExperienceConfig>(
            "{Experience:[{LevelId:1},{LevelId:2,ExpNeeded:100},{LevelId:3,ExpNeeded:300},{LevelId:4,ExpNeeded:600}]}");
        ProgressionSerializer.TryParse(saved, Player.Progression);
        (Player.DoNotUseMe.Value, Player.XP.Value) = (oldLevel, oldXp);

        Repair();

        Assert.Equal(repaired, Player.Progression.ToString());
    }

    [Fact]
    public void TooMuchOldExperienceBelowANearNextLevelLeavesNoNegativeExperience()
    {
        // Level 2 spans just 103 - 100 = 3 here, so stopping five short would give -2; the result
        // must be held at 0.
        UseSheet<ExperienceConfig>("{Experience:[{LevelId:1},{LevelId:2,ExpNeeded:100},{LevelId:3,ExpNeeded:103},{LevelId:4,ExpNeeded:600}]}");
        Player.Progression.Set(1, 0);
        (Player.DoNotUseMe.Value, Player.XP.Value) = (2, 500);

        Repair();

        Assert.Equal("2_0", Player.Progression.ToString());
    }

    [Fact]
    public void AccountsAreEqualByLevelAndPurseWhateverFormTheLevelIsIn()
    {
        var other = GameJson.Read<PlayerDataComparer>("{Level:8,SoftCurrency:{Value:1500},HardCurrency:{Value:120}}")!;
        Assert.True(Player.IsPlayerDataEqual(other));

        other.HardCurrency.Set(121);
        Assert.False(Player.IsPlayerDataEqual(other));
        Assert.False(Player.IsPlayerDataEqual(null));
    }

    [Fact]
    public void AnOldSaveGetsItsBoardsSlotsAndEntriesInTheCurrentShape()
    {
        // Copied before the clearing below, so that the same board objects can be moved to the old
        // place and compared afterwards.
        var boards = Save.Boards.Boards.ToList();
        boards.ForEach(Player.Boards.Add);
        Save.Boards.Boards.Clear();
        Player.PoE.PoEs.RemoveAt(0);
        // One old slot waits with a skip time and the other holds an order. The repair parts them
        // into empty slots and current orders, gives the order an id and carries its seen mark
        // over.
        Player.Market = GameJson.Read<MarketData>(
            "{AvailableSlots:0,Slots:[{SkipTime:'2026-01-01T00:00:00Z'},{WasSeen:true,Order:{Value:{Resources:[{TypeId:'roses1'}]}}}]}")!;

        Repair();

        Assert.Equal(boards, Save.Boards.Boards);
        Assert.Empty(Player.Boards);
        Assert.Equal(PoEType.None, Player.PoE.PoEs[^1].Type);
        Assert.Equal(2, Player.IdleResource.AvailableAmount.Count);
        Assert.Equal((2, 0), (Player.Market.AvailableSlots.Value, Player.Market.Slots.Count));
        Assert.True(Player.Market.CurrentOrders.Single() is { Id: > 0, WasSeen.Value: true });
        Assert.Equal(2026, Player.Market.EmptySlots.Single().SkipTime.Year);
    }

    [Fact]
    public void MovingToAnotherAccountRemembersTheOldOne()
    {
        var moves = Heard<NewUserIdMsg>();
        Facts = Facts with { AdoptedUserId = "other" };

        Repair();
        // The second run finds the id already adopted, so it must neither announce the move again
        // nor lengthen the history.
        Repair();

        Assert.Equal([new NewUserIdMsg("me", "other")], moves);
        Assert.Equal(["me", "other"], Player.UidHistory.Append(Player.Uid));
    }

    [Fact]
    public void AnOldPlayerWithoutAnIdGetsTheServersAndNeverSeesTheIntroAgain()
    {
        var moves = Heard<NewUserIdMsg>();
        (Player.Uid, Player.HistoricalData.IntroCompleted.Value) = (null, false);

        Repair();

        Assert.Equal(("me", true), (Player.Uid, Player.HistoricalData.IntroCompleted.Value));
        // Gaining a first id is not a move: there is no former id to announce or remember.
        Assert.Empty(moves);
        Assert.Empty(Player.UidHistory);
    }
}
