namespace Verdimere.Progress;

/// <summary>The levels in rising order; the last row is the top level.</summary>
public sealed class ExperienceConfig : ITypeIdentityCollection<ExperienceLevelConfig>
{
    public List<ExperienceLevelConfig> Experience { get; init; } = [];

    IReadOnlyList<ExperienceLevelConfig> ITypeIdentityCollection<ExperienceLevelConfig>.Collection => Experience;

    public ExperienceLevelConfig? Find(int level) => Experience.Find(row => row.LevelId == level);

    /// <summary>All the experience earned since the first level, or null when the level has no row.</summary>
    public int? TotalXp(Progression progression) => Find(progression.Level)?.ExpNeeded + progression.Xp;

    /// <summary>Where this much experience in all leads. What exceeds the top level is dropped.</summary>
    public Progression ProgressionAt(int totalXp)
    {
        var reached = Experience.Where(row => row.ExpNeeded <= totalXp).MaxBy(row => row.ExpNeeded);
        if (reached is null)
        {
            return new Progression();
        }

        return new Progression(reached.LevelId, Find(reached.LevelId + 1) is null ? 0 : totalXp - reached.ExpNeeded);
    }
}
