/*
 * Compares the lessons known here with the triggers sheet, in both directions: each known key
 * needs a row that starts it, and each row with a lesson needs a known key. Check first looks at
 * the sheet as a whole, then sends the rows that start a lesson through CheckTrigger, which tests
 * the order, gift and level that come with the row. CheckConstants last keeps other features from
 * opening during the main tutorial. Both of these lean on UnlockLevel to learn when a board opens.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Tutorial;

namespace Verdimere.Tools;

/// <summary>What the lessons after the main tutorial need, so that each comes in play and finds what it points at.</summary>
public sealed class LessonRules : IContentRules
{
    /// <summary>The main tutorial ends at the level below.</summary>
    private const int FirstFreeLevel = 3;

    /// <summary>
    /// A new lesson that a trigger starts must be added here, or CheckTrigger reports its row as
    /// one that no lesson waits for.
    /// </summary>
    private static readonly int[] TriggeredKeys = [2000, 2130, 6000, 6100, 6200, 8000, 9000, 9100, 15000];

    private static readonly int[] StepsWithText =
    [
        2130, 2140, 2150, 5000, 5100, 6000, 6010, 6110, 6120, 6130, 6200, 8000, 8010, 8020, 8030, 9010, 9020, 9030, 9100, 9110, 10000,
        10010, 10100, 15000, 15010, 15020,
    ];

    /// <summary>
    /// Each pair names a lesson and the board that must already be open when its trigger is due.
    /// </summary>
    private static readonly (int Key, PoEType Board)[] BoardsPointedAt =
        [(6000, PoEType.tool_shed), (6100, PoEType.flowers), (6200, PoEType.sundry), (9000, PoEType.flowers)];

    public void Check(ContentCheck content)
    {
        var sheet = content.Sheet<TriggersConfig>();
        Array.ForEach(StepsWithText, step => content.RequireText(sheet, $"step {step}", $"tutorial_{step}"));
        content.RequireText(sheet, "the Flower Cart's introduction", "area3_unlock");
        foreach (var key in TriggeredKeys.Where(key => !sheet.Triggers.Exists(row => row.Tutorial == key)))
        {
            content.Report(sheet, nameof(TriggerConfig.Tutorial), $"no row starts lesson {key}");
        }

        foreach (var quest in new[] { QuestTutorialController.QuestId, DecoTutorialController.QuestId })
        {
            var isAdded = sheet.Triggers.Exists(row => row.QuestId == quest);
            content.Require(isAdded, sheet, nameof(TriggerConfig.QuestId), $"no row adds {quest}, which a lesson waits for");
        }

        // Rows whose Tutorial is 0 or less start no lesson and are passed over.
        sheet.Triggers.FindAll(row => row.Tutorial > 0).ForEach(row => CheckTrigger(content, row));
        CheckConstants(content, content.Constants);
    }

    private static void CheckTrigger(ContentCheck content, TriggerConfig row)
    {
        content.Require(TriggeredKeys.Contains(row.Tutorial), row, nameof(row.Tutorial), $"no lesson waits for the key {row.Tutorial}");
        var order = content.Sheet<SpecialOrdersConfig>().SpecialOrders.FindByTypeId(row.Parameter);
        // A missing gift is replaced by an empty one, so that the cases below can read it without
        // a null check.
        var gift = content.Sheet<DataModifiersConfig>().DataModifiers.FindByTypeId(row.DataModifier) ?? new DataModifierConfig();
        var due = new Progress.Progression();
        // The parameter is first taken as the id of a special order, whose required level counts.
        // If there is no such order it is read as a progression, and if that fails too the level
        // is 0, which is too early for a board that opens at level 1 or later.
        var level = order?.XpRequired.Level ?? (ProgressionSerializer.TryParse(row.Parameter, due) ? due.Level : 0);
        foreach (var (_, board) in BoardsPointedAt.Where(entry => entry.Key == row.Tutorial))
        {
            var isOpen = level >= UnlockLevel(content, board);
            content.Require(isOpen, row, nameof(row.Parameter), $"the lesson points at {board} before it opens");
        }

        // The first case that matches wins, so a row with several gaps reports one at a time. A
        // row for 6100 with the right order but 7 lavender1 passes the order case and stops at the
        // basket case; with 8 it reaches the last case, and null means that nothing is lacking.
        var lack = row.Tutorial switch
        {
            6000 when gift.PinPlant != "sunflowerplant" => "the sunflower pinned",
            6100 when order is not { Resources: ["lavender5", ..] } => "an order for lavender5",
            6100 when gift.AddInventoryProducts.Count(id => id == "lavender1") < 8 => "8 lavender1 in the basket",
            9000 when order is not { Resources: ["romanticbouquet", ..] } => "an order for romanticbouquet",
            9000 when !gift.AddInventoryProducts.ToHashSet().IsSupersetOf(["roses1", "hibiscus1"]) => "roses1 and hibiscus1",
            8000 when gift.HardCurrency < SpeedUpHarvestTutorialStep.Gems => "the gems that the guide is seen to give",
            8000 when content.Sheet<PlantsConfig>().Plants.FindByTypeId("cottonplant") is not { Harvests: > 1 } => "a second harvest",
            _ => null,
        };
        content.Require(lack is null, row, nameof(row.Tutorial), $"the lesson needs {lack}");
    }

    private static void CheckConstants(ContentCheck content, ConstantsConfig constants)
    {
        var isFree = constants.ORDER_LINE_UPGRADES is [_, 0, ..];
        content.Require(isFree, constants, nameof(constants.ORDER_LINE_UPGRADES), "the market's lesson opens the second place unasked");
        (string Field, int Level)[] interruptions =
        [
            (nameof(constants.UNLOCK_FEATURE_LVL_BOARD_FULL_TUTO), constants.UNLOCK_FEATURE_LVL_BOARD_FULL_TUTO),
            (nameof(constants.UNLOCK_FEATURE_LVL_DAILY_LOGIN), constants.UNLOCK_FEATURE_LVL_DAILY_LOGIN),
            (nameof(constants.UNLOCK_FEATURE_LVL_NO_ADS_OFFER), constants.UNLOCK_FEATURE_LVL_NO_ADS_OFFER),
            (nameof(constants.RATE_US_LEVEL), constants.RATE_US_LEVEL),
            (nameof(constants.INTERSTITIAL_MIN_LEVEL), constants.INTERSTITIAL_MIN_LEVEL),
            ("the level of flowers", UnlockLevel(content, PoEType.flowers)),
        ];
        // Level 3 passes and level 2 is reported, because the main tutorial is still running then.
        foreach (var (field, level) in interruptions)
        {
            content.Require(level >= FirstFreeLevel, constants, field, "this would break into the main tutorial");
        }
    }

    /// <summary>
    /// A board without a row counts as one that opens at no reachable level, so a lesson that
    /// points at it is reported.
    /// </summary>
    private static int UnlockLevel(ContentCheck content, PoEType board) =>
        content.Sheet<BoardsConfig>().Boards.FindByTypeId(board.ToString())?.UnlockLevel ?? int.MaxValue;
}
