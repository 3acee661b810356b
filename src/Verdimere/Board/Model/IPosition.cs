namespace Verdimere.Board;

/// <summary>Something that has a cell.</summary>
public interface IPosition
{
    GridPoint Position { get; }
}
