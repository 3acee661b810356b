/*
 * Replays written sequences of server answers to an AlwaysOnlineController and compares the
 * outcome messages it sends with the expected text. Each word of a sequence goes through Send,
 * which turns it into one message, while two recorders collect what comes back. A sequence may end
 * with no outcome at all, and answers after an outcome must add nothing.
 */
using Verdimere.Online;

namespace Verdimere.Tests;

/// <summary>The gate over the four server answers, fed by hand once the game is up, so that only its own outcome is heard.</summary>
public sealed class ReadinessGateTests
{
    /// <summary>
    /// The gate waits for four different answers, not for four messages: "pass pass crates quests"
    /// leaves it silent until "configs" arrives. An empty outcome means that nothing was sent.
    /// </summary>
    public static TheoryData<string, string> Sequences => new()
    {
        { "pass crates quests configs", "ready" },
        { "configs quests crates pass", "ready" },
        { "pass pass crates quests", "" },
        { "pass pass crates quests configs", "ready" },
        { "pass crates quests crates-failed configs", "failed CrateKey" },
        { "quests-failed pass-failed", "failed TLQ" },
        { "watchdog", "failed Initialization" },
        { "configs-failed", "failed Configs" },
        { "pass crates quests configs configs-failed", "ready" },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void The_gate_sends_one_outcome_and_then_hears_nothing_more(string sequence, string outcome)
    {
        using var game = GameDriver.Start();
        var ready = game.Record<ServerResponsesReady>();
        var failed = game.Record<ServerResponsesFailed>();
        // Created after the recorders so that they are listening before it can send; it is driven
        // by messages alone, so no reference is kept.
        _ = new AlwaysOnlineController();

        foreach (var answer in sequence.Split(' '))
        {
            Send(game, answer);
        }

        // A second outcome would lengthen the text, for example to "ready, failed Configs", and so
        // fail the comparison.
        var heard = ready.Select(_ => "ready").Concat(failed.Select(failure => $"failed {failure.ErrorCode}"));
        Assert.Equal(outcome, string.Join(", ", heard));
        if (failed.Count == 1)
        {
            Assert.Contains(game.Logged, entry => entry.Message == $"ServerResponsesFailed: {failed[0].ErrorCode}");
        }
    }

    private static void Send(GameDriver game, string answer)
    {
        switch (answer)
        {
            case "pass": game.Send(new OnSeasonPassResponseReady()); break;
            case "crates": game.Send(new OnCrateAndKeyResponseReady()); break;
            case "quests": game.Send(new OnTLQResponseReady()); break;
            case "configs": game.Send(new OnRemoteConfigResponseReady()); break;
            case "watchdog": game.Send(new OnlineInitializationFailMsg()); break;
            case "pass-failed": game.Send(new OnSeasonPassResponseFailed()); break;
            case "crates-failed": game.Send(new OnCrateAndKeyResponseFailed()); break;
            case "quests-failed": game.Send(new OnTLQResponseFailed()); break;
            case "configs-failed": game.Send(new OnRemoteConfigResponseFailed()); break;
            // A misspelt word in the table stops the test here instead of being passed over as an
            // answer that had no effect.
            default: throw new ArgumentOutOfRangeException(nameof(answer), answer, "no such answer");
        }
    }
}
