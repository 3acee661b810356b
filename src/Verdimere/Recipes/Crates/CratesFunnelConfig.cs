/*
 * Holds the drop scripts, one row for a crate kind, that CrateHelper consults before a crate's own
 * drawn queue.
 */
namespace Verdimere.Recipes;

/// <summary>The sheet of scripted first drops.</summary>
public sealed class CratesFunnelConfig : ITypeIdentityCollection<CrateFunnelConfig>
{
    public List<CrateFunnelConfig> CratesFunnel { get; init; } = [];

    IReadOnlyList<CrateFunnelConfig> ITypeIdentityCollection<CrateFunnelConfig>.Collection => CratesFunnel;
}
