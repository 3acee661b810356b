namespace Verdimere.Garden;

/// <summary>How a skin is offered and paid for.</summary>
public enum DecorationSkinType
{
    coin,
    premium,
    seasonal,
}
