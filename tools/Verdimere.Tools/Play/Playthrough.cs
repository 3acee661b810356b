/*
 * Drives the bot through simulated days and keeps the record of them. PlayDay runs three sittings,
 * each of which restarts the game at its hour, subscribes to its messages and lets the bot play.
 * It then compares the running totals with those from before the day, checks them and adds a Day.
 * What goes wrong is collected as a fault instead of being thrown, so the caller has to look at
 * Record to decide whether to go on.
 */
using Verdimere.Board;
using Verdimere.Market;
using Verdimere.Offline;
using Verdimere.Progress;

namespace Verdimere.Tools;

/// <summary>One player's life with the shipped game, from an empty folder: three sittings a day, with the game closed in between.</summary>
public sealed class Playthrough : IDisposable
{
    public static readonly TimeSpan Sitting = TimeSpan.FromMinutes(15);

    /// <summary>An order that is still open so many days after it came counts as impossible.</summary>
    private const int PatientDays = 3;

    private static readonly int[] SittingHours = [8, 13, 20];
    private static readonly DateTime FirstDay = new(2026, 4, 7, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>A sitting in whose first minute the bot gets nothing done has begun with nothing to do.</summary>
    private static readonly TimeSpan Opening = TimeSpan.FromMinutes(1);

    private readonly GameDriver _game;
    /// <summary>
    /// In the order of first meeting, without repeats, so the windows new on a day are the tail
    /// that was added during it.
    /// </summary>
    private readonly List<string> _met = [];
    private readonly List<Day> _days = [];
    private readonly List<string> _faults = [];
    /// <summary>
    /// From the id of an order to the number of the day at whose end it was first seen open.
    /// </summary>
    private readonly Dictionary<int, int> _waitingSince = [];
    private TimeSpan? _tutorial;
    private int _orders;

    public Playthrough(int seed)
    {
        _game = GameDriver.Prepare(options: new() { Seed = seed, Now = FirstDay, LiveEvents = LiveEvents.All });
        Bot = new Bot(_game);
        Log.Written += NoteError;
    }

    public Bot Bot { get; }

    /// <summary>
    /// Hands out the lists themselves, so a record taken earlier also shows later days and faults,
    /// while its tutorial time and ending day stay as they were.
    /// </summary>
    public PaceRecord Record => new(_game.Options.Seed, _tutorial, EndingDay, _days, _faults);

    public DateTimeOffset Now => _game.Clock.GetUtcNow();

    /// <summary>
    /// A window is listed only on the day it is first met, so this is the day of the first
    /// celebration, or null before it.
    /// </summary>
    private int? EndingDay => _days.Find(day => day.Met.Contains(NameOf(typeof(EocCelebrationWindow))))?.Number;

    public Day PlayDay()
    {
        var (met, orders, idle, before) = (_met.Count, _orders, Bot.Idle, _days.LastOrDefault());
        foreach (var hour in SittingHours)
        {
            // The day in play is not in the list yet, so on the first day the count is 0 and the
            // sittings start at 8, 13 and 20 hours on FirstDay itself.
            Sit(FirstDay.AddDays(_days.Count).AddHours(hour));
        }

        var player = Game.Player;
        var restored = Game.Boards.Boards.Count(board => board.Restored.Value);
        var day = new Day(
            _days.Count + 1,
            player.Progression.Level,
            Game.ConfigManager.Get<ExperienceConfig>().TotalXp(player.Progression) ?? 0,
            player.SoftCurrency.Value,
            player.HardCurrency.Value,
            Game.Boards.Boards.Count(board => !BoardHelper.IsBoardLock(player, board.TypeId, sendFailedMsg: false)),
            restored,
            Game.ConfigManager.Get<BoardsConfig>().Boards.Count - restored,
            _orders - orders,
            Bot.Idle - idle,
            [.. _met[met..]]);
        // At the top level the day is judged by its orders, below it by experience, which has to
        // exceed that of the day before, or 0 on the first day.
        Require(PlayerDataHelper.IsMaxLevel(player) ? day.Orders > 0 : day.Xp > (before?.Xp ?? 0), "The day brought no progress.");
        Require(Bot.ImpossibleOrders.Count == 0, $"Customers asked for what cannot be had: {string.Join(", ", Bot.ImpossibleOrders)}.");
        CheckWaitingCustomers(day.Number);
        // Added only after the checks, because Require numbers a fault by the count of finished
        // days plus one.
        _days.Add(day);
        return day;
    }

    public void Screenshot(string path) => _game.Screenshot(path, scale: 0.5f);

    public void Dispose()
    {
        // The event would otherwise keep this run alive and go on adding faults to it.
        Log.Written -= NoteError;
        _game.IgnoreErrors();
        _game.Dispose();
    }

    private static string NameOf(Type window) => window.Name.Replace("Window", "", StringComparison.Ordinal);

    private void Sit(DateTime start)
    {
        _game.Restart(away: start - Now);
        _game.Sounds.Clear();
        _game.Logged.Clear();
        // Runs once per sitting, after the restart. Were an earlier subscription still live, an
        // order would be counted twice.
        Game.Messenger.Subscribe<CompleteOrderMsg>(_ => _orders++);
        Game.Messenger.Subscribe<WindowOpenEvent>(opened => Meet(NameOf(opened.Type)));
        // Windows that opened before the subscription raised no event here, so they are noted by
        // hand.
        foreach (var window in WayOut.Covering)
        {
            Meet(NameOf(window.GetType()));
        }

        try
        {
            PlayTutorial(start);
            var errands = Bot.ErrandsRun;
            Bot.Play(Opening);
            Require(Bot.ErrandsRun > errands, $"The sitting at {start:HH:mm} began with nothing to do.");
            // Plays only what the tutorial and the opening have left: after 6 minutes of tutorial
            // and 1 of opening, 8 of the 15 remain.
            Bot.Play(start + Sitting - Now);
        }
        catch (DriverException deadEnd)
        {
            // A dead end costs the rest of this sitting only; the next one of the day is still
            // played.
            Require(false, deadEnd.Message);
        }
    }

    private void PlayTutorial(DateTime start)
    {
        // Each pass lasts until the tutorial step changes, so every step gets a time limit of its
        // own. An unfinished tutorial goes on in the next sitting, and the time is then counted
        // from the start of that one.
        while (_tutorial is null && Now < start + Sitting)
        {
            var step = _game.TutorialStep;
            Bot.Play(Sitting, until: () => _game.TutorialStep != step || Game.Player.Funnel.FinishedTutorial.Value);
            _tutorial = Game.Player.Funnel.FinishedTutorial.Value ? Now - start : null;
        }
    }

    private void CheckWaitingCustomers(int today)
    {
        foreach (var order in Game.Player.Market.CurrentOrders)
        {
            // Keeps the first day if the order is known. One first seen on day 2 passes on day 4
            // and becomes a fault on day 5, as 5 - 2 is no longer below 3.
            _waitingSince.TryAdd(order.Id, today);
            var products = string.Join(", ", order.Resources.Select(line => line.TypeId));
            Require(today - _waitingSince[order.Id] < PatientDays, $"A customer has waited {PatientDays} days for {products}.");
        }
    }

    private void Meet(string feature)
    {
        if (!_met.Contains(feature))
        {
            _met.Add(feature);
        }
    }

    private void NoteError(LogEntry entry) =>
        Require(entry.Level != LogLevel.Error || entry.Message.Contains(Health.UnnumberedStep, StringComparison.Ordinal), entry.ToString());

    private void Require(bool holds, string fault)
    {
        if (!holds)
        {
            _faults.Add($"Day {_days.Count + 1}: {fault}");
        }
    }
}
