/*
 * Reports orders, customer slots, bought products and the truck. Amounts come from the messages,
 * while the player's totals are read from the game state at the moment of handling.
 */
using Verdimere.Market;

namespace Verdimere.Online;

/// <summary>The market and the truck.</summary>
internal sealed class MarketEvents : AnalyticEvents
{
    public MarketEvents(AnalyticManager manager)
        : base(manager)
    {
        // The xp_amount and sc_amount belong to the order, player_xp and player_sc to the player's
        // state. The order type is lowered without regard to the device's language, so the same
        // type gives the same text everywhere.
        Report<CompleteOrderMsg>("ClaimOrder", order =>
        [
            ("xp_amount", order.Xp),
            ("sc_amount", order.Currency),
            ("player_xp", Player.Progression.Xp),
            ("player_sc", Player.SoftCurrency.Value),
            PlayerLevel,
            ("order_type", order.OrderType.ToString().ToLowerInvariant()),
            .. Resources(order.Resources),
        ]);
        // An order without products still sends the event, with no parameters.
        Report<OrderRemovedMsg>("SkipOrder", order => [.. Resources(order.Resources)]);
        Report<OrderSkippedMsg>("SpeedSkipOrder", _ => [PlayerLevel]);
        // The same message also sends a milestone to the attribution service.
        On<OrderSkippedMsg>(_ => manager.TrackAdjustEvent(manager.Tokens.OrderSkip));
        Report<PurchasedNewCustomerSlotMsg>("BuyCustomer", slot => [("hc_amount", slot.CurrencyAmount), PlayerLevel]);
        Report<BuyResourceMsg>("BuyResource", bought =>
            [("resource_id", bought.ResourceId), ("hc_amount", bought.HcAmount), Level(bought.PlayerLevel), ("source", bought.Source)]);
        Report<PackBoxMsg>("PackBox", box =>
            [("resource_id", box.ResourceId), .. Pay(box.ScAmount, box.XpAmount, box.MinsElapsed), Level(box.PlayerLevel)]);
        Report<PostSendTruckMsg>("SendTruck", truck =>
            [("full_truck", truck.FullTruck), .. Pay(truck.ScAmount, truck.XpAmount, truck.MinsElapsed), Level(truck.PlayerLevel)]);
    }

    /// <summary>
    /// Shared by the box and the truck. Parameter names must be unique within an event, because
    /// building its map throws on a duplicate.
    /// </summary>
    private static (string, object?)[] Pay(int coins, int xp, int minutes) =>
        [("sc_amount", coins), ("xp_amount", xp), ("mins_elapsed", minutes)];
}
