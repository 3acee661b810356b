using Newtonsoft.Json;

namespace Verdimere.Garden;

/// <summary>How a skin is offered and paid for.</summary>
[JsonConverter(typeof(CustomStringEnumConverter))]
public enum DecorationSkinType
{
    coin,
    premium,
    seasonal,
}
