/*
 * Builds the bench command and runs the benchmarks behind it. Run finds the classes of this
 * assembly that implement IBenchmark by reflection, so a new one needs no registration, only a
 * public parameterless constructor. Their figures stream into one table, and the command returns 1
 * when a figure misses its bar, otherwise 0.
 */
using System.CommandLine;

namespace Verdimere.Tools;

/// <summary>Prints each figure of speed beside its floor, and fails when a bar is missed.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only the benchmarks whose name contains this text." };
        var command = new Command("bench", "Measure the game's speed against its bars. Run it with -c Release on a quiet machine.")
        {
            only,
        };
        command.SetAction(given => Run(given.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string only)
    {
        var benchmarks = typeof(BenchCommand).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
            .Where(type => type.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (IBenchmark)Activator.CreateInstance(type)!);

        var misses = 0;
        Console.WriteLine($"{"",-62}{"figure",10}{"floor",10}{"bar",10}");
        // The query is lazy: a benchmark is created and run when the loop reaches it, and a row
        // prints as soon as its figure is yielded, so rows already measured stay on screen if a
        // later benchmark throws.
        foreach (var figure in benchmarks.SelectMany(benchmark => benchmark.Run()))
        {
            misses += figure.IsMet ? 0 : 1;
            Console.WriteLine(figure.HasBar
                ? FormattableString.Invariant(
                    $"{figure.Name,-62}{figure.Value,10:0.###}{figure.Floor,10:0.###}{figure.Limit,10:0.###} {figure.Unit,-3} {(figure.IsMet ? "ok" : "MISSED")}")
                : FormattableString.Invariant($"{figure.Name,-62}{figure.Value,10:0.###}{"",20} {figure.Unit,-3}"));
        }

        return misses == 0 ? 0 : 1;
    }
}
