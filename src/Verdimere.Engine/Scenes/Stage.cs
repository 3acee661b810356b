using R3;

namespace Verdimere.Engine;

/// <summary>Runs one scene at a time: the host feeds it frames and input, and draws it.</summary>
public sealed class Stage : IDisposable
{
    /// <summary>The canvas is always this wide; its height follows the shape of the screen.</summary>
    public const float CanvasWidth = 1080;

    public const float StandardCanvasHeight = 1920;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly List<Node> _enabled = [];
    private readonly PicturesAhead _picturesAhead = new();
    private Scene? _nextScene;
    private bool _enabledIsStale;

    // What the streams fall back on while no scene is loaded, so that none keeps a scene that has ended.
    private static readonly FrameProvider FramesOfNoScene;
    private static readonly TimeProvider TimersOfNoScene;

    static Stage()
    {
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Error);
        (FramesOfNoScene, TimersOfNoScene) = (ObservableSystem.DefaultFrameProvider, ObservableSystem.DefaultTimeProvider);
    }

    public Stage(Assets assets, float canvasHeight = StandardCanvasHeight)
    {
        Assets = assets;
        CanvasSize = new Vector2(CanvasWidth, canvasHeight);
        Viewport = new Viewport(CanvasSize, CanvasSize);
        Pointer = new Pointer(this);
    }

    public Assets Assets { get; }

    public Mixer Mixer { get; } = new();

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; } = new();

    public Vector2 CanvasSize { get; }

    public Rect Canvas => new(Vector2.Zero, CanvasSize);

    /// <summary>How the canvas lies on the screen.</summary>
    public Viewport Viewport { get; private set; }

    public Scene? Scene { get; private set; }

    /// <summary>The seconds that all frames so far have lasted.</summary>
    public double Time { get; private set; }

    public float DeltaTime { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>How many frames a second the host should run.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool IsPaused { get; private set; }

    /// <summary>Asks the host to go on running frames, undrawn, while the window is minimised.</summary>
    public bool RunsWhilePaused { get; set; }

    /// <summary>Whether the host may run no frames for now.</summary>
    public bool IsAsleep => IsPaused && !RunsWhilePaused;

    internal Scheduler Scheduler { get; } = new();

    internal SortGroups SortGroups { get; } = new();

    internal int TreeVersion { get; private set; }

    /// <summary>Shows the scene: at once on an empty stage, else in place of the present one when the next frame begins.</summary>
    public void Load(Scene scene)
    {
        _nextScene = scene;
        if (Scene is null)
        {
            SwitchScene();
        }
    }

    /// <summary>Shows at once a scene that would be shown when the next frame begins; false when none waits.</summary>
    public bool ShowWaitingScene()
    {
        if (_nextScene is null)
        {
            return false;
        }

        SwitchScene();
        return true;
    }

    public void Resize(Vector2 screenSize) => Viewport = new Viewport(CanvasSize, screenSize);

    /// <summary>One frame: answers that have arrived, timers and tweens, updates, late updates, layout.</summary>
    public void Frame(float deltaTime)
    {
        DeltaTime = deltaTime;
        Time += deltaTime;
        FrameCount++;
        SwitchScene();
        if (Scene is null)
        {
            return;
        }

        SynchronizationContext.SetSynchronizationContext(Scene.Context);
        Mixer.Pass(deltaTime);
        Scene.Context.Pump();
        Scheduler.Advance(deltaTime);
        ForEachEnabled(static (node, time) => node.Update(time));
        ForEachEnabled(static (node, time) => node.LateUpdate(time));
        ForEachEnabled(static (node, _) => node.OnLayout(), childrenFirst: true);
        _picturesAhead.Walk(this);
    }

    /// <summary>
    /// Makes the pictures of a node that has just come on screen, and of its children, on other threads from this frame's layout
    /// on, and for a moment after it, at the sizes they are laid out at.
    /// </summary>
    public void MakePicturesAhead(Node node) => _picturesAhead.Watch(node, Time);

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        Pointer.Cancel();
        TellAll(node => node.OnPause(paused));
    }

    /// <summary>Tells the scene that the game ends, then ends it.</summary>
    public void Quit()
    {
        Pointer.Cancel();
        TellAll(static node => node.OnQuit());
        Dispose();
    }

    /// <summary>Ends the scene without telling it that the game quits.</summary>
    public void Dispose()
    {
        _nextScene = null;
        EndScene();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    internal void TreeChanged()
    {
        _enabledIsStale = true;
        TreeVersion++;
        SortGroups.Invalidate();
    }

    private void SwitchScene()
    {
        if (_nextScene is not { } scene)
        {
            return;
        }

        _nextScene = null;
        Pointer.Cancel();
        EndScene();
        Scene = scene;
        scene.Size = CanvasSize;
        SynchronizationContext.SetSynchronizationContext(scene.Context);
        ObservableSystem.DefaultFrameProvider = scene.Frames;
        ObservableSystem.DefaultTimeProvider = scene.Timers;
        scene.Join(this);
        scene.RefreshEnabled();
    }

    private void EndScene()
    {
        if (Scene is { } ending)
        {
            ending.End();
            if (ObservableSystem.DefaultFrameProvider == ending.Frames)
            {
                (ObservableSystem.DefaultFrameProvider, ObservableSystem.DefaultTimeProvider) = (FramesOfNoScene, TimersOfNoScene);
            }
        }

        // What the stage keeps from frame to frame must not keep the scene that has ended.
        Scene = null;
        _enabled.Clear();
        _enabledIsStale = true;
        SortGroups.Forget();
        Scheduler.LetGoOfEnded();
        Mixer.Reset();
    }

    private void TellAll(Action<Node> callback)
    {
        foreach (var node in Scene?.Descendants().Prepend(Scene).ToList() ?? [])
        {
            if (!node.IsDestroyed)
            {
                Guarded.Run(node, callback);
            }
        }
    }

    private void ForEachEnabled(Action<Node, float> callback, bool childrenFirst = false)
    {
        if (_enabledIsStale)
        {
            _enabledIsStale = false;
            _enabled.Clear();
            CollectEnabled(Scene);
        }

        for (var i = 0; i < _enabled.Count; i++)
        {
            var node = _enabled[childrenFirst ? _enabled.Count - 1 - i : i];
            try
            {
                if (node.IsEnabled)
                {
                    callback(node, DeltaTime);
                }
            }
            catch (Exception exception)
            {
                Log.Error($"{node}: {exception.Message}", exception);
            }
        }
    }

    private void CollectEnabled(Node? node)
    {
        if (node is not { IsEnabled: true })
        {
            return;
        }

        _enabled.Add(node);
        foreach (var child in node.ChildList)
        {
            CollectEnabled(child);
        }
    }
}
