namespace Verdimere.Board;

/// <summary>The saved state of anything that lies on a cell.</summary>
public abstract class BoardItemData : IBoardItem
{
    public int Id { get; set; }

    public string TypeId { get; set; } = "";

    /// <summary>A dusty item cannot be dragged; it is freed by merging its like onto it, or for gems.</summary>
    public BoolReactiveProperty IsDusty { get; init; } = new();

    /// <summary>A hidden item lies under weeds until a merge beside it clears them.</summary>
    public BoolReactiveProperty Hidden { get; init; } = new();

    public GridPoint Position { get; set; }

    public CellSpace CellSpace { get; set; }

    public string UniqueTypeId => TypeId;

    bool IBoardItem.IsDusty => IsDusty.Value;

    /// <summary>Whether the item is the player's to move and to pay with.</summary>
    public bool IsUsable() => !IsDusty.Value && !Hidden.Value;
}
