/*
 * Holds the crate kinds that CrateHelper searches by id, and whose first row BoardCrateButton
 * falls back on.
 */
namespace Verdimere.Recipes;

/// <summary>The sheet of crate kinds.</summary>
public sealed class CratesConfig : ITypeIdentityCollection<CrateConfig>
{
    public List<CrateConfig> Crates { get; init; } = [];

    IReadOnlyList<CrateConfig> ITypeIdentityCollection<CrateConfig>.Collection => Crates;
}
