namespace Verdimere.Shop;

/// <summary>When a sold-out store offer is restocked.</summary>
public sealed class CrateTimerData : IIdentity, ITypeIdentity
{
    public int Id { get; set; }

    /// <summary>The offer.</summary>
    public string TypeId { get; set; } = "";

    public DateTimeReactiveProperty EndTime { get; init; } = new();
}
