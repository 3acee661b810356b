using Verdimere.Online;

namespace Verdimere.Debug;

/// <summary>The environment that a tester's link has chosen.</summary>
public readonly record struct DebugWindowParam(EnvironmentType Environment) : IWindowParam;

/// <summary>Reminds a tester, in a corner of every screen, which environment this is and how fast it draws.</summary>
public sealed class DebugWindow : WindowBase<DebugWindowParam>
{
    private const float RefreshSeconds = 0.5f;

    private readonly Label _env;
    private readonly Label _fps;
    private double _timer;

    public DebugWindow()
    {
        var pill = Container.Add(Theme.Pill(540, 40).Docked(Anchor.Top, 0, 4));
        _env = pill.Add(new Label { FontSize = 28 }.Sized(350, 44).At(-80, 0));
        _fps = pill.Add(new Label { FontSize = 28 }.Sized(160, 44).At(175, 0));
    }

    protected override void OnActivated(DebugWindowParam param) => _env.Text = $"environment:{param.Environment}";

    protected override void OnUpdate(float deltaTime)
    {
        if (deltaTime > 0 && Game.Scene.Stage.Time > _timer)
        {
            _fps.Text = $"FPS: {(int)(1 / deltaTime)}";
            _timer = Game.Scene.Stage.Time + RefreshSeconds;
        }
    }
}
