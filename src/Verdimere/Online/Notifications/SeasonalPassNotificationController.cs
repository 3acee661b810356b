using Verdimere.Progress;

namespace Verdimere.Online;

/// <summary>Reminds of the seasons.</summary>
public sealed class SeasonalPassNotificationController()
    : BaseNotificationController("com.verdimere.seasonpass", "SeasonPass Channel", NotificationGroup.SeasonPass)
{
    public const int SeasonPassStartNotifId = 15;
    public const int SeasonPassEndSoonNotifId = 16;

    protected override DateTime? Start =>
        Timing is { } timing && SeasonalPassHelper.IsSeasonPassLevelUnlocked(Game.Player) ? Upcoming(timing.NextTime) : null;

    protected override DateTime? End => SeasonalPassHelper.IsSeasonActive(Game.Player) ? Timing?.EndTime : null;

    private static SeasonPassTransientData? Timing => Game.DataManager.TryGetData<SeasonPassTransientData>(out var timing) ? timing : null;
}
