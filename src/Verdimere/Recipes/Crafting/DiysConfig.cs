/*
 * Holds the DIY recipes in a list, which DIYHelper.FindDiy searches by type id.
 */
namespace Verdimere.Recipes;

/// <summary>The sheet of DIY recipes.</summary>
public sealed class DiysConfig : ITypeIdentityCollection<DiyConfig>
{
    public List<DiyConfig> Diys { get; init; } = [];

    IReadOnlyList<DiyConfig> ITypeIdentityCollection<DiyConfig>.Collection => Diys;
}
