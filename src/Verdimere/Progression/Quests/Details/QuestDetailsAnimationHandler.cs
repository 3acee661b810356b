/*
 * Drives the details page through tweens on nodes that its owner passes in.
 * OpenCloseQuestDetailsWindow plays one transition at a time, kept in _transition, while the claim
 * button's loop runs apart from it in _buttonLoop.
 */
namespace Verdimere.Progress;

/// <summary>How a quest's page, its giver and their speech bubble come and go, and how the claim button calls for a click.</summary>
public sealed class QuestDetailsAnimationHandler(
    Node shade,
    Node page,
    Node figure,
    Node bubble,
    Node speech,
    Node claimButton,
    Particles claimParticles)
{
    private const float Duration = 0.25f;
    private const float FigureDelay = 0.15f;
    private const float SpeechDelay = 0.2f;
    private const float FigureDrop = 200;

    /// <summary>
    /// The resting height is read once, at construction, so the figure must already stand in its
    /// final place by then.
    /// </summary>
    private readonly float _figureY = figure.Y;
    private readonly Tween _buttonLoop = claimButton.PunchScale(new Vector2(-0.05f, 0.05f), 2, vibrato: 3).SetLoops(Tween.Forever);
    private Sequence? _transition;

    /// <summary>Punches the button, which takes no click meanwhile.</summary>
    public static void AnimateButtonOnClick(Button button)
    {
        button.Enabled = false;
        button.SetScale(1);
        button.PunchScale(0.8f, 0.15f, vibrato: 0).OnComplete(() => button.Enabled = true);
    }

    public void ClaimQuestAnimation() => claimParticles.Play();

    public void ClaimButtonLoopAnimation(bool active)
    {
        // Rewinding first returns the button to the start of its punch, so that switching the loop
        // off does not leave it distorted.
        _buttonLoop.Rewind();
        if (active)
        {
            _buttonLoop.Play();
        }
    }

    public void OpenCloseQuestDetailsWindow(bool open, bool fade)
    {
        // Stops a transition still under way, so that two do not pull at the same nodes. The start
        // values are then set outright: a close during an opening begins from the fully open page.
        _transition?.Kill();
        var (from, to) = open ? (0f, 1f) : (1f, 0f);
        page.SetScale(from);
        bubble.SetScale(from);
        (figure.Y, speech.Opacity) = (FigureY(from), from);
        if (open)
        {
            shade.Opacity = 1;
        }

        // Opening is staggered: the page runs from 0 to 0.25 s, figure and bubble from 0.15 to 0.4
        // s, the speech from 0.2 to 0.45 s. When closing, all start at 0 and end together.
        var figureStart = open ? FigureDelay : 0;
        _transition = page.Sequence()
            .Append(page.ScaleTo(to, Duration))
            .Insert(figureStart, figure.MoveYTo(FigureY(to), Duration).SetEase(open ? Ease.OutBack : Ease.InSine))
            .Insert(figureStart, bubble.ScaleTo(to, Duration).SetEase(open ? Ease.OutBounce : Ease.InSine))
            .Insert(open ? SpeechDelay : 0, speech.FadeTo(to, Duration));
        if (fade)
        {
            _transition.Insert(0, shade.FadeTo(0, Duration));
        }
    }

    /// <summary>
    /// At 1 the figure is at its resting height, at 0 it is 200 lower: a resting height of 50 gives
    /// -150.
    /// </summary>
    private float FigureY(float risen) => _figureY - FigureDrop * (1 - risen);
}
