namespace Verdimere.Market;

/// <summary>The arithmetic that orders and shipments share.</summary>
internal static class MarketMath
{
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>Buying missing products always costs at least one gem.</summary>
    public static int ShortfallPrice(float unitPrice, int missing) => Math.Max(1, Round(unitPrice * missing));
}
