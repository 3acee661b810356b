using Newtonsoft.Json;

namespace Verdimere.Shop;

/// <summary>The saved stock of one store offer.</summary>
public sealed class StoreOfferStatus : ITypeIdentity
{
    public string OfferId { get; set; } = "";

    public BoolReactiveProperty IsActive { get; set; } = new();

    public IntReactiveProperty Stock { get; set; } = new();

    public BoolReactiveProperty AdAvailable { get; set; } = new();

    [JsonIgnore]
    public string TypeId => OfferId;
}
