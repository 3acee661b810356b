using Verdimere.Board;

namespace Verdimere.Recipes;

/// <summary>A kind of crate: how it looks, which board it belongs to and what it drops.</summary>
public sealed class CrateConfig : ITypeIdentity
{
    public const string Wooden = "wooden";
    public const string Metal = "metal";

    [UniqueTypeId]
    public string UniqueId { get; init; } = "";

    public string Graphic { get; init; } = "";

    public int DropAmount { get; init; }

    [RequiresTypeId(typeof(BoardsConfig))]
    public string BoardId { get; init; } = "";

    /// <summary><see cref="Wooden"/> or <see cref="Metal"/>.</summary>
    public string Type { get; init; } = "";

    [RequiresTypeId(typeof(ResourceDropRatesConfig))]
    public string DropTable { get; init; } = "";

    /// <summary>The share of the drops, 0 to 1, that come out dusty.</summary>
    public float DustyChance { get; init; }

    [LocalizationField]
    public string CrateName { get; init; } = "";

    public CrateContext CrateContext { get; init; }

    public string TypeId => UniqueId;
}
