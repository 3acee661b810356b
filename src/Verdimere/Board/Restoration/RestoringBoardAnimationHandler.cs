/*
 * Plays the banner for each BoardRestoredMsg heard while the node is enabled. The banner enters
 * folded from one end, opens at the centre, lets a shine cross it, then fades and leaves at the
 * other end. A run leaves it folded, faded and displaced, so PlayAnimation sets the whole start
 * pose again before building the sequence.
 */
namespace Verdimere.Board;

/// <summary>The banner that sweeps up across the screen when the last weeds of a board are gone.</summary>
public sealed class RestoringBoardAnimationHandler : Node
{
    private const float Travel = 2550;
    private const float ShineTravel = 330;

    private static readonly Vector2 FoldedScale = new(0.2f, 0.9f);

    private readonly Node _banner;
    private readonly Node _ribbon;
    private readonly Node _mask;
    private readonly Node _shine;
    private readonly Particles _confetti;

    public RestoringBoardAnimationHandler()
    {
        SortOrder = (int)RenderOrder.BoardContextMenu;
        _banner = Add(new Node("Banner").Hidden());
        _ribbon = _banner.Add(Art.Image("UI/Board/banner"));
        _ribbon.Add(Theme.Title(Texts.Get("board_restored_banner"), 72).Sized(680, 110).At(0, 18));
        _mask = _banner.Add(new Mask().Sized(560, 110).At(0, 18));
        _shine = _mask.Add(Art.Image("UI/Board/shine"));
        _confetti = Add(Theme.Confetti(60).Sized(600, 40));
    }

    protected override void OnEnable()
    {
        // A run that is cut short does not get to the OnComplete that hides the banner, so each
        // enabling starts by hiding it.
        _banner.Active = false;
        this.ListenWhileEnabled<BoardRestoredMsg>(_ => PlayAnimation());
    }

    private void PlayAnimation()
    {
        (_banner.Active, _banner.Y, _banner.Scale) = (true, -Travel, FoldedScale);
        (_ribbon.Opacity, _mask.Opacity, _shine.X) = (1, 1, -ShineTravel);
        // Times are seconds from the start. The entry ends at 0.5 and sets off the confetti; the
        // swell to 1.1 begins at 0.8, just as the opening ends. Ribbon and mask are siblings, so
        // each needs its own fade. The last tween, the folding, ends at 2.65 + 0.8 = 3.45.
        WhileEnabled(this.Sequence()
            .Insert(0, _banner.MoveYTo(0, 0.5f).OnComplete(_confetti.Play))
            .Insert(0, _banner.ScaleTo(1, 0.8f).SetEase(Ease.OutBack))
            .Insert(0.8f, _banner.ScaleTo(1.1f, 0.5f).SetEase(Ease.InBack))
            .Insert(1.55f, _shine.MoveXTo(ShineTravel, 0.25f))
            .Insert(2, _ribbon.FadeTo(0, 1))
            .Insert(2.2f, _mask.FadeTo(0, 1))
            .Insert(2.65f, _banner.MoveYTo(Travel, 0.5f).SetEase(Ease.InQuad))
            .Insert(2.65f, _banner.ScaleTo(FoldedScale, 0.8f).SetEase(Ease.OutBack))
            .OnComplete(() => _banner.Active = false));
    }
}
