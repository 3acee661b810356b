using Verdimere.Tools;

namespace Verdimere.Tests;

/// <summary>
/// The random player on fixed seeds, so that no change traps a player unseen. Each run is a class of its own, which test.sh starts
/// in a process of its own beside the others. A failed sitting fails the run, and the report begins with the command that replays it.
/// </summary>
public abstract class MonkeyTests(int firstSeed) : IDisposable
{
    /// <summary>Five sittings.</summary>
    private const int Actions = 5000;

    private readonly StringWriter _report = new();

    [Fact]
    public void NoSittingFails() => Assert.True(MonkeyCommand.Run(Actions, firstSeed, _report), _report.ToString());

    public void Dispose()
    {
        _report.Dispose();
        GC.SuppressFinalize(this);
    }
}

public sealed class MonkeyFromSeed50001Tests() : MonkeyTests(50001);

public sealed class MonkeyFromSeed51001Tests() : MonkeyTests(51001);

public sealed class MonkeyFromSeed52001Tests() : MonkeyTests(52001);

public sealed class MonkeyFromSeed53001Tests() : MonkeyTests(53001);
