/*
 * Holds the state of one given quest, with reactive properties for what the interface watches and
 * plain ones for the rest.
 */
using Newtonsoft.Json;

namespace Verdimere.Progress;

/// <summary>A quest that the player has been given.</summary>
public sealed class QuestData : IIdentity, ITypeIdentity, IDisposable
{
    /// <summary>
    /// Identifies this one given quest, while QuestId names the config row it was made from.
    /// </summary>
    public int Id { get; set; }

    public string QuestId { get; set; } = "";

    public BoolReactiveProperty Completed { get; init; } = new();

    public BoolReactiveProperty Viewed { get; init; } = new();

    public BoolReactiveProperty TimeLimited { get; init; } = new();

    /// <summary>
    /// Has a meaning only while TimeLimited is true; otherwise it keeps its default value.
    /// </summary>
    public DateTimeReactiveProperty EndTime { get; init; } = new();

    public int XpReward { get; set; }

    public int HardCurrencyReward { get; set; }

    public string? CrateReward { get; set; }

    public string? UnlockDecoReward { get; set; }

    public QuestObjectiveData[] Objectives { get; set; } = [];

    [JsonIgnore]
    public string TypeId => QuestId;

    /// <summary>
    /// Covers AmountLeft of each objective as well, so the quest's objectives must not be used
    /// afterwards.
    /// </summary>
    public void Dispose()
    {
        Completed.Dispose();
        Viewed.Dispose();
        TimeLimited.Dispose();
        EndTime.Dispose();
        foreach (var objective in Objectives)
        {
            objective.AmountLeft.Dispose();
        }
    }
}
