using System.Security.Cryptography;

namespace Verdimere.Tools;

/// <summary>Drawing lots for the tools, apart from the game's own chance.</summary>
public static class Chance
{
    public static T PickOne<T>(this IReadOnlyList<T> choices, Random random) => choices[random.Next(choices.Count)];

    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    /// <summary>Generators of neighbouring seeds draw in step with each other, so the seed is scrambled first.</summary>
    public static Random From(int seed) => new(BitConverter.ToInt32(SHA256.HashData(BitConverter.GetBytes(seed))));
}
