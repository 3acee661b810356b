namespace Verdimere.Board;

/// <summary>Two equal items that the player can merge: the first is dragged onto the second.</summary>
public sealed record MergePair(BoardResourceData First, BoardResourceData Second)
{
    /// <summary>One pair for each type among the visible items, in order of appearance. A dusty target is preferred.</summary>
    public static IEnumerable<MergePair> Among(IEnumerable<BoardResourceData> items) =>
        from item in items
        where !item.Hidden.Value
        group item by item.TypeId into alike
        let first = alike.FirstOrDefault(item => !item.IsDusty.Value)
        let second = alike.FirstOrDefault(item => item.IsDusty.Value) ?? alike.ElementAtOrDefault(1)
        where first is not null && second is not null
        select new MergePair(first, second);
}
