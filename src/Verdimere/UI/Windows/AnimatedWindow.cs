using Verdimere.Garden;

namespace Verdimere.UI;

/// <summary>A window whose <see cref="Sheet"/> slides up from below the screen and down again, with its swipe sounds.</summary>
public abstract class AnimatedWindow<T> : WindowBase<T>
    where T : struct, IWindowParam
{
    private const float SlideSeconds = 0.35f;
    private const float OpenTolerance = 0.01f;

    private readonly Tween _animation;

    protected AnimatedWindow()
    {
        Blocker = Container.Add(Theme.Blocker());
        Sheet = Container.Add(new Node("Sheet").Stretched());
        _animation = this.Tween(0, 1, SlideSeconds, ShowProgress).SetEase(Ease.OutCubic);
        _animation.OnRewind(() => Container.Active = false).Pause();
        ShowProgress(0);
    }

    /// <summary>Whether the sheet has come to rest in its open place.</summary>
    public bool IsOpen => MathF.Abs(Sheet.Y) < OpenTolerance;

    /// <summary>What slides; as large as the canvas. The window's content goes here.</summary>
    protected Node Sheet { get; }

    /// <summary>Keeps the pointer from what lies behind the sheet.</summary>
    protected Node Blocker { get; }

    // The container follows the animation instead.
    protected override void ActivateContainer(bool activate)
    {
    }

    protected override void OnActivated() => Swipe(open: true);

    protected override void OnActivated(T param) => Swipe(open: true);

    protected override void OnDeactivated() => Swipe(open: false);

    protected virtual void PlayAnimation(bool playOpen)
    {
        if (!playOpen)
        {
            _animation.PlayBackwards();
        }
        else if (!PoEHelper.IsLock(PoEType.BottomBar))
        {
            Container.Active = true;
            _animation.Restart();
        }
    }

    private void Swipe(bool open)
    {
        PlayAnimation(open);
        Sfx.Play(open ? AudioClipType.swipe_in : AudioClipType.swipe_out);
    }

    private void ShowProgress(float progress)
    {
        Sheet.Y = (progress - 1) * Game.Scene.Stage.CanvasSize.Y;
    }
}
