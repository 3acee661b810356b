namespace Verdimere.Progress;

/// <summary>The player's saved part in a season.</summary>
public sealed class SeasonalPassData
{
    /// <summary>Empty while no season is joined.</summary>
    public StringReactiveProperty SeasonId { get; init; } = new();

    /// <summary>The season level and the points earned inside it.</summary>
    public Progression SP { get; set; } = new(0, 0);

    public List<SeasonalLevelData> Levels { get; set; } = [];

    public string? SeasonalPlant { get; set; }

    public BoolReactiveProperty IsPremium { get; init; } = new();

    public DateTime StartDate { get; set; }

    public BoolReactiveProperty HasDoneSurvey { get; init; } = new();
}
