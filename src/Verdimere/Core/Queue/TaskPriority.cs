/*
 * Ranks tasks by declaration order, which QueueManager.Push compares, so moving a member changes
 * what runs first; loadingWindow also makes Push skip the frame delay.
 */
namespace Verdimere.Core;

/// <summary>A queue task's rank; the larger runs earlier.</summary>
public enum TaskPriority
{
    noAdsOfferWindow,
    tipJar,
    seasonalPassSurveyWindow,
    timeLimitedQuestsDetailsWindow,
    crateAndKeyIntroWindow,
    seasonalPassIntroWindow,
    dialogue,
    tutorial,
    timeLimitedOfferWindow,
    rateUsWindow,
    truckShipped,
    celebrationUnlockWindow,
    restorationAnim,
    daily_login,
    force_update,
    update_popup,
    pemmaArrivingAnimation,
    introScene,
    loadingWindow,
}
