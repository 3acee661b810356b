using System.Globalization;

namespace Verdimere.Progress;

/// <summary>What it takes to reach a level, and what the level brings.</summary>
public sealed class ExperienceLevelConfig : ITypeIdentity
{
    [UniqueTypeId]
    public int LevelId { get; init; }

    /// <summary>The experience, counted from the first level, at which this level is reached.</summary>
    public int ExpNeeded { get; init; }

    /// <summary>The cap on active filler quests.</summary>
    public int ActiveQuests { get; init; }

    public string[] FreeCrates { get; init; } = [];

    public int TruckBoxes { get; init; }

    public string TypeId => LevelId.ToString(CultureInfo.InvariantCulture);
}
