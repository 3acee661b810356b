namespace Verdimere.Recipes;

/// <summary>A sheet of drop tables; a table is the lines that share a <see cref="DropRateConfig.TableID"/>.</summary>
[AcceptsDuplicatedTypeId]
public abstract class DropRatesConfig : ITypeIdentityCollection<DropRateConfig>
{
    public List<DropRateConfig> DropRates { get; init; } = [];

    IReadOnlyList<DropRateConfig> ITypeIdentityCollection<DropRateConfig>.Collection => DropRates;
}
