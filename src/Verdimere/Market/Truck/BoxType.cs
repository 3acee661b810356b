using Newtonsoft.Json;

namespace Verdimere.Market;

/// <summary>The categories of product that a shipment rotates through.</summary>
[JsonConverter(typeof(CustomStringEnumConverter))]
public enum BoxType
{
    Buds = 0,
    Diys = 1,
    Plants = 2,
}
