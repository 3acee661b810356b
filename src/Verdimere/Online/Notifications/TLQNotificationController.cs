using Verdimere.Progress;

namespace Verdimere.Online;

/// <summary>Reminds of the rounds of time-limited quests.</summary>
public sealed class TLQNotificationController()
    : BaseNotificationController("com.verdimere.tlq", "TLQ Channel", NotificationGroup.TimeLimitedQuest)
{
    public const int TLQStartNotifId = 19;
    public const int TLQEndSoonNotifId = 20;

    protected override DateTime? Start => Timing is { } timing ? Upcoming(timing.NextTime) : null;

    protected override DateTime? End => Timing?.EndTime;

    private static TLQTransientData? Timing => Game.DataManager.TryGetData<TLQTransientData>(out var timing) ? timing : null;
}
