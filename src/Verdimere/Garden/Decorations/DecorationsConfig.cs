namespace Verdimere.Garden;

/// <summary>The garden's decorations and obstacles.</summary>
public sealed class DecorationsConfig : ITypeIdentityCollection<DecorationConfig>
{
    public List<DecorationConfig> Decorations { get; init; } = [];

    IReadOnlyList<DecorationConfig> ITypeIdentityCollection<DecorationConfig>.Collection => Decorations;
}

/// <summary>One place in the garden that can be restored.</summary>
public sealed class DecorationConfig : ITypeIdentity
{
    [UniqueTypeId]
    public string DecorationId { get; init; } = "";

    [LocalizationField]
    public string NameKey { get; init; } = "";

    /// <summary>Names the picture of the decoration while it is run down.</summary>
    public string IconAsset { get; init; } = "";

    /// <summary>Set only for an obstacle, which disappears once cleared.</summary>
    public string? Transition { get; init; }

    [RequiresLevelId]
    public int UnlockLevel { get; init; }

    public string TypeId => DecorationId;
}
