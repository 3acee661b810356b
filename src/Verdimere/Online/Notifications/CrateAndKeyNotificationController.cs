using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Online;

/// <summary>Reminds of the crate-and-key rounds, which open at the same level as the seasons.</summary>
public sealed class CrateAndKeyNotificationController()
    : BaseNotificationController("com.verdimere.crateandkey", "CrateAndKey Channel", NotificationGroup.CrateAndKey)
{
    public const int CrateAndKeyStartNotifId = 17;
    public const int CrateAndKeyEndSoonNotifId = 18;

    protected override DateTime? Start =>
        Timing is { } timing && SeasonalPassHelper.IsSeasonPassLevelUnlocked(Game.Player) ? Upcoming(timing.NextTime) : null;

    protected override DateTime? End => CrateAndKeyHelper.IsCrateAndKeyActive(Game.Player) ? Timing?.EndTime : null;

    private static CrateAndKeyTransientData? Timing =>
        Game.DataManager.TryGetData<CrateAndKeyTransientData>(out var timing) ? timing : null;
}
