/*
 * Runs a row of damage cases and turns their results into a report and an exit code, 0 only if
 * none failed. The saves are played into folders once, before the first case, and the cases share
 * those folders. A case is tallied by kind before it is played and by outcome after, so a failed
 * one shows in the first tally but not in the second.
 */
using System.CommandLine;

namespace Verdimere.Tools;

/// <summary>
/// Starts the game on damaged saves, preferences and cached sheets, to show that it stays playable and keeps what it can.
/// </summary>
public static class DamageCommand
{
    public static Command Create()
    {
        var cases = new Option<int>("--cases") { DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { Description = "The first case's; the others count on.", DefaultValueFactory = _ => 1 };
        var command = new Command("damage", "Starts the game on damaged files; it must be playable and write over nothing.")
        {
            cases,
            seed,
        };
        command.SetAction(parsed => Run(parsed.GetValue(cases), parsed.GetValue(seed), Console.Out) ? 0 : 1);
        return command;
    }

    public static bool Run(int cases, int firstSeed, TextWriter output)
    {
        List<PlayedFolder> folders = [.. Saves.ByName.Values.Select(PlayedFolder.After)];
        var (kinds, outcomes, failures) = (new Tally(), new Tally(), 0);
        // With --cases 3 --seed 5 the seeds are 5, 6 and 7.
        foreach (var seed in Enumerable.Range(firstSeed, cases))
        {
            var damage = new DamageCase(folders, seed);
            kinds.Add(damage.Kind);
            try
            {
                outcomes.Add($"{damage.Target}: {damage.Play()}");
            }
            catch (Exception failure)
            {
                // Whatever Play throws is counted here, so a crash in one case does not end the
                // run.
                failures++;
                output.WriteLine($"FAILED; replay with: damage --cases 1 --seed {seed} ({damage.Kind})");
                damage.Story.ForEach(output.WriteLine);
                // A DriverException is told by its message; anything else is printed with its type
                // and stack trace.
                output.WriteLine(failure is DriverException ? failure.Message : failure);
            }
        }

        kinds.WriteTo(output);
        outcomes.WriteTo(output);
        output.WriteLine($"{cases} cases, {failures} failed.");
        return failures == 0;
    }
}
