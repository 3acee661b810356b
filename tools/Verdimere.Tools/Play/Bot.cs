using Verdimere.Offline;
using Verdimere.Tutorial;

namespace Verdimere.Tools;

/// <summary>A steady player who reads the game's state as others read the screen, acts by pointer alone and pays no money.</summary>
public sealed class Bot
{
    /// <summary>An errand that went wrong is left alone for so many seconds.</summary>
    private const float Sulk = 30;

    /// <summary>The same windows may cover the screen for so many seconds before they count as a dead end.</summary>
    private const float DeadEndSeconds = 180;

    private readonly GameDriver _game;
    private readonly Hands _hands;
    private readonly Planner _planner;
    private readonly WayOut _wayOut;
    private readonly Dictionary<string, DateTimeOffset> _leftAloneUntil = [];
    private DateTimeOffset _lastFree;
    private DateTimeOffset _lastGuided;

    public Bot(GameDriver game)
    {
        _game = game;
        _hands = new Hands(game);
        _planner = new Planner(game, _hands);
        _wayOut = new WayOut(game);
    }

    /// <summary>Tells of each thing that the bot sets out to do, and of each that went wrong.</summary>
    public event Action<string>? Said;

    /// <summary>The time in which there was nothing to do.</summary>
    public TimeSpan Idle { get; private set; }

    public int ErrandsRun { get; private set; }

    /// <inheritdoc cref="Planner.ImpossibleOrders"/>
    public IReadOnlyCollection<string> ImpossibleOrders => _planner.ImpossibleOrders;

    private DateTimeOffset Now => _game.Clock.GetUtcNow();

    /// <summary>Plays for so long, or until the condition holds. Fails at a dead end.</summary>
    public void Play(TimeSpan time, Func<bool>? until = null)
    {
        _lastFree = _lastGuided = Now;
        for (var end = Now + time; Now < end && until?.Invoke() != true;)
        {
            _hands.Act(TakeTurn);
            if (Now - _lastFree > TimeSpan.FromSeconds(DeadEndSeconds))
            {
                var covers = string.Join(", ", WayOut.Covering.Select(cover => cover.Name));
                throw _game.Failure($"A dead end in {Hands.Place}, under [{covers}], at tutorial step {_game.TutorialStep}.");
            }
        }
    }

    private void TakeTurn()
    {
        if (Game.Player.Funnel.FinishedTutorial.Value && _game.TutorialStep is null && !WayOut.Covering.Any() && Game.QueueManager.IsIdle)
        {
            _lastFree = Now;
            _wayOut.Forget();
            Work();
        }
        else
        {
            Attempt("get on", GetOn);
        }
    }

    private void GetOn()
    {
        if (_game.Shows<LocalSheet>())
        {
            _wayOut.TryExit();
        }
        else if (_game.IsOpen<DialoguesWindow>())
        {
            _game.Click(_game.Stage.Canvas.Center);
        }
        else if (_game.FollowGuidance())
        {
            _lastGuided = Now;
        }
        else if (_game.TutorialStep is null)
        {
            _wayOut.TryExit();
        }
        else if (Now - _lastGuided > TimeSpan.FromSeconds(TutorialPlayer.Patience))
        {
            Improvise();
        }
    }

    /// <summary>In a step that shows nothing to follow: the pinned recipe, else a way out, else the usual work.</summary>
    private void Improvise()
    {
        if (!new TutorialPlayer(_game).ActUnguided() && !_wayOut.TryExit() && Game.Player.Funnel.FinishedTutorial.Value)
        {
            Work();
        }
    }

    /// <summary>Runs the most urgent errand of this place; if it has none, heads for the most urgent one anywhere.</summary>
    private void Work()
    {
        var errands = _planner.Think().FindAll(errand => _leftAloneUntil.GetValueOrDefault(errand.Name) <= Now);
        if (errands.Find(errand => errand.Place == Hands.Place) is { } here)
        {
            Said?.Invoke(here.Name);
            ErrandsRun += Attempt(here.Name, here.Run) ? 1 : 0;
        }
        else if (errands is [var first, ..])
        {
            Attempt(first.Name, () => _hands.HeadFor(first.Place));
        }
        else
        {
            Idle += TimeSpan.FromSeconds(1);
        }
    }

    private bool Attempt(string name, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (DriverException mishap)
        {
            Said?.Invoke($"could not {name}: {mishap.Message}");
            _leftAloneUntil[name] = Now.AddSeconds(Sulk);
            _wayOut.TryExit();
            return false;
        }
    }
}
