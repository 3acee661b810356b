using System.Diagnostics;

namespace Verdimere.Tools;

public static class Measure
{
    private const int WarmUpRounds = 60;
    private const int Rounds = 200;

    // Hot code is compiled anew for a while after it first runs, and new code may allocate once as it first runs. What a call allocates
    // for good is what it allocates once that has settled.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);

    /// <summary>The median time of each action, run by turns.</summary>
    public static double[] Milliseconds(params Action[] actions)
    {
        var times = Array.ConvertAll(actions, _ => new List<double>());
        for (var round = 0; round < WarmUpRounds + Rounds; round++)
        {
            foreach (var (index, action) in actions.Index())
            {
                var start = Stopwatch.GetTimestamp();
                action();
                times[index].Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }

        return Array.ConvertAll(times, all => all.Skip(WarmUpRounds).Order().ElementAt(Rounds / 2));
    }

    /// <summary>The bytes that one call allocates on this thread, on average, once it is warm.</summary>
    public static double Bytes(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < Settling)
        {
            Repeat(action, WarmUpRounds);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        Repeat(action, Rounds);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Rounds;
    }

    private static void Repeat(Action action, int times)
    {
        for (var i = 0; i < times; i++)
        {
            action();
        }
    }
}
