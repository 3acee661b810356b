namespace Verdimere.Core;

/// <summary>The price of not waiting.</summary>
public static class TimeSpanHelper
{
    /// <summary>The gems that skipping this long a wait costs: at least one for any wait at all.</summary>
    public static int GetHardCurrencyRequirement(double totalSeconds)
    {
        if (totalSeconds <= 0)
        {
            return 0;
        }

        var constants = Game.Constants;
        var price = MathF.Pow((float)totalSeconds, constants.HARD_CURRENCY_CURVE_EXP) * constants.HARD_CURRENCY_CURVE_MULT;
        return (int)MathF.Round(MathF.Max(price, 1), MidpointRounding.AwayFromZero);
    }
}
