/*
 * Holds one offer's saved state as reactive values, tied to its config by OfferId.
 */
using Newtonsoft.Json;

namespace Verdimere.Shop;

/// <summary>The saved stock of one store offer.</summary>
public sealed class StoreOfferStatus : ITypeIdentity
{
    public string OfferId { get; set; } = "";

    public BoolReactiveProperty IsActive { get; init; } = new();

    public IntReactiveProperty Stock { get; init; } = new();

    public BoolReactiveProperty AdAvailable { get; init; } = new();

    /// <summary>
    /// Repeats OfferId, so it is not saved.
    /// </summary>
    [JsonIgnore]
    public string TypeId => OfferId;
}
