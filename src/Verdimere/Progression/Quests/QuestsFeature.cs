/*
 * Registers the controllers that run quests.
 */
using Verdimere.Online;

namespace Verdimere.Progress;

/// <summary>Quests, the time-limited ones included.</summary>
public sealed class QuestsFeature : FeatureBase
{
    public QuestsFeature()
    {
        AddController<TimeLimitedQuestsController>();
        AddController<TLQNotificationController>();
        AddController<LoadQuestsController>();
        AddController<LoadTLQController>();
        AddController<ClaimQuestController>();
        AddController<QuestController>();
        // Goes through the active list when built and then follows additions, so it covers quests
        // loaded before or after it.
        AddController<QuestTrackerController>();
    }
}
