/*
 * Matches rows against the ended season's id, while the base class subscribes, skips fired rows
 * and fires.
 */
using Verdimere.Progress;

namespace Verdimere.Tutorial;

/// <summary>Fires when a row's season ends.</summary>
public sealed class SeasonEndTriggerController() : BaseTriggerController<SeasonalPassEndedMsg>(TriggerType.season_end)
{
    /// <summary>
    /// IsText makes an empty parameter match nothing.
    /// </summary>
    protected override bool Filter(TriggerConfig config, SeasonalPassEndedMsg message) =>
        IsText(config.Parameter, message.SeasonPassId);
}
