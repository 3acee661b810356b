/*
 * Sorts trigger rows by kind, so that each BaseTriggerController tries only the rows whose Kind
 * equals its own.
 */
namespace Verdimere.Tutorial;

/// <summary>The event at which a trigger is tried.</summary>
public enum TriggerType
{
    None,
    /// <summary>
    /// Later members count up from this 2, so deliver_order_xp is 3 and window_state 20; inserting
    /// one shifts those after it.
    /// </summary>
    funnel_step = 2,
    deliver_order_xp,
    deliver_s_order,
    xp,
    session_xp,
    restore_board,
    quest_complete,
    market_s_order,
    deco_xp,
    restore_deco,
    harvest_plant,
    level_up,
    insufficient_mats,
    plant_plant,
    claim_season_reward,
    claim_season_preward,
    season_start,
    season_end,
    window_state,
}
