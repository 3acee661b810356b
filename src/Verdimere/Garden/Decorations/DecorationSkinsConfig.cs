namespace Verdimere.Garden;

/// <summary>The looks that decorations can be restored to.</summary>
[AcceptsDuplicatedTypeId]
public sealed class DecorationSkinsConfig : ITypeIdentityCollection<DecorationSkinConfig>
{
    public List<DecorationSkinConfig> DecorationSkins { get; init; } = [];

    IReadOnlyList<DecorationSkinConfig> ITypeIdentityCollection<DecorationSkinConfig>.Collection => DecorationSkins;
}

/// <summary>One look of a decoration.</summary>
public sealed class DecorationSkinConfig : ITypeIdentity
{
    /// <summary>The skin that shows no object at all.</summary>
    public const string Nothing = "NULL";

    [UniqueTypeId]
    public string SkinId { get; init; } = "";

    [RequiresTypeId(typeof(DecorationsConfig))]
    public string DecorationId { get; init; } = "";

    public DecorationSkinType SkinType { get; init; }

    /// <summary>Gems for a premium skin, otherwise coins.</summary>
    public int Price { get; init; }

    public string TypeId => SkinId;
}
