namespace Verdimere.Market;

/// <summary>A customer slot as older saves kept it.</summary>
public sealed class MarketSlotData : IIdentity, ITypeIdentity
{
    public int Id { get; init; }

    public DateTime SkipTime { get; init; }

    public BoolReactiveProperty WasSeen { get; init; } = new();

    public OrderData? Order { get; init; }

    public string TypeId => Order?.OrderId ?? "";
}
