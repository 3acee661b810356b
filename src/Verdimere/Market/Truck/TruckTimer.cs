namespace Verdimere.Market;

/// <summary>The truck has one arrival timer and one departure timer; arming either drops its predecessor.</summary>
internal static class TruckTimer
{
    // Both checks carry id 0.
    private const int Id = 0;

    public static void Arm<TCheck>(DateTime due)
        where TCheck : struct, IMessage, IIdentity
    {
        Game.Progressable.TryReject<TCheck>(Id);
        Game.Progressable.Register(due, default(TCheck));
    }
}
