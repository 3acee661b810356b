using Verdimere.Board;

namespace Verdimere.Recipes;

/// <summary>The scripted first drops of a kind of crate.</summary>
public sealed class CrateFunnelConfig : ITypeIdentity
{
    [UniqueTypeId]
    [RequiresTypeId(typeof(CratesConfig))]
    public string CrateID { get; init; } = "";

    [RequiresTypeId(typeof(ResourcesConfig))]
    public string[] ResourceQueue { get; init; } = [];

    public bool[] SpawnDusty { get; init; } = [];

    public string TypeId => CrateID;
}
