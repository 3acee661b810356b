/*
 * Reports levels, quests, the daily login, the seasonal pass and crates. Plain messages map to one
 * custom event, while a level gained and a crate added have handlers of their own: the first
 * reaches three kinds of analytics, the second filters by the crate's context.
 */
using Verdimere.Garden;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Online;

/// <summary>Levels, quests, the daily login and the live events.</summary>
internal sealed class ProgressEvents : AnalyticEvents
{
    private const int FirstLevelReached = 2;

    public ProgressEvents(AnalyticManager manager)
        : base(manager)
    {
        // The new level is read from the player, not from the message, so it must already be
        // raised when this is sent.
        On<LevelUpEvent>(_ => OnLevelUp(Player.Progression.Level));
        On<AddCrateMsg>(OnCrateAdded);
        Report<QuestCompleteMsg>("CompleteQuest", quest => [PlayerLevel, ("quest_id", quest.QuestTypeId)]);
        Report<DailyLoginAnalyticsMsg>("DailyBonus", claim =>
            [("active_day", claim.Day), ("claim_type", claim.IsRV ? "rv" : "normal"), PlayerLevel, ("rv_shown", claim.IsRVShown)]);
        Report<SeasonalPassLevelProgressMsg>("UnlockSPLevel", _ =>
            [("sp_level", Pass.SP.Level), ("premium_pass", Pass.IsPremium.Value), PlayerLevel, DaysElapsed]);
        Report<SeasonalPassRewardClaimedMsg>("ClaimSPReward", reward =>
            [("sp_level", reward.Level), ("reward_type", reward.IsPremium ? "premium" : "standard"), PlayerLevel, DaysElapsed]);
        Report<UnlockCrateAnalyticsMsg>("UnlockCrateKey", crate => [("time_left", crate.MinutesLeft), Level(crate.PlayerLevel)]);
    }

    /// <summary>
    /// Looked up on each use, so a pass that is replaced during play is picked up.
    /// </summary>
    private static SeasonalPassData Pass => Player.LiveOps.SeasonalPass;

    /// <summary>
    /// Whole days, cut and not rounded: 36 hours after the start gives 1.
    /// </summary>
    private static (string, object?) DaysElapsed => ("days_elapsed", (Game.TimeManager.Now - Pass.StartDate).Days);

    private void OnLevelUp(int level)
    {
        Track(
            "LevelUp",
            ("new_level", level),
            ("player_xp", Player.Progression.Xp),
            ("sc_amount", Player.SoftCurrency.Value),
            ("hc_amount", Player.HardCurrency.Value),
            ("total_plants", PlantHelper.PlantsCount(Player.Plots)));
        // Level 2 sends the token of the first level-up; other levels send the general one.
        Manager.TrackAdjustEvent(level == FirstLevelReached ? Manager.Tokens.FirstLevelUp : Manager.Tokens.LevelUp);
        TrackStandard("level_up", ("level_up", (long)level));
    }

    private void OnCrateAdded(AddCrateMsg crate)
    {
        // A crate that the configuration does not know yields null, which is not the season's
        // context, so nothing is sent.
        if (Game.ConfigManager.Get<CratesConfig>().Crates.FindByTypeId(crate.CrateId)?.CrateContext == CrateContext.Season)
        {
            Track("AcquireSPCrate", ("source", crate.Source.ToString()), PlayerLevel);
        }
    }
}
