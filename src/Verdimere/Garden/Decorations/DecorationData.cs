namespace Verdimere.Garden;

/// <summary>The saved state of one decoration.</summary>
public sealed class DecorationData : ITypeIdentity
{
    public string TypeId { get; set; } = "";

    public BoolReactiveProperty Locked { get; init; } = new();

    /// <summary>The skin shown; empty until the decoration is first restored.</summary>
    public StringReactiveProperty CurrentAssetId { get; init; } = new();

    /// <summary>The skins owned, as older saves kept them. Read only by the load repairs.</summary>
    public ReactiveCollection<string> AvailableAssets { get; init; } = [];

    public ReactiveCollection<DecorationSkinData> AvailableSkins { get; init; } = [];
}
