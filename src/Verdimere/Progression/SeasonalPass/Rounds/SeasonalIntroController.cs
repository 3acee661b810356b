/*
 * Queues the intro window when the saved season id changes to a filled one; Skip(1) drops the
 * value replayed on subscribing, so a season joined in an earlier run is not announced again.
 */
namespace Verdimere.Progress;

/// <summary>Has each newly joined season announced.</summary>
public sealed class SeasonalIntroController : BaseController
{
    public SeasonalIntroController() => Game.Player.LiveOps.SeasonalPass.SeasonId.Skip(1).Subscribe(_ => OnNewSeason());

    private static void OnNewSeason()
    {
        if (SeasonalPassHelper.IsSeasonActive(Game.Player))
        {
            Game.QueueManager.Push(new WindowTask<SeasonalPassIntroWindow>(TaskPriority.seasonalPassIntroWindow));
        }
    }
}
