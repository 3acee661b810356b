using Newtonsoft.Json;

namespace Verdimere.Recipes;

/// <summary>How far the player is through the scripted drops of a kind of crate.</summary>
public sealed class CrateFunnelData : ITypeIdentity
{
    public string CrateId { get; set; } = "";

    public int LastResourceIndex { get; set; } = -1;

    [JsonIgnore]
    public string TypeId => CrateId;
}
