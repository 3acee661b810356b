namespace Verdimere.Market;

/// <summary>A slot whose customer was sent away and which waits for the next.</summary>
public sealed class MarketEmptySlotData : IIdentity
{
    public int Id { get; init; }

    /// <summary>When the next customer comes.</summary>
    public DateTime SkipTime { get; set; }
}
