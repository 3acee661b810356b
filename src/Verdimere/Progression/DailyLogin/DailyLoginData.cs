namespace Verdimere.Progress;

/// <summary>The player's saved place in the daily login calendar.</summary>
public sealed class DailyLoginData
{
    /// <summary>From when the next day may be claimed.</summary>
    public DateTime NextBonus { get; set; }

    /// <summary>Days claimed in this cycle.</summary>
    public IntReactiveProperty DailyLoginCounter { get; init; } = new();

    /// <summary>The days of this cycle that were claimed with a video.</summary>
    public ReactiveCollection<int> ClaimedRV { get; init; } = [];
}
