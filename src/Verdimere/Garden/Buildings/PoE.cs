using Newtonsoft.Json;

namespace Verdimere.Garden;

/// <summary>The saved lock of one point of entry.</summary>
public sealed class PoE : ITypeIdentity
{
    public PoE(PoEType type, bool isLock)
    {
        Type = type;
        Lock.Value = isLock;
    }

    [JsonConstructor]
    private PoE()
    {
    }

    [JsonConverter(typeof(CustomStringEnumConverter))]
    public PoEType Type { get; init; }

    /// <summary>The text that refuses a tap while this is locked.</summary>
    public string? WrongWayFloaterKey { get; set; }

    public BoolReactiveProperty Lock { get; init; } = new();

    [JsonIgnore]
    public string TypeId => Type.ToString();
}
