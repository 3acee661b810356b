using Verdimere.Tools;

namespace Verdimere.Tests;

/// <summary>A short run of each tool that tries to break the game. The long runs are in docs/robustness.md.</summary>
public sealed class ShortRunTests : IDisposable
{
    private readonly StringWriter _report = new();

    [Fact]
    public void RandomPlayBreaksNothing() => AssertPassed(MonkeyCommand.Run(actions: 800, firstSeed: 1, _report));

    [Fact]
    public void AKilledGameLeavesOneWholeSave() => AssertPassed(KillCommand.Run(rounds: 2, seed: 1, _report));

    [Fact]
    public void DamagedFilesLeaveTheGamePlayable() => AssertPassed(DamageCommand.Run(cases: 20, firstSeed: 1, _report));

    public void Dispose() => _report.Dispose();

    private void AssertPassed(bool passed) => Assert.True(passed, _report.ToString());
}
