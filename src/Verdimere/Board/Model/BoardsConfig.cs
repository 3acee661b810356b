namespace Verdimere.Board;

/// <summary>The boards, in the order in which they are created, read and written.</summary>
public sealed class BoardsConfig : ITypeIdentityCollection<BoardConfig>
{
    public List<BoardConfig> Boards { get; init; } = [];

    IReadOnlyList<BoardConfig> ITypeIdentityCollection<BoardConfig>.Collection => Boards;
}

/// <summary>One board: when it opens, what lies on it at first, and its colours.</summary>
public sealed class BoardConfig : ITypeIdentity
{
    /// <summary>From this unlock level on, a board is only announced and never opens.</summary>
    public const int ComingSoonLevel = 9999;

    [UniqueTypeId]
    public string BoardId { get; init; } = "";

    [LocalizationField]
    public string NameKey { get; init; } = "";

    public int UnlockLevel { get; init; }

    /// <summary>Rows parted by one space or line feed: "0" is blocked, a board key an item (its capital a dusty one).</summary>
    public string Grid { get; set; } = "";

    /// <summary>The same shape; anything but "0" puts the item under weeds.</summary>
    public string HiddenGrid { get; init; } = "";

    public string HexColor { get; init; } = "";

    /// <summary>Hue, saturation and lightness of the title.</summary>
    public float[] Color { get; init; } = [];

    public string ContactShadowColor { get; init; } = "";

    public string PaddingTopColor { get; init; } = "";

    public string PaddingBottomColor { get; init; } = "";

    public string DebugGrid { get; init; } = "";

    public string TypeId => BoardId;
}
