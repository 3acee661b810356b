namespace Verdimere.UI;

/// <summary>The pop-in and pop-out of a panel: the shade darkens, the panel grows, and its parts follow one by one.</summary>
/// <param name="panelContainer">What grows and shrinks.</param>
/// <param name="background">The shade behind it, if there is one; only its colour's alpha is animated.</param>
public class GenericPopupAnimator(Node panelContainer, Box? background = null)
{
    private const float PopInSeconds = 0.15f;
    private const float PopOutSeconds = 0.25f;
    private const float ShownShadeAlpha = 0.5f;

    private readonly List<(Node Node, Ease Ease)> _parts = [];
    private Sequence? _seq;

    /// <summary>Played when the panel has popped in.</summary>
    public Particles? ParticleSystem { get; set; }

    /// <summary>Played when the panel has popped in.</summary>
    public AudioClipType? PopUpAudioClip { get; set; }

    public Ease PanelContainerPopEase { get; init; } = Ease.OutQuad;

    public float InitialDelay { get; init; } = 0.15f;

    public float DelayBetweenObjAppearance { get; init; } = 0.03f;

    public float AppearanceSpeed { get; init; } = 0.15f;

    /// <summary>Whether the pop-out is playing.</summary>
    public bool IsHiding { get; private set; }

    /// <summary>Has a part of the panel pop in after those named before it, and returns it.</summary>
    public T Stagger<T>(T part, Ease ease = Ease.OutBack)
        where T : Node
    {
        _parts.Add((part, ease));
        return part;
    }

    public virtual void ShowWindow()
    {
        Stop();
        ResetParameters(toStart: true);
        _seq = panelContainer.Sequence();
        if (background is not null)
        {
            _seq.Append(FadeShade(background, ShownShadeAlpha, PopInSeconds));
        }

        _seq.Append(panelContainer.ScaleTo(1, PopInSeconds).SetEase(PanelContainerPopEase).OnComplete(OnPoppedIn));
        var start = InitialDelay;
        foreach (var (part, ease) in _parts)
        {
            _seq.Insert(start += DelayBetweenObjAppearance, part.ScaleTo(1, AppearanceSpeed).SetEase(ease));
        }
    }

    public virtual void HideWindow<T>()
        where T : WindowBase => Hide(() => Game.WindowsManager.Close<T>());

    public virtual void DisableContainer(Node containerToDisabling) => Hide(() => containerToDisabling.Active = false);

    /// <summary>Pops out and then calls back. A second call while it does so is ignored, as is the pointer.</summary>
    public void Hide(Action onHidden)
    {
        if (IsHiding)
        {
            return;
        }

        _seq?.Complete();
        ResetParameters(toStart: false);
        SetHiding(true);
        _seq = panelContainer.Sequence().Append(panelContainer.ScaleTo(0, PopOutSeconds).SetEase(Ease.InBack));
        if (background is not null)
        {
            _seq.Join(FadeShade(background, 0, PopOutSeconds));
        }

        _seq.OnComplete(() =>
        {
            SetHiding(false);
            onHidden();
        });
    }

    /// <summary>Pops out and then calls back, or calls back at once for a popup that has no animator.</summary>
    public static void Hide(GenericPopupAnimator? animator, Action onHidden)
    {
        if (animator is null)
        {
            onHidden();
        }
        else
        {
            animator.Hide(onHidden);
        }
    }

    /// <summary>Drops the running animation without calling back, as when another window takes the popup's place.</summary>
    public void Stop()
    {
        _seq?.Kill();
        SetHiding(false);
    }

    private void SetHiding(bool hiding) => IsHiding = panelContainer.IgnoresPointer = hiding;

    private static ValueTween<Color> FadeShade(Box shade, float alpha, float duration) =>
        shade.ColorTo(shade.Color.WithAlpha(alpha), duration);

    private void ResetParameters(bool toStart)
    {
        var amount = toStart ? 0 : 1;
        background?.Color = background.Color.WithAlpha(toStart ? 0 : ShownShadeAlpha);
        panelContainer.SetScale(amount);
        _parts.ForEach(part => part.Node.SetScale(amount));
    }

    private void OnPoppedIn()
    {
        ParticleSystem?.Play();
        if (PopUpAudioClip is { } clip)
        {
            Sfx.Play(clip);
        }
    }
}
