using Verdimere.Board;
using Verdimere.Offline;
using Verdimere.Progress;

namespace Verdimere.Tools;

/// <summary>The monkey at one garden, checked after every action. The garden, the date and every action follow from the seed.</summary>
public sealed class MonkeySitting(int seed, Tally actions, Tally windows)
{
    private const int ActionsBetweenWaysOut = 150;
    private const int RememberedActions = 15;

    private readonly Random _random = Chance.From(seed);

    /// <summary>The last few actions.</summary>
    public Queue<string> Story { get; } = [];

    public int ActionsDone { get; private set; }

    /// <param name="picture">Where to put a screenshot if the game goes wrong.</param>
    /// <exception cref="DriverException">The game has gone wrong.</exception>
    public void Play(int length, string picture)
    {
        // The frame saves on another thread, as on the desktop.
        var options = new DriverOptions { Seed = seed, LiveEvents = LiveEvents.All };
        using var game = GameDriver.Start(AnyGarden(), options with { Now = options.Now.AddMinutes(_random.Next(365 * 24 * 60)) });
        var monkey = new Monkey(game, _random);
        try
        {
            while (ActionsDone < length)
            {
                Turn(game, monkey, isLast: ++ActionsDone == length);
            }
        }
        catch (DriverException) when (game.IsRunning)
        {
            game.Screenshot(picture, scale: 0.5f);
            game.IgnoreErrors();
            throw;
        }
    }

    private static void Check(GameDriver game)
    {
        game.ExcuseOrdinaryErrors();
        if ((game.Errors.Count > 0 ? "The game logged an error." : Invariants.Breaches().FirstOrDefault()) is { } breach)
        {
            throw game.Failure(breach);
        }
    }

    private static void CheckViews(GameDriver game)
    {
        const float SecondsToComeToRest = 15;
        var deadline = game.Stage.Time + SecondsToComeToRest;
        while (game.Shows<MergeFieldView>() && Invariants.ViewBreaches(game.Field).FirstOrDefault() is { } breach)
        {
            if (game.Stage.Time > deadline)
            {
                throw game.Failure(breach);
            }

            game.Step();
        }
    }

    private void Turn(GameDriver game, Monkey monkey, bool isLast)
    {
        var (kind, detail) = monkey.Act();
        actions.Add(kind);
        Remember($"{kind} {detail}");
        Check(game);
        windows.Add((WayOut.Covering.LastOrDefault() ?? Game.WindowsManager.HolderOf(LayerType.None))?.Name ?? "no window");
        if (_random.OneIn(ActionsBetweenWaysOut) || isLast)
        {
            Remember("look for the way out");
            CheckViews(game);
            game.ComeToRest();
            Check(game);
        }
    }

    // Early, middle or late; with the calendar due, no lesson seen, and often a level about to be reached or an empty purse.
    private Save AnyGarden() => Saves.ByName.Values.ToList().PickOne(_random).With(save =>
    {
        var levels = SaveBuilder.Sheet<ExperienceConfig>();
        var level = save.Player.Progression.Level + _random.Next(5);
        level = levels.Find(level) is null ? save.Player.Progression.Level : level;
        var nearlyNext = levels.Find(level + 1)?.ExpNeeded - levels.Find(level)?.ExpNeeded - 1;
        save.SetLevel(level, xp: _random.OneIn(2) ? nearlyNext ?? 0 : 0);
        save.SetCalendar(day: _random.Next(1, 8));
        save.Player.OneShotTutorials = new();
        if (_random.OneIn(2))
        {
            save.SetPurse(coins: (int)Math.Pow(50_000, _random.NextDouble()), gems: (int)Math.Pow(5000, _random.NextDouble()));
        }

        if (_random.OneIn(2))
        {
            FillBasket(save);
        }
    });

    // So that orders get delivered, and recipes planted and crafted.
    private void FillBasket(SaveBuilder save)
    {
        foreach (var row in SaveBuilder.Sheet<ResourcesConfig>().Resources)
        {
            if (save.Boards.Find(ResourceHelper.FindChain(row.ResourceId)?.BoardId) is not null)
            {
                save.AddToBasket(row.ResourceId, _random.Next(4));
            }
        }
    }

    private void Remember(string action)
    {
        Story.Enqueue($"{ActionsDone}: {action}");
        if (Story.Count > RememberedActions)
        {
            Story.Dequeue();
        }
    }
}
