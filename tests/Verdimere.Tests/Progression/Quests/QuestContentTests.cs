/*
 * Makes one small mistake at a time in a content sheet and checks that the matching complaint is
 * reported.
 */
namespace Verdimere.Tests;

public sealed class QuestContentTests
{
    /// <summary>
    /// Each row names a sheet, a piece of its text, the faulty replacement and part of the report.
    /// The text has to match the sheet, so editing those entries means editing the rows too.
    /// Cutting [8, 6] to [8], for instance, leaves one amount too few for the quest's objectives.
    /// </summary>
    [Theory]
    [InlineData("QuestsConfig", "[8, 6]", "[8]", "(deco_g1a1weeds), ObjectiveAmounts")]
    [InlineData("QuestsConfig", "\"MinLevel\": 1,", "\"MinLevel\": 2,", "(1), LevelId: has no filler quest")]
    [InlineData("QuestsConfig", "\"MinLevel\": 21,", "\"MinLevel\": 19,", "(pizza_night), MinLevel: is too early for craft_gardenpizza")]
    [InlineData("QuestsConfig", "\"Filler\": true,", "\"Filler\": true, \"TimeLimit\": 5,", "(busy_hands), TimeLimit")]
    [InlineData("QuestObjectivesConfig", "\"Parameter\": \"water4\"", "\"Parameter\": \"water1\"", "(make_water4), Parameter")]
    [InlineData("TriggersConfig", "\"QuestId\": \"deco_market_well\"", "\"QuestId\": \"\"", "(market_well), DecorationId")]
    [InlineData("DailyBonusConfig", "\"Day\": 7", "\"Day\": 8", "Day: must be 7")]
    [InlineData("DailyBonusConfig", "\"Day\": 1,", "\"Day\": 1, \"CrateRV\": true,", "RewardCrate: is kept for a video but is empty")]
    public void A_slip_that_would_spoil_a_quest_or_the_calendar_is_reported(string sheet, string text, string slip, string expected) =>
        SheetSlip.IsReported(sheet, text, slip, expected);
}
