using Microsoft.Extensions.Time.Testing;
using Verdimere.Offline;
using Verdimere.Shop;

namespace Verdimere.Driver;

/// <summary>The whole game without a window, in a temporary folder, on a virtual clock. Any unexpected error in the log fails it.</summary>
public sealed class GameDriver : StageDriver
{
    private const float LoadingTimeout = 30;

    private readonly Random _random;
    private Scene? _watchedRun;
    private Scene? _startedRun;

    private GameDriver(Save? save, DriverOptions options)
        : base(new Stage(options.Assets, options.CanvasHeight))
    {
        Options = options;
        Folder = options.Folder ?? Directory.CreateTempSubdirectory("verdimere-").FullName;
        _random = new Random(options.Seed);
        Clock = new FakeTimeProvider(options.Now);
        save?.WriteTo(Folder, options.Now);
        World = CreateWorld();
    }

    public DriverOptions Options { get; }

    /// <summary>The data folder.</summary>
    public string Folder { get; }

    /// <summary>The computer's clock. Frames move it; move it by hand for time that passes while the game is closed.</summary>
    public FakeTimeProvider Clock { get; }

    /// <summary>The stand-ins for server, store and ads. They outlast restarts, as the real ones would.</summary>
    public OfflineWorld World { get; private set; }

    public DriverPlatform Platform { get; } = new();

    /// <summary>Send here the links that reach the running game.</summary>
    public Subject<string> Links { get; } = new();

    public bool IsRunning => Stage.Scene is not null;

    /// <summary>Whether this run's loading screen has come and gone.</summary>
    public bool IsLoaded => IsRunning && _startedRun == Scene && !Game.WindowsManager.IsHeld(LayerType.Loading);

    /// <summary>Starts the game on a save, or on an empty folder, and plays until the loading screen is gone.</summary>
    public static GameDriver Start(Save? save = null, DriverOptions? options = null)
    {
        var game = Prepare(save, options);
        try
        {
            game.Launch();
            game.FinishLoading();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Sets everything up without starting, so that files or stand-ins can be changed before <see cref="Launch"/>.</summary>
    public static GameDriver Prepare(Save? save = null, DriverOptions? options = null) => new(save, options ?? new DriverOptions());

    /// <summary>Makes the stand-ins anew, so that they read a settings file that was put into the folder.</summary>
    public void ReadSettings() => World = CreateWorld();

    /// <summary>Starts the process and plays its boot scene. No frame of the main scene has passed yet.</summary>
    public void Launch(string? link = null)
    {
        Kill();
        Replace(new Stage(Options.Assets, Options.CanvasHeight));
        Platform.WasAskedToQuit = false;
        InterstitialsHelper.SessionCount = 0;
        GameBoot.Start(Stage, new GameHost
        {
            DataFolder = Folder,
            ContentFolder = ContentFolder.Path,
            Files = Options.Files,
            Preferences = new Preferences(Options.Files, Folder),
            Platform = Platform,
            TimeProvider = Clock,
            Random = _random,
            Outside = World.Services,
            IsDevelopment = Options.IsDevelopment,
            Device = Options.Device,
            LaunchLink = link,
            Links = Links.Merge(World.Links),
        });

        while (!Stage.ShowWaitingScene())
        {
            Step();
        }
    }

    /// <summary>Plays until the loading screen is gone; also after the game has restarted itself.</summary>
    public void FinishLoading()
    {
        Step();
        WaitUntil(() => IsLoaded, LoadingTimeout, "the loading screen to go");
    }

    /// <summary>Closes the window, as a player would.</summary>
    public void Quit()
    {
        Stage.Quit();
        ForgetTheRun();
    }

    /// <summary>Ends the process without warning: nothing more is saved.</summary>
    public void Kill()
    {
        Stage.Dispose();
        ForgetTheRun();
    }

    // So that the driver, like the stage, keeps nothing of a run that has ended.
    private void ForgetTheRun() => (_watchedRun, _startedRun) = (null, null);

    /// <summary>Closes the game if it runs, stays away for a while, and starts it again on the same folder.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        Clock.Advance(away);
        Launch();
        FinishLoading();
    }

    /// <summary>Lets a long time pass between two frames, without playing through it, and plays on until the game has seen it.</summary>
    public void Skip(TimeSpan time)
    {
        var seen = ClockAfter(time);
        Clock.Advance(time);
        Step();
        WaitForClock(seen);
    }

    /// <summary>Turns the clock back between two frames, and plays on until the game has seen it, so that a later jump is told from
    /// where the game's clock really stands.</summary>
    public void TurnClockBack(TimeSpan time)
    {
        var seen = ClockAfter(-time);
        Clock.AdjustTime(Clock.GetUtcNow() - time);
        Step();
        // The clock shown may lag the device's by up to a second, and runs on while it is waited for: three seconds past the
        // point aimed at is still the jump back seen.
        if (seen is { } back)
        {
            WaitUntil(() => !IsRunning || Game.TimeManager.Now < back + TimeSpan.FromSeconds(3), timeout: 1.1f, "the game's clock to show the jump back");
        }
    }

    /// <summary>Minimises the window for a while and restores it.</summary>
    public void Minimise(TimeSpan time)
    {
        Stage.SetPaused(true);
        for (var frame = TimeSpan.FromSeconds(FrameTime); !Stage.IsAsleep && time >= frame; time -= frame)
        {
            Step();
        }

        var seen = ClockAfter(time);
        Clock.Advance(time);
        Stage.SetPaused(false);
        base.Step((float)time.TotalSeconds);
        WaitForClock(seen);
    }

    public void Send<T>(T message)
        where T : struct, IMessage => Game.Messenger.SendMessage(message);

    /// <summary>A list that fills with the messages of a kind that this run sends from now on.</summary>
    public List<T> Record<T>()
        where T : struct, IMessage
    {
        var heard = new List<T>();
        Game.Messenger.Subscribe<T>(heard.Add);
        return heard;
    }

    public bool IsOpen<T>()
        where T : WindowBase => Game.WindowsManager.IsActive<T>();

    /// <summary>Waits until the window is open and has had time to ease in.</summary>
    public T WaitFor<T>(float timeout = 10)
        where T : WindowBase
    {
        WaitUntil(IsOpen<T>, timeout, $"{typeof(T).Name} to open");
        Wait(0.6f);
        return Scene.Descendants().OfType<T>().FirstOrDefault() ?? throw Failure($"{typeof(T).Name} was unloaded at once.");
    }

    public override void Step(float seconds = FrameTime)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        base.Step(seconds);
        if (IsRunning && _watchedRun != Scene)
        {
            _watchedRun = Scene;
            Game.Messenger.Subscribe<StartLoadingCompleteSequence>(_ => _startedRun = Scene);
        }

        if (Platform.WasAskedToQuit)
        {
            Quit();
        }
    }

    protected override void CleanUp()
    {
        if (Options.Folder is null)
        {
            Directory.Delete(Folder, recursive: true);
        }
    }

    private OfflineWorld CreateWorld()
    {
        var world = TestWorld.Create(Options.Files, Folder, Clock, Options.Seed);
        world.Server.LiveEvents.Disable(~Options.LiveEvents);
        return world;
    }

    private DateTime? ClockAfter(TimeSpan time) => IsRunning ? Game.TimeManager.Now + time : null;

    // The game's clock turns with its seconds field, so a jump by whole minutes shows up to a second later.
    private void WaitForClock(DateTime? seen)
    {
        if (seen is { } time)
        {
            WaitUntil(() => !IsRunning || Game.TimeManager.Now >= time, timeout: 1.1f, "the game's clock to show the jump");
        }
    }
}
