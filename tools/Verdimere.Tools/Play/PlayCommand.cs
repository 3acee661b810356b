/*
 * Plays one seed day by day in a Playthrough and prints each day as it ends. The loop stops at the
 * first fault, after the days asked for, or at the ending if that was requested. Then the record
 * is written, if a file was named, and Conclude turns the missed bars into the exit code.
 */
using System.CommandLine;

namespace Verdimere.Tools;

/// <summary>Lets the bot play the game for days, prints a line for each, and fails on a fault or a missed bar.</summary>
public static class PlayCommand
{
    public static Command Create()
    {
        var days = new Option<int>("--days") { Description = "How many days to play.", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { Description = "Decides all chance in the game.", DefaultValueFactory = _ => 1 };
        var toEnding = new Option<bool>("--to-ending") { Description = "Stop after the day on which the top level is celebrated." };
        var trace = new Option<bool>("--trace") { Description = "Also print every errand." };
        var file = new Option<string>("--record") { Description = "Also write the result to this file, as JSON." };
        var command = new Command("play", "Plays from an empty folder, three sittings a day.") { days, seed, toEnding, trace, file };
        command.SetAction(parsed =>
        {
            using var run = new Playthrough(parsed.GetValue(seed));
            if (parsed.GetValue(trace))
            {
                run.Bot.Said += line => Console.WriteLine($"  {run.Now:MM-dd HH:mm:ss} {line}");
            }

            // The test comes after the day, so at least one day is played whatever the number
            // given.
            do
            {
                Console.WriteLine($"seed {run.Record.Seed}  {run.PlayDay()}");
            }
            while (run.Record is { Faults: [] } record
                && record.Days.Count < parsed.GetValue(days)
                && (record.EndingDay is null || !parsed.GetValue(toEnding)));

            if (parsed.GetValue(file) is { } path)
            {
                // Written before the verdict and also after a fault, so that a reader of the file
                // gets the record of a failed run too.
                File.WriteAllText(path, GameJson.Write(run.Record));
            }

            return Conclude(run);
        });
        return command;
    }

    private static int Conclude(Playthrough run)
    {
        var record = run.Record;
        var misses = record.Misses().Distinct().ToList();
        Console.WriteLine($"seed {record.Seed}  tutorial {record.Tutorial:m\\:ss}  misses {misses.Count}");
        misses.ForEach(Console.Error.WriteLine);
        // Misses can also come from a bar, but only a fault gets a picture. It has to be taken
        // here, while the run is not yet disposed.
        if (record.Faults.Count > 0)
        {
            var picture = Path.Combine(Path.GetTempPath(), $"verdimere-play-{record.Seed}.png");
            run.Screenshot(picture);
            Console.Error.WriteLine($"The last screen is in {picture}.");
        }

        // The exit code is 0 without misses and 1 with any number of them, since Sign turns 7 into
        // 1.
        return Math.Sign(misses.Count);
    }
}
