namespace Verdimere.Market;

/// <summary>One-off orders that fall due as the player progresses.</summary>
public sealed class SpecialOrdersConfig : ITypeIdentityCollection<SpecialOrderConfig>
{
    public List<SpecialOrderConfig> SpecialOrders { get; init; } = [];

    IReadOnlyList<SpecialOrderConfig> ITypeIdentityCollection<SpecialOrderConfig>.Collection => SpecialOrders;
}
