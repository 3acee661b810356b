namespace Verdimere.Progress;

/// <summary>The player's saved quests.</summary>
public sealed class Quests
{
    public ReactiveCollection<QuestData> Active { get; init; } = [];

    /// <summary>When a time-limited quest was last added.</summary>
    public DateTime LastTimeAddedTLQ { get; set; }

    /// <summary>The server round whose quest was last added.</summary>
    public string? LastTLQRound { get; set; }
}
