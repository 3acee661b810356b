using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Tutorial;

/// <summary>Fires when the craft that a row unlocks is claimed from its season's pass.</summary>
public sealed class SeasonRewardDiyClaimedTriggerController()
    : BaseTriggerController<SeasonalPassDiyClaimedMsg>(TriggerType.claim_season_reward)
{
    protected override bool Filter(TriggerConfig config, SeasonalPassDiyClaimedMsg message) =>
        IsText(config.Parameter, message.SeasonId)
        && IsText(config.UnlockRecipes, message.DiyId)
        && LiveOpsHelper.GetSeasonalPassData(Game.DataManager).Levels.Exists(level => IsNumber(config.Parameter2, level.Level))
        && DIYHelper.FindDiy(message.DiyId) is not null;
}
