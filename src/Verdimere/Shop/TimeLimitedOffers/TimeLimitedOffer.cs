namespace Verdimere.Shop;

/// <summary>The time-limited offer that the player is being made.</summary>
public sealed class TimeLimitedOffer
{
    /// <summary>Empty while there is none.</summary>
    public string? UniqueId { get; set; }

    public DateTime StartTime { get; set; }

    public bool ReminderDone { get; set; }
}
