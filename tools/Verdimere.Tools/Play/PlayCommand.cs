using System.CommandLine;

namespace Verdimere.Tools;

/// <summary>Lets the bot play the game for days, and tells how far it got.</summary>
public static class PlayCommand
{
    public static Command Create()
    {
        var days = new Option<int>("--days") { Description = "How many days to play.", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { Description = "Decides all chance in the game.", DefaultValueFactory = _ => 1 };
        var trace = new Option<bool>("--trace") { Description = "Also print every errand." };
        var command = new Command("play", "Plays the game from an empty folder, three sittings a day.") { days, seed, trace };
        command.SetAction(parsed => Play(parsed.GetValue(days), parsed.GetValue(seed), parsed.GetValue(trace)));
        return command;
    }

    private static int Play(int days, int seed, bool trace)
    {
        using var run = new Playthrough(seed);
        if (trace)
        {
            run.Bot.Said += line => Console.WriteLine($"  {run.Now:MM-dd HH:mm:ss} {line}");
        }

        while (run.Days.Count < days && run.Faults.Count == 0)
        {
            Console.WriteLine(run.PlayDay());
        }

        Console.WriteLine($"The tutorial took {run.TutorialTime:m\\:ss}.");
        if (run.Faults.Count == 0)
        {
            return 0;
        }

        var picture = Path.Combine(Path.GetTempPath(), $"verdimere-play-{seed}.png");
        run.Screenshot(picture);
        Console.Error.WriteLine(string.Join(Environment.NewLine, run.Faults.Distinct().Append($"The last screen is in {picture}.")));
        return 1;
    }
}
