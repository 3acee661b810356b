namespace Verdimere.Board;

/// <summary>A crate on a board, with the drops it still holds.</summary>
public sealed class CrateData : BoardItemData
{
    public int DropAmount { get; set; }

    public string BoardId { get; set; } = "";

    /// <summary>The kind of crate.</summary>
    public string Type { get; set; } = "";

    public ResourceQueue ResourceQueue { get; set; } = new();
}
