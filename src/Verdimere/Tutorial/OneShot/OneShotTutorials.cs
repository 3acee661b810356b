namespace Verdimere.Tutorial;

/// <summary>Which of the tutorials that play once are waiting, and which are done.</summary>
public sealed class OneShotTutorials
{
    public List<OneShotTutorial> Triggered { get; set; } = [];

    public List<OneShotTutorial> Completed { get; set; } = [];

    /// <summary>How older saves marked the market tutorial as done.</summary>
    public bool TriggeredMarketTutorial { get; set; }
}
