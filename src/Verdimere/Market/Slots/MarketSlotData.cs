/*
 * Keeps the slots of older saves readable, each with an order that may be null.
 */
using Newtonsoft.Json;

namespace Verdimere.Market;

/// <summary>A customer slot as older saves kept it.</summary>
public sealed class MarketSlotData : IIdentity, ITypeIdentity
{
    public int Id { get; init; }

    public DateTime SkipTime { get; init; }

    public BoolReactiveProperty WasSeen { get; init; } = new();

    [JsonConverter(typeof(ReactivePropertyConverter<ReactiveProperty<OrderData?>, OrderData?>))]
    public ReactiveProperty<OrderData?> Order { get; init; } = new();

    /// <summary>
    /// Empty when the slot has no order or its order has no OrderId.
    /// </summary>
    public string TypeId => Order.Value?.OrderId ?? "";
}
