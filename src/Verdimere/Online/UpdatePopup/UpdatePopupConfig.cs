namespace Verdimere.Online;

/// <summary>What the player is told, and given, when an update took something away.</summary>
public sealed class UpdatePopupConfig : ITypeIdentityCollection<UpdatePopupItemConfig>
{
    public List<UpdatePopupItemConfig> UpdatePopup { get; init; } = [];

    IReadOnlyList<UpdatePopupItemConfig> ITypeIdentityCollection<UpdatePopupItemConfig>.Collection => UpdatePopup;
}

/// <summary>One notice and its compensation.</summary>
public sealed class UpdatePopupItemConfig : ITypeIdentity
{
    [UniqueTypeId]
    public string UpdateId { get; init; } = "";

    [LocalizationField]
    public string NameKey { get; init; } = "";

    public string? IconAsset { get; init; }

    public int GemsCompensation { get; init; }

    public int CoinsCompensation { get; init; }

    public string TypeId => UpdateId;
}
