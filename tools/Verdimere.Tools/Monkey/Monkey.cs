/*
 * Plays at random with the pointer, the clock and restarts. Act draws one kind of action, carries
 * it out through the game driver, waits a while, and finishes the loading if the action has left
 * the game unloaded. The actions return a short text, which the sitting puts in its story beside
 * the kind. Every draw comes from the one Random that the aim and the sitting also use, so one
 * draw more or less changes all that follows for a seed.
 */
using Verdimere.Board;

namespace Verdimere.Tools;

/// <summary>A player without a plan or patience. It aims mostly at what takes the pointer, so that it gets deep into the game.</summary>
public sealed class Monkey(GameDriver game, Random random)
{
    /// <summary>
    /// Forty days are 3,456,000 seconds. AnyTime raises this to a power from 0 to 1: 0 gives one
    /// second, 0.5 about 31 minutes.
    /// </summary>
    private const int LongestAbsenceSeconds = 40 * 24 * 60 * 60;

    private readonly Aim _aim = new(game, random);

    /// <summary>Does one thing, and says what.</summary>
    public (string Kind, string Detail) Act()
    {
        // The bounds are cumulative and tested in order: drag gets 320 - 120 = 200 in 1000, and
        // click the 580 left over. Widening one case takes from the next unless the later bounds
        // move too.
        var done = random.Next(1000) switch
        {
            < 3 => ("restart", Restart()),
            < 4 => ("kill and start", KillAndStart()),
            < 10 => ("minimise", Minimise()),
            < 22 => ("clock forward", ClockForward()),
            < 28 => ("clock back", ClockBack()),
            < 70 => ("pause", Pause()),
            < 85 => ("wheel", Wheel()),
            < 105 => ("hold", Hold()),
            < 120 => ("interrupted drag", Drag(isInterrupted: true)),
            < 320 => ("drag", Drag(isInterrupted: false)),
            < 420 => ("double click", Click(times: 2)),
            _ => ("click", Click(times: 1)),
        };

        // Often too soon for any animation to have ended; but clicks on a fade would be a waste. Between two runs (a new language
        // restarts the game) there is no window manager.
        game.Wait(Game.WindowsManager?.IsHeld(LayerType.Fading) is true || random.OneIn(2) ? random.NextSingle() * 0.7f : 0);

        // A new language restarts the game.
        if (!game.IsLoaded)
        {
            game.FinishLoading();
        }

        return done;
    }

    private string Click(int times)
    {
        var point = _aim.AtSomething();
        // Named before the click, which may remove or cover what was there.
        var target = NameAt(point);
        for (var click = 0; click < times; click++)
        {
            game.Click(point);
        }

        return target;
    }

    private string Hold()
    {
        var point = _aim.AtSomething();
        var target = NameAt(point);
        game.Press(point);
        game.Wait(random.NextSingle() * 1.5f);
        game.Release();
        return target;
    }

    private string Drag(bool isInterrupted)
    {
        var from = _aim.AtSomething();
        // From a board item, about two drags in three head for a partner, so that merges happen;
        // the rest end anywhere.
        var to = game.Stage.Pointer.NodeAt(from) is BoardItem item && !random.OneIn(3) ? _aim.AtPartnerOf(item) : _aim.AtSomething();
        var way = $"{NameAt(from)} to {NameAt(to)}";
        game.Press(from);
        game.MoveTo(to, frames: random.Next(1, 5));
        if (isInterrupted)
        {
            // Comes between press and release, so the pointer is still down throughout.
            way += random.Next(3) switch
            {
                0 => $", minimised for {Minimise()}",
                1 => $", asleep for {ClockForward()}",
                _ => $", held for {Pause()}",
            };
        }

        game.Release();
        return way;
    }

    private string Wheel()
    {
        var point = _aim.AtSomething();
        game.Stage.Pointer.MoveTo(point);
        // Gives -6 to 3, so six turns in ten are negative.
        game.Stage.Pointer.Wheel(random.Next(-6, 4));
        game.Step();
        return NameAt(point);
    }

    private string Pause()
    {
        var seconds = random.NextSingle() * (random.OneIn(10) ? 10 : 2);
        game.Wait(seconds);
        return $"{seconds:0.0} s";
    }

    private string Minimise()
    {
        var time = AnyTime();
        game.Minimise(time);
        return $"{time}";
    }

    private string ClockForward()
    {
        var time = AnyTime();
        game.Skip(time);
        return $"{time}";
    }

    private string ClockBack()
    {
        var time = AnyTime();
        game.TurnClockBack(time);
        return $"{time}";
    }

    private string Restart()
    {
        var away = AnyTime() * (random.OneIn(3) ? -1 : 1);
        // Kept because Game.Player is read again after the launch; its wealth is counted after
        // quitting, so whatever quitting changes is included.
        var left = Game.Player;
        game.Quit();
        var before = Invariants.Wealth(left);
        game.Clock.AdjustTime(game.Clock.GetUtcNow() + away);
        game.Launch();
        game.FinishLoading();
        var after = Invariants.Wealth(Game.Player);
        // Only losses fail. A name missing afterwards counts as 0, so 5 turning into nothing is
        // reported, while a gain passes.
        return before.Keys.FirstOrDefault(name => after.GetValueOrDefault(name) < before[name]) is { } lost
            ? throw game.Failure($"A restart has made {after.GetValueOrDefault(lost)} of {before[lost]} {lost}.")
            : $"after {away}";
    }

    private string KillAndStart()
    {
        // Launches without quitting first, and compares no wealth.
        game.Launch();
        game.FinishLoading();
        return "";
    }

    // A second, an hour and a month are about equally likely.
    private TimeSpan AnyTime() => TimeSpan.FromSeconds(Math.Round(Math.Pow(LongestAbsenceSeconds, random.NextDouble())));

    private string NameAt(Vector2 point) => game.Stage.Pointer.NodeAt(point)?.ToString() ?? "nothing";
}
