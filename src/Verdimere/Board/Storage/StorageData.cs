using System.Globalization;

namespace Verdimere.Board;

/// <summary>The shelf beside a board: pages of slots, and the resources parked on them.</summary>
public sealed class StorageData : ITypeIdentity
{
    public int Id { get; set; }

    public List<StorageCellData> StorageCells { get; init; } = [];

    public ReactiveCollection<BoardResourceData> Resources { get; init; } = [];

    string ITypeIdentity.TypeId => Id.ToString(CultureInfo.InvariantCulture);
}
