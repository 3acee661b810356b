/*
 * Plays the asked number of rounds on one KillRun, whose folder passes from each kill to the next
 * start, and stops at the first DriverException with a report and exit code 1.
 */
using System.CommandLine;

namespace Verdimere.Tools;

/// <summary>Kills a saving game over and over, to show that a save is all or nothing.</summary>
public static class KillCommand
{
    public static Command Create()
    {
        var rounds = new Option<int>("--rounds") { DefaultValueFactory = _ => 20 };
        var seed = new Option<int>("--seed") { Description = "Chooses the moments.", DefaultValueFactory = _ => 1 };
        var command = new Command("kill", "Kills the game while it saves; each start must find one whole save.") { rounds, seed };
        command.SetAction(parsed => Run(parsed.GetValue(rounds), parsed.GetValue(seed), Console.Out) ? 0 : 1);
        return command;
    }

    public static bool Run(int rounds, int seed, TextWriter output)
    {
        using var run = new KillRun(seed);
        // Declared outside the try so that the report can use it: a failure in the third round
        // prints 2 kills.
        var round = 0;
        try
        {
            for (; round < rounds; round++)
            {
                run.PlayRound();
            }

            // It takes a start to check the kill before it, so the last kill needs one more.
            run.Finish();
        }
        catch (DriverException failure)
        {
            output.WriteLine($"FAILED after {round} kills: {failure.Message}");
            return false;
        }

        run.Moments.WriteTo(output);
        output.WriteLine($"{rounds} kills: every start found one whole save, the last or the one before.");
        return true;
    }
}
