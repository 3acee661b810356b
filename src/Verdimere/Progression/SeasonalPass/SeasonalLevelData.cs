/*
 * Keeps the free and the premium claim of a level as two separate observable flags, which Claimed
 * selects between for both reading and writing.
 */
using Newtonsoft.Json;

namespace Verdimere.Progress;

/// <summary>Which rewards of one season level have been claimed.</summary>
public sealed class SeasonalLevelData : IIdentity, IDisposable
{
    public int Level { get; set; }

    public BoolReactiveProperty IsRewardClaimed { get; init; } = new();

    public BoolReactiveProperty IsPremRewardClaimed { get; init; } = new();

    /// <summary>
    /// Derived from Level and so not saved; looking an entry up by id means looking it up by level.
    /// </summary>
    [JsonIgnore]
    public int Id => Level;

    public BoolReactiveProperty Claimed(bool isPremium) => isPremium ? IsPremRewardClaimed : IsRewardClaimed;

    public void Dispose()
    {
        Level = 0;
        IsRewardClaimed.Dispose();
        IsPremRewardClaimed.Dispose();
    }
}
