/*
 * Runs the play command once per seed, each in a process of its own, and collects the records
 * through temporary JSON files. When all are done, it rewrites the generated part of the page and
 * the plot, prints the summary and returns 1 if any seed missed a bar.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Verdimere.Tools;

/// <summary>Plays several seeds to the ending, and writes their tables and their plot into the docs.</summary>
public static class PaceCommand
{
    /// <summary>
    /// Divides the page: the text before it is kept, the text after it is replaced on each run.
    /// </summary>
    private const string Marker = "<!-- The rest is written by the pace command. -->";

    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to play, from 1.", DefaultValueFactory = _ => 5 };
        var command = new Command("pace", "Plays the whole game on several seeds and rewrites docs/pace.md.") { seeds };
        command.SetAction(async (parsed, cancellation) =>
        {
            // The seeds play at the same time, yet the results come in the order of the seeds,
            // whichever ends first.
            var records = await Task.WhenAll(Enumerable.Range(1, parsed.GetValue(seeds)).Select(seed => PlayApart(seed, cancellation)));
            Write(records, Path.Combine(ContentFolder.Path, "..", "docs"));
            Console.WriteLine(PaceTables.Summary(records));
            return records.Any(record => record.Misses().Any()) ? 1 : 0;
        });
        return command;
    }

    /// <summary>A process holds one game at a time, so each seed gets its own.</summary>
    private static async Task<PaceRecord> PlayApart(int seed, CancellationToken cancellation)
    {
        var file = Path.GetTempFileName();
        // With this many days, a play that never reaches the ending is long enough for the record
        // to count it as overdue.
        string[] arguments = ["play", "--days", $"{PaceRecord.LatestEnding}", "--seed", $"{seed}", "--to-ending", "--record", file];
        using var process = Process.Start(OwnProgram.StartInfo(typeof(PaceCommand).Assembly.Location, arguments))!;
        try
        {
            await process.WaitForExitAsync(cancellation);
            return GameJson.Read<PaceRecord>(await File.ReadAllTextAsync(file, cancellation))
                ?? throw new InvalidOperationException($"The play of seed {seed} broke off.");
        }
        finally
        {
            // Matters when the wait is cancelled, as the child would play on. It does nothing to a
            // process that has exited.
            process.Kill();
            File.Delete(file);
        }
    }

    private static void Write(PaceRecord[] records, string docs)
    {
        var page = Path.Combine(docs, "pace.md");
        string[] parts = [Marker, "![Level against day](pace.svg)", PaceTables.Summary(records), PaceTables.Days(records)];
        // The marker is cut off by the split and put back as the first part, so that the next run
        // finds it again.
        File.WriteAllText(page, File.ReadAllText(page).Split(Marker)[0] + string.Join("\n\n", parts) + "\n");
        File.WriteAllText(Path.Combine(docs, "pace.svg"), PacePlot.Draw(records));
    }
}
