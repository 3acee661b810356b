using Newtonsoft.Json;

namespace Verdimere.Data;

/// <summary>The basket, and the player's total of each product.</summary>
public sealed class Inventory
{
    public ReactiveCollection<ProductData> InventoryProducts { get; init; } = [];

    /// <summary>Basket, boards and shelves together; counted anew in every run.</summary>
    [JsonIgnore]
    public ReactiveCollection<ProductData> TotalProducts { get; init; } = [];
}
