/*
 * Subscribes in its constructor to the messages of the boards and balloons, and turns each into
 * one custom event.
 */
using Verdimere.Board;

namespace Verdimere.Online;

/// <summary>The boards and the balloons.</summary>
internal sealed class BoardEvents : AnalyticEvents
{
    public BoardEvents(AnalyticManager manager)
        : base(manager)
    {
        Report<ReportBoardMergeablesDataMsg>("BoardData", board =>
        [
            ("board", board.BoardType),
            ("full", board.FullPercent),
            ("mergeables", board.MergeablePairs),
            Level(board.Level),
            ("available_shelf", board.AvailableSlots),
            ("used_shelf", board.FilledSlots),
        ]);
        // The level comes from the message here, not from the player's current state.
        Report<SpawnerSpeedupActivatedMsg>("SpeedSpawner", spawner =>
            [("spawner_id", spawner.TypeId), ("hc_amount", spawner.CurrencyAmount), Level(spawner.PlayerLevel)]);
        // The message does not name the board, so the current one is read while the sale is
        // handled.
        Report<SellResourceMsg>("SellResource", sale =>
            [("item", sale.ItemType), PlayerLevel, ("board", Game.Boards.CurrentBoardTypeId.Value)]);
        Report<ClaimGemsMsg>("GemsClaim", gems => [("amount", gems.Amount), PlayerLevel]);
        // Products of one type are summed: amounts 2 and 3 become a single parameter of 5.
        Report<LanternClaimMsg>("LanternClaim", balloon => [("price", balloon.Price), PlayerLevel, .. Resources(balloon.Resources)]);
    }
}
