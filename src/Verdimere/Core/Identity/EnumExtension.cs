namespace Verdimere.Core;

/// <summary>Lists an enumeration's values once instead of at every call.</summary>
public static class EnumExtension
{
    public static IReadOnlyList<TEnum> GetValues<TEnum>()
        where TEnum : struct, Enum => Cache<TEnum>.Values;

    private static class Cache<TEnum>
        where TEnum : struct, Enum
    {
        public static readonly TEnum[] Values = [.. Enum.GetValues<TEnum>().Order()];
    }
}
