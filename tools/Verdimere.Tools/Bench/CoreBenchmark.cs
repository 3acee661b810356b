/*
 * Measures what a message send allocates with 20 subscribers on the bus, and what a clock update
 * allocates with 100 timers pending.
 */
namespace Verdimere.Tools;

/// <summary>What the bus and the clock cost; both run all the time.</summary>
public sealed class CoreBenchmark : IBenchmark
{
    private const int Listeners = 20;
    private const int PendingTimers = 100;

    public IEnumerable<Figure> Run()
    {
        IMessenger bus = new Messenger();
        var heard = 0;
        for (var i = 0; i < Listeners; i++)
        {
            bus.Subscribe<Alarm>(alarm => heard += alarm.Id);
        }

        yield return Figure.AllocatesNothing("A send on the bus", () => bus.SendMessage(new Alarm(1)));

        // Each reading of this clock is a second later than the last, so time moves on with no
        // real waiting, while timers set for DateTime.MaxValue stay pending.
        var now = DateTime.UnixEpoch;
        using var clock = new TimeManager(() => now = now.AddSeconds(1));
        using var timers = new ProgressableManager(clock, bus);
        for (var id = 0; id < PendingTimers; id++)
        {
            timers.Register(DateTime.MaxValue, new Alarm(id));
        }

        yield return Figure.AllocatesNothing("A clock tick with nothing due", clock.Update);
    }

    private readonly record struct Alarm(int Id) : IMessage, IIdentity;
}
