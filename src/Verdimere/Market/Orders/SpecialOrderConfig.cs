/*
 * Describes one special order as configured, for SpecialOrderController to turn into a queued
 * order.
 */
using Verdimere.Board;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Market;

/// <summary>A named customer's order, queued when the player passes <see cref="XpRequired"/>.</summary>
public sealed class SpecialOrderConfig : ITypeIdentity
{
    [UniqueTypeId]
    public string SOrderId { get; init; } = "";

    public Progression XpRequired { get; init; } = new();

    public string CustomerId { get; init; } = "";

    [RequiresTypeId(typeof(ResourcesConfig), typeof(DiysConfig))]
    public string[] Resources { get; init; } = [];

    /// <summary>
    /// Paired with Resources by index. A product without an amount counts as 1, so two products
    /// with [3] give 3 and 1.
    /// </summary>
    public int[] Amounts { get; init; } = [];

    public int XPReward { get; init; }

    public int CoinReward { get; init; }

    public string TypeId => SOrderId;
}
