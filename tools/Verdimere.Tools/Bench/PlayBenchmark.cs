using System.Diagnostics;

namespace Verdimere.Tools;

/// <summary>The undrawn game has to outrun the clock, so that weeks of play can be tried in minutes.</summary>
public sealed class PlayBenchmark : IBenchmark
{
    private const int TimesRealTime = 200;

    public IEnumerable<Figure> Run()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var bot = new Bot(game);
        bot.Play(Playthrough.Sitting);
        game.Restart(away: TimeSpan.FromHours(5));

        var started = Stopwatch.GetTimestamp();
        bot.Play(Playthrough.Sitting);
        var seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        var limit = Playthrough.Sitting.TotalSeconds / TimesRealTime;
        yield return new Figure($"The bot's 15 minutes, undrawn ({TimesRealTime}x real time)", seconds, 0, limit, "s");
    }
}
