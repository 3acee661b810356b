namespace Verdimere.Board;

/// <summary>One cell of a board.</summary>
public class CellData : IIdentity, IPosition, ICellSpace
{
    public int Id { get; set; }

    public GridPoint Position { get; set; }

    /// <summary>A blocked cell takes no item.</summary>
    public bool IsBlocked { get; set; }

    public CellSpace CellSpace { get; set; }
}
