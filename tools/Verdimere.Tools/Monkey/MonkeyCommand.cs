/*
 * Adds the command that plays the monkey and turns the result into an exit code, 0 only if no
 * sitting failed. Run splits the actions into sittings with consecutive seeds, shares two tallies
 * among them, and carries on after a failure, so one run can report several.
 */
using System.CommandLine;

namespace Verdimere.Tools;

/// <summary>Lets the monkey loose on one garden after another. Each sitting has a seed of its own, so a failure replays quickly.</summary>
public static class MonkeyCommand
{
    private const int ActionsPerSitting = 1000;

    public static Command Create()
    {
        var actions = new Option<int>("--actions") { DefaultValueFactory = _ => 5 * ActionsPerSitting };
        var seed = new Option<int>("--seed") { Description = "The first sitting's; the others count on.", DefaultValueFactory = _ => 1 };
        var command = new Command("monkey", "Plays at random; nothing may break, go negative or get stuck.") { actions, seed };
        command.SetAction(parsed => Run(parsed.GetValue(actions), parsed.GetValue(seed), Console.Out) ? 0 : 1);
        return command;
    }

    public static bool Run(int actions, int firstSeed, TextWriter output)
    {
        var (kinds, windows, done, failures) = (new Tally(), new Tally(), 0, 0);
        // With 2500 actions from seed 7, seeds 7 and 8 play 1000 each and seed 9 plays 500. Zero
        // actions play nothing and pass.
        for (var (seed, left) = (firstSeed, actions); left > 0; seed++, left -= ActionsPerSitting)
        {
            var sitting = new MonkeySitting(seed, kinds, windows);
            var picture = Path.Combine(Path.GetTempPath(), "verdimere-monkey", $"{seed}.png");
            try
            {
                sitting.Play(Math.Min(left, ActionsPerSitting), picture);
            }
            catch (Exception failure)
            {
                failures++;
                // ActionsDone already includes the action that failed. A failure before the first
                // gives 0, which would replay nothing, hence at least 1.
                output.WriteLine($"FAILED; replay with: monkey --actions {Math.Max(1, sitting.ActionsDone)} --seed {seed} ({picture})");
                sitting.Story.ToList().ForEach(output.WriteLine);
                output.WriteLine(failure is DriverException ? failure.Message : failure);
            }

            done += sitting.ActionsDone;
        }

        kinds.WriteTo(output);
        windows.WriteTo(output);
        output.WriteLine($"{done} actions, {failures} sittings failed.");
        return failures == 0;
    }
}
