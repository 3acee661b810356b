/*
 * Plays the end-of-content celebration as tweens on nodes that its owner supplies. Enter sets the
 * nodes to their hidden values and runs the entrance, whose completion starts the endless loops.
 * DisableWindow stops whatever is running, sets the shown values, plays the exit and then calls
 * back. The current sequence, the loops and the music flag are shared by these paths, and Stop
 * clears the loops and the flag, so a second Stop does not restore the music again.
 */
namespace Verdimere.UI;

/// <summary>The entrance, the idle swaying and the exit of the end-of-content celebration.</summary>
public sealed class EocCelebrationAnimController
{
    private const float MusicShare = 0.4f;

    /// <summary>
    /// A negative X scale flips a picture left to right. Pemma and Flower2 rest at this scale, so
    /// growing them to a plain 1 would turn them round.
    /// </summary>
    private static readonly Vector2 Mirrored = new(-1, 1);
    private static readonly Vector2 Hop = new(0, 40);

    private readonly List<Tween> _loops = [];
    private Tween? _seq;
    /// <summary>
    /// Set only when the star appears, so that stopping earlier does not restore a volume that was
    /// never lowered.
    /// </summary>
    private bool _isMusicLowered;

    public required Node Background { get; init; }
    public required Node Glow { get; init; }
    public required Node Panel { get; init; }
    public required Node Star { get; init; }
    public required Node Ribbon { get; init; }
    public required Node Flower1 { get; init; }
    public required Node Flower2 { get; init; }
    public required Node IntroText1 { get; init; }
    public required Node Divider { get; init; }
    public required Node IntroText2 { get; init; }
    public required Node Pemma { get; init; }
    public required Node Tobble { get; init; }
    public required Node Button { get; init; }
    public required Node Button2 { get; init; }
    public required Particles Flash { get; init; }
    public required Particles Leaves { get; init; }

    public void Enter()
    {
        ResetParameters(toStart: true);
        // Append waits for the steps before it, while Join runs beside the latest appended one.
        // The background thus fades from 0.25 to 0.4 seconds, the panel grows until 0.6, and only
        // then does the star appear and the music drop.
        _seq = Panel.Sequence()
            .AppendInterval(0.25f)
            .Append(Background.FadeTo(1, 0.15f))
            .Join(Glow.ScaleTo(1, 0.15f))
            .Join(Glow.FadeTo(1, 0.15f))
            .Append(Panel.ScaleTo(1, 0.2f).OnComplete(() => Sfx.Play(AudioClipType.season_popup_jingle)))
            .Append(Star.ScaleTo(1, 0.15f).SetEase(Ease.OutBounce).OnStart(OnStarAppears))
            .Append(Ribbon.ScaleTo(1, 0.15f).SetEase(Ease.OutBounce))
            .Join(Glow.ScaleTo(1, 0.15f).SetDelay(0.03f))
            .Join(Flower1.ScaleTo(1, 0.15f).SetEase(Ease.OutBounce).SetDelay(0.03f))
            .Join(Flower2.ScaleTo(Mirrored, 0.15f).SetEase(Ease.OutBounce).SetDelay(0.03f).OnStart(Leaves.Play))
            .Append(IntroText1.ScaleTo(1, 0.1f))
            .Join(Divider.ScaleTo(1, 0.1f).SetDelay(0.03f))
            .Join(IntroText2.ScaleTo(1, 0.1f).SetDelay(0.06f))
            .Join(Pemma.ScaleTo(Mirrored, 0.35f).SetEase(Ease.OutBack).SetDelay(0.09f))
            .Join(Tobble.ScaleTo(1, 0.35f).SetEase(Ease.OutBack).SetDelay(0.09f))
            .Append(Button.ScaleTo(1, 0.15f).SetEase(Ease.OutBack))
            .Join(Button2.ScaleTo(1, 0.15f).SetEase(Ease.OutBack).SetDelay(0.25f))
            .OnComplete(StartLoopAnim);
    }

    /// <summary>Puts everything where the entrance ends, plays the exit from there and then calls back.</summary>
    public void DisableWindow(Action onGone)
    {
        // The entrance or the loops may still be driving the same scales, so they have to end
        // before the values are set and the exit begins. This also brings the music back at the
        // start of the exit, not at its end.
        Stop();
        ResetParameters(toStart: false);
        _seq = Panel.Sequence()
            .Append(Button.ScaleTo(0, 0.1f))
            .Join(Button2.ScaleTo(0, 0.1f).SetDelay(0.02f))
            .Append(Flower1.ScaleTo(0, 0.15f))
            .Join(Flower2.ScaleTo(0, 0.15f))
            .Append(Pemma.ScaleTo(0, 0.25f).SetEase(Ease.InBack))
            .Join(Tobble.ScaleTo(0, 0.25f).SetEase(Ease.InBack))
            .Append(Star.ScaleTo(0, 0.15f))
            .Append(Panel.ScaleTo(0, 0.2f).SetEase(Ease.InBack))
            .Join(Background.FadeTo(0, 0.15f).SetDelay(0.1f))
            .Join(Glow.FadeTo(0, 0.15f).SetDelay(0.15f))
            .OnComplete(onGone);
    }

    /// <summary>Ends whatever is playing and gives the music its volume back.</summary>
    public void Stop()
    {
        _seq?.Kill();
        _loops.ForEach(loop => loop.Kill());
        _loops.Clear();
        if (_isMusicLowered)
        {
            Music.Restore();
        }

        _isMusicLowered = false;
    }

    private void ResetParameters(bool toStart)
    {
        var amount = toStart ? 0 : 1;
        Background.Opacity = Glow.Opacity = amount;
        // Only Y follows the amount: X stays at -1, so these two start as (-1, 0) and end as (-1,
        // 1). The nodes in the loop below change on both axes.
        Pemma.Scale = Flower2.Scale = Mirrored with { Y = amount };
        foreach (var node in (Node[])[Panel, Divider, IntroText1, IntroText2, Flower1, Ribbon, Button, Button2, Star, Tobble, Glow])
        {
            node.SetScale(amount);
        }
    }

    private void OnStarAppears()
    {
        Flash.Play();
        Sfx.Play(AudioClipType.season_reward_gain);
        Music.Lower(MusicShare);
        _isMusicLowered = true;
    }

    private void StartLoopAnim()
    {
        // One pass takes four seconds: two for the star to shrink to 0.8, then two for both
        // characters to move by 40 together. Yoyo plays each second pass backwards, which brings
        // them back.
        var sway = Panel.Sequence()
            .Append(Star.ScaleTo(0.8f, 2).SetEase(Ease.Linear))
            .Append(Pemma.MoveBy(Hop, 2))
            .Join(Tobble.MoveBy(Hop, 2));
        // Endless loops do not finish by themselves, so they are kept in the list for Stop to
        // kill.
        _loops.Add(sway.SetLoops(Tween.Forever, LoopType.Yoyo));
        _loops.Add(Button.ScaleTo(1.1f, 1).SetLoops(Tween.Forever, LoopType.Yoyo));
    }
}
