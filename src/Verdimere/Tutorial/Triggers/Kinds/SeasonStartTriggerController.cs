using Verdimere.Progress;

namespace Verdimere.Tutorial;

/// <summary>Fires when the player joins a row's season.</summary>
public sealed class SeasonStartTriggerController() : BaseTriggerController<SeasonalPassStartedMsg>(TriggerType.season_start)
{
    protected override bool Filter(TriggerConfig config, SeasonalPassStartedMsg message) =>
        IsText(config.Parameter, message.SeasonPassId);
}
