namespace Verdimere.Market;

/// <summary>The saved state of the market: its customer slots and the orders in and before them.</summary>
public sealed class MarketData
{
    public IntReactiveProperty AvailableSlots { get; init; } = new(1);

    /// <summary>The slots of older saves, emptied by the repair on load.</summary>
    public ReactiveCollection<MarketSlotData> Slots { get; init; } = [];

    public ReactiveCollection<OrderData> CurrentOrders { get; init; } = [];

    public ReactiveCollection<MarketEmptySlotData> EmptySlots { get; init; } = [];

    /// <summary>The lines of the order that left last, which the next generated order avoids.</summary>
    public List<ProductData> PrevOrderProducts { get; set; } = [];

    /// <summary>Scripted and special orders waiting for a free slot.</summary>
    public List<OrderData> OrdersQueue { get; init; } = [];

    public DateTimeReactiveProperty LastVideoWatched { get; init; } = new();
}
