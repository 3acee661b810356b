namespace Verdimere.Board;

/// <summary>Whether a position lies on a board or on its storage shelf.</summary>
public enum CellSpace
{
    Board = 0,
    Storage = 1,
}

/// <summary>Something that lies either on a board or on its shelf.</summary>
public interface ICellSpace
{
    CellSpace CellSpace { get; }
}
