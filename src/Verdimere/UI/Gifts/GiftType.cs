namespace Verdimere.UI;

/// <summary>What a gift can hold.</summary>
public enum GiftType
{
    HardCurrency,
    SoftCurrency,
}
