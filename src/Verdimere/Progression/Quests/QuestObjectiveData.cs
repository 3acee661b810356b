using Newtonsoft.Json;

namespace Verdimere.Progress;

/// <summary>The progress of one of a quest's objectives.</summary>
public sealed class QuestObjectiveData : IIdentity, ITypeIdentity
{
    public int Id { get; set; }

    public string ObjectiveId { get; set; } = "";

    /// <summary>Counts down; the objective is done at 0 or below.</summary>
    public IntReactiveProperty AmountLeft { get; init; } = new();

    [JsonIgnore]
    public bool IsDone => AmountLeft.Value <= 0;

    [JsonIgnore]
    public string TypeId => ObjectiveId;
}
