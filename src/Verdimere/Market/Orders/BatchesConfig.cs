/*
 * Wraps the list of sizes, empty by default, and exposes it read-only through
 * ITypeIdentityCollection.
 */
namespace Verdimere.Market;

/// <summary>The sizes of generated orders.</summary>
public sealed class BatchesConfig : ITypeIdentityCollection<BatchConfig>
{
    public List<BatchConfig> Batches { get; init; } = [];

    IReadOnlyList<BatchConfig> ITypeIdentityCollection<BatchConfig>.Collection => Batches;
}
