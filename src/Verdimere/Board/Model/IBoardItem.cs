namespace Verdimere.Board;

/// <summary>The read-only face of an item, as messages carry it.</summary>
public interface IBoardItem : IIdentity, ITypeIdentity, IPosition, ICellSpace
{
    bool IsDusty { get; }

    BoolReactiveProperty Hidden { get; }
}
