namespace Verdimere.Tools;

/// <summary>What the player holds and a plan has not yet set aside.</summary>
internal sealed class Stock
{
    private readonly Dictionary<string, int> _clean =
        Game.Player.Inventory.TotalProducts.ToDictionary(product => product.TypeId, product => product.Amount.Value);

    private readonly Dictionary<string, int> _dusty = Game.Boards.Boards
        .SelectMany(board => board.Resources)
        .Where(item => item is { IsDusty.Value: true, Hidden.Value: false })
        .CountBy(item => item.TypeId)
        .ToDictionary();

    public int Spare(string typeId) => _clean.GetValueOrDefault(typeId);

    public bool TryTake(string typeId) => TryTake(_clean, typeId);

    /// <summary>Sets aside a dusty item, which can only be the second of a merge.</summary>
    public bool TryTakeDusty(string typeId) => TryTake(_dusty, typeId);

    private static bool TryTake(Dictionary<string, int> counts, string typeId) =>
        counts.GetValueOrDefault(typeId) > 0 && counts[typeId]-- > 0;
}
