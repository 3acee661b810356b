using R3;

namespace Verdimere.Engine;

/// <summary>
/// The root of everything on the stage, as large as the canvas. Whatever was started while it was loaded (tweens, timers,
/// streams, awaited calls, sounds) ends when it is replaced.
/// </summary>
public class Scene : Node
{
    private readonly CancellationTokenSource _lifetime = new();

    public Scene(string? name = null)
        : base(name)
    {
        Pivot = Anchor.BottomLeft;
        Lifetime = _lifetime.Token;
        Frames = new SceneFrameProvider(this);
        Timers = new SceneTimeProvider(this);
    }

    public new Stage Stage => base.Stage ?? throw new InvalidOperationException($"The scene {Name} is not loaded.");

    /// <summary>Cancelled when the scene ends.</summary>
    public CancellationToken Lifetime { get; }

    /// <summary>The frames of this scene; the default of every frame stream while it is loaded.</summary>
    public FrameProvider Frames { get; }

    /// <summary>Timers that count frame time and fire on the main thread; the default of every timed stream while it is loaded.</summary>
    public TimeProvider Timers { get; }

    internal MainThreadContext Context { get; } = new();

    internal void End()
    {
        Destroy();
        Context.Close();
        Guarded.Run(_lifetime.Cancel);
    }
}
