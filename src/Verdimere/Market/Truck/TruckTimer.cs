namespace Verdimere.Market;

/// <summary>The truck has one arrival timer and one departure timer; arming either drops its predecessor.</summary>
internal static class TruckTimer
{
    private const int Id = 0;

    public static void Arm<TCheck>(DateTime due)
        where TCheck : struct, IMessage
    {
        Game.Progressable.TryReject<TCheck>(Id);
        Game.Progressable.Register(Id, due, default(TCheck));
    }
}
