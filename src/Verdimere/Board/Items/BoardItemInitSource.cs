namespace Verdimere.Board;

/// <summary>How an item's view came to be, which decides how it appears.</summary>
public enum BoardItemInitSource
{
    spawn = 0,
    merge = 1,
    init = 2,
}
