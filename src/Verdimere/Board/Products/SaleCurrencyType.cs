namespace Verdimere.Board;

/// <summary>What a sold item fetches.</summary>
public enum SaleCurrencyType
{
    none = 0,
    coins = 1,
    gems = 2,
}
