namespace Verdimere.Recipes;

/// <summary>The sheet of the crates' drop tables.</summary>
[AcceptsDuplicatedTypeId]
public sealed class ResourceDropRatesConfig : DropRatesConfig;
