namespace Verdimere.Progress;

/// <summary>Keeps the list of the seasons' plants that the player has met, the most recent first.</summary>
public sealed class HistorySeasonalPassController : BaseController
{
    public HistorySeasonalPassController() => Subscribe<SeasonalPassReadyMsg>(_ => OnNewSeasonalPass());

    private static void OnNewSeasonalPass()
    {
        var history = Game.Player.HistoricalData.SeasonalPlants;
        if (Game.Player.LiveOps.SeasonalPass.SeasonalPlant is { } plant && history.FirstOrDefault() != plant)
        {
            history.Remove(plant);
            history.Insert(0, plant);
        }
    }
}
