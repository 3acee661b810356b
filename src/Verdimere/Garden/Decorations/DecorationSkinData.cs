namespace Verdimere.Garden;

/// <summary>A skin on offer for a decoration; locked until the player owns it.</summary>
public sealed class DecorationSkinData : ITypeIdentity
{
    public string TypeId { get; set; } = "";

    public BoolReactiveProperty Locked { get; init; } = new();
}
