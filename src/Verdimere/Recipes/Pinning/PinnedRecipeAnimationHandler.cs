namespace Verdimere.Recipes;

/// <summary>The moves of the two pinned cards. Each one ends the one before it.</summary>
public sealed class PinnedRecipeAnimationHandler(PinnedCard top, PinnedCard lower)
{
    private const float LowerLift = 30;
    private const float TopDrop = -200;
    private const float RefillAfter = 0.5f;

    private Sequence? _sequence;

    /// <summary>Puts both cards where they stay between moves.</summary>
    public void Rest()
    {
        _sequence?.Kill();
        top.Pose(0, 1, dimmed: false);
        lower.Pose(LowerLift, 1, dimmed: true);
    }

    /// <summary>The card stands as it is until the delay is over, then grows in from nothing.</summary>
    public void PopOutWindow(float delay)
    {
        Rest();
        _sequence = top.Sequence()
            .Insert(delay, top.ScaleTo(1, 0.5f).OnStart(() => top.SetScale(0)))
            .AppendCallback(top.Sparkles.Play);
    }

    /// <summary>The old card lifts and darkens; the new one grows in below it and slides on top.</summary>
    public void AddStackWindow(float delay)
    {
        Rest();
        top.CompleteSequence();
        top.Pose(TopDrop, 0, dimmed: false);
        lower.Pose(0, 1, dimmed: false);
        _sequence = top.Sequence()
            .AppendInterval(delay)
            .Append(lower.MoveYTo(LowerLift, 0.35f))
            .AppendCallback(top.Sparkles.Play)
            .Append(top.ScaleTo(1, 0.15f))
            .Join(lower.DimTo(true, 0.25f))
            .Join(top.MoveYTo(0, 0.25f).SetDelay(0.15f));
    }

    /// <summary>
    /// The top card drops away while the one under it takes its place. Half a second in, the top card is given the new top;
    /// at the end it stands alone, and the lower card hides. The top card then blinks off and on, so that it refreshes itself.
    /// </summary>
    public void RemoveStackWindow(float delay, Action fillTop)
    {
        _sequence?.Kill();
        _sequence = top.Sequence()
            .AppendInterval(delay)
            .Append(top.MoveYTo(TopDrop, 0.35f).SetEase(Ease.OutBack))
            .Join(lower.MoveYTo(0, 0.25f).SetEase(Ease.InOutQuart))
            .AppendCallback(top.Sparkles.Play)
            .Append(top.ScaleTo(0, 0.25f))
            .Join(lower.DimTo(false, 0.25f))
            .InsertCallback(delay + RefillAfter, fillTop)
            .OnComplete(() =>
            {
                lower.Active = false;
                top.Pose(0, 1, dimmed: false);
                top.Active = true;
                top.Delay(0.001f, () => top.Active = false);
                top.Delay(0.002f, () => top.Active = true);
            });
    }
}
