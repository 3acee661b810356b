using Verdimere.Progress;

namespace Verdimere.Online;

/// <summary>Reminds of the rounds of time-limited quests.</summary>
public sealed class TLQNotificationController()
    : BaseNotificationController("com.verdimere.tlq", "TLQ Channel", NotificationGroup.TimeLimitedQuest)
{
    protected override DateTime? Start => Timing is { } timing ? Upcoming(timing.NextTime) : null;

    protected override DateTime? End => Timing?.EndTime;

    private static TLQTransientData? Timing => Game.DataManager.TryGetData<TLQTransientData>(out var timing) ? timing : null;
}
