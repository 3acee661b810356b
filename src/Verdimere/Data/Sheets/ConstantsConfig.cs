/*
 * Holds the balancing values as one flat object instead of a list of rows, which is why it carries
 * the mark that leaves it out of the key checks. ConfigManager fills it from the JSON of the sheet
 * and keeps the one instance for later callers. The setters are init-only, so a value cannot be
 * assigned again after the object is built, but the elements of its arrays still can be. Treat
 * those arrays as read-only, since a change to one would reach every later reader of the same
 * instance.
 */
using Verdimere.Market;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Data;

/// <summary>The named balancing values. Each is explained where it is read.</summary>
[NonTypeIdTesteable]
public sealed class ConstantsConfig
{
    /// <summary>
    /// Numbers have no initializer here or below, so an entry that the sheet leaves out reads as 0
    /// and cannot be told apart from a 0 that was written on purpose.
    /// </summary>
    public int COMMON_DROP_PERC { get; init; }
    public int RARE_DROP_PERC { get; init; }
    public int SRARE_DROP_PERC { get; init; }
    public int ORDER_SKIP_TIME { get; init; }
    public float ORDER_REWARD_FLUCT { get; init; }
    /// <summary>
    /// Arrays start out empty instead of null, here and below, so code can loop over a list that
    /// the sheet leaves out. Code that takes an element by index must still check the length first.
    /// </summary>
    public int[] ORDER_LINE_UPGRADES { get; init; } = [];
    /// <summary>
    /// Texts start out empty for the same reason: a missing entry gives "" and no null, so test for
    /// an empty text and not for null.
    /// </summary>
    public string LEVEL_UP_CRATE_QUALITY { get; init; } = "";
    public int MARKET_SKIP_CUSTOMER { get; init; }
    public int MAX_REMINDER_LEVEL { get; init; }
    public int MIN_REMINDER_LEVEL { get; init; }
    public int START_AMOUNT_SC { get; init; }
    public int START_AMOUNT_HC { get; init; }
    public int DOOBER_SPAWN_MAX { get; init; }
    public int SURVEY_LEVEL { get; init; }
    public int DEFAULT_WAITING_SLOTS { get; init; }
    public int[] IDLE_SPAWNER_AMOUNT_WEIGHTS { get; init; } = [];
    public int IDLE_SPAWNER_MIN_TIME { get; init; }
    public int IDLE_SPAWNER_RESET_TIME { get; init; }
    public int IDLE_SPAWNER_FREE_AMOUNT { get; init; }
    public int IDLE_SPAWNER_AD_AMOUNT { get; init; }
    public int UNLOCK_FEATURE_LVL_BOARD_FULL_TUTO { get; init; }
    public int UNLOCK_FEATURE_LVL_SELLING { get; init; }
    public int UNLOCK_FEATURE_LVL_GARDEN_HINTS_MARKET { get; init; }
    public int UNLOCK_FEATURE_LVL_GARDEN_HINTS_CRATE { get; init; }
    public int UNLOCK_FEATURE_LVL_SPEEDUP_SPAWNER { get; init; }
    /// <summary>
    /// A Progression pairs a level with the experience gained within it, so such a threshold can
    /// fall partway through a level, where the plain int ones cannot. The default of level 0 with 0
    /// experience is the lowest threshold, so an entry that the sheet leaves out holds nobody back
    /// in a comparison of "at least this far".
    /// </summary>
    public Progression UNLOCK_FEATURE_QUESTS { get; init; } = new(0, 0);
    public int UNLOCK_FEATURE_LVL_DAILY_LOGIN { get; init; }
    public Progression UNLOCK_FEATURE_BALLOON { get; init; } = new(0, 0);
    public Progression UNLOCK_FEATURE_METAMAP { get; init; } = new(0, 0);
    public int UNLOCK_FEATURE_PLAY_BTN { get; init; }
    public int UNLOCK_FEATURE_COIN_STORE { get; init; }
    public Progression UNLOCK_FEATURE_XP_MARKET_SUBSTITUTE { get; init; } = new(0, 0);
    public int UNLOCK_FEATURE_LVL_STORAGE { get; init; }
    public int UNLOCK_SIGNPOST_TIP_JAR { get; init; }
    public int UNLOCK_FEATURE_LVL_SHIPMENT { get; init; }
    public int MIN_PINNED_RES_HINT_LEVEL { get; init; }
    public int MAX_PINNED_RES_HINT_LEVEL { get; init; }
    public float HARD_CURRENCY_CURVE_MULT { get; init; }
    public float HARD_CURRENCY_CURVE_EXP { get; init; }
    public float MERGE_HINT_TIME { get; init; }
    public bool DISABLE_UPGRADE_FEATURE { get; init; }
    public int IDENTICAL_MERGE_HINT_LEVEL { get; init; }
    public int DISABLE_FEATURE_LVL_HAND_HINTS { get; init; }
    public int UNLOCK_FEATURE_LVL_DIY { get; init; }
    public int RESET_PROGRESS_TUTORIAL_ID { get; init; }
    public Progression UNLOCK_FEATURE_XP_BOARD_CRATE { get; init; } = new(0, 0);
    /// <summary>
    /// CrateRepairs.ValidateCrates multiplies this by the number of crates it removed and pays the
    /// product in soft currency: at 50, three removed crates give 150. At 0 the crates still go,
    /// and the payment is 0. The spelling is part of the property name, so renaming it here also
    /// changes the name that the JSON is matched against.
    /// </summary>
    public int SC_PER_OUTDDATED_CRATE { get; init; }
    public int ORDER_DOUBLE_COINS_TIMER { get; init; }
    public int ORDER_DOUBLE_COINS_CAP { get; init; }
    public Progression UNLOCK_FEATURE_XP_DBLCOINSORDER { get; init; } = new(0, 0);
    public int SURVEY_REWARD { get; init; }
    public int RATE_US_LEVEL { get; init; }
    public int RATE_US_REPEAT_COUNT { get; init; }
    public string RATE_US_FEEDBACK_URL { get; init; } = "";
    public int INTERSTITIAL_MIN_LEVEL { get; init; }
    public int INTERSTITIAL_COUNT_PER_SESSION { get; init; }
    public int INTERSTITIAL_INITIAL_DELAY { get; init; }
    public float INTERSTITIAL_REPEAT_DELAY { get; init; }
    public int UNLOCK_FEATURE_LVL_DECO_EDIT { get; init; }
    public int SHOW_BUTTON_LVL_DECO_EDIT { get; init; }
    public int SHOW_BUTTON_LVL_BASKET_BOARD { get; init; }
    public int DAILY_BONUS_COOLDOWN { get; init; }
    public int COIN_TRICKLE_TIME { get; init; }
    public int COIN_TRICKLE_MAX { get; init; }
    public int BASKET_HINT_CHAIN_LEVEL_MIN { get; init; }
    public int UNDUST_COST { get; init; }
    public int UNLOCK_FEATURE_UNDUST { get; init; }
    public int[] STORAGE_SLOT_COSTS { get; init; } = [];
    public int UNLOCK_FEATURE_LVL_PHONE_MENU { get; init; }
    public DiySection[] DIY_CATEGORY_ORDER { get; init; } = [];
    public StoreSection[] WAREHOUSE_SECTION_ORDER { get; init; } = [];
    public int[] CNK_CRATE_ORDER_ODDS { get; init; } = [];
    public int[] CNK_KEY_ORDER_ODDS { get; init; } = [];
    public int SEASONAL_MARKET_SLOTS { get; init; }
    public string SEASONAL_PREMIUM_IAP { get; init; } = "";
    public int CNK_ALERT_TIME { get; init; }
    public int CNK_KEY_PRICE { get; init; }
    public int CNK_KEY_PURCHASE_AMT { get; init; }
    public int UNLOCK_FEATURE_LVL_SEASONAL { get; init; }
    public int SEASONAL_JOIN_LATE_TIME { get; init; }
    public int FLASHSALE_REFRESH_PRICE { get; init; }
    public int FLASHSALE_REFRESH_TIME { get; init; }
    /// <summary>
    /// A single enum value has no empty state: if the sheet leaves it out, it is whichever
    /// StoreSection has the value 0, and not "no section".
    /// </summary>
    public StoreSection FLASHSALE_SECTION { get; init; }
    public float SHIPMENT_FULLDELIVERY_CUT_XP { get; init; }
    public float SHIPMENT_FULLDELIVERY_CUT_COINS { get; init; }
    public int SHIPMENT_ACTIVE_TIME { get; init; }
    public int SHIPMENT_AWAY_TIME { get; init; }
    public int SHIPMENT_BOXES_MAX { get; init; }
    public int SHIPMENT_BOXES_FLUCT { get; init; }
    public BoxType[] SHIPMENT_CATEGORIES { get; init; } = [];
    public int[] SHIPMENT_CATEGORY_BOXES { get; init; } = [];
    public int SHIPMENT_TRUCK_CALLBACK_PRICE { get; init; }
    public float SHIPMENT_FORESHADOWING_PERC { get; init; }
    public int DAILY_BONUS_RV_TIMEOUT { get; init; }
    public float AUTO_HARVEST_DELAY { get; init; }
    public int UNLOCK_FEATURE_LVL_NO_ADS_OFFER { get; init; }
    public int NO_ADS_FIRST_PUSH_ADS_AMOUNT { get; init; }
    public int NO_ADS_NEW_SESSION_PUSH_ADS_AMOUNT { get; init; }
}
