using Verdimere.Progress;

namespace Verdimere.Offline;

/// <summary>What the stand-in server's rounds bring, each list in turn.</summary>
/// <param name="Seasons">Ids of <see cref="SeasonPassPlantsConfig"/>.</param>
/// <param name="CrateAndKeyRewards">Crate ids.</param>
public sealed record LiveEventCalendar(string[] Seasons, string[] CrateAndKeyRewards, TimedQuestRound[] TimedQuests)
{
    public const string FileName = "server/live_events.json";

    public static LiveEventCalendar Load(string contentFolder) =>
        GameJson.Read<LiveEventCalendar>(File.ReadAllText(Path.Combine(contentFolder, FileName)))
        ?? throw new InvalidDataException($"{FileName} is empty.");
}

/// <summary>A quest, and the crate that it pays.</summary>
public sealed record TimedQuestRound(string QuestId, string RewardId);
