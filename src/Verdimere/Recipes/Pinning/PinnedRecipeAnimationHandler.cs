namespace Verdimere.Recipes;

/// <summary>The moves of the two pinned cards. Each one ends the one before it.</summary>
public sealed class PinnedRecipeAnimationHandler(PinnedCard top, PinnedCard lower)
{
    private const float LowerLift = 30;
    private const float TopDrop = -200;

    private Sequence? _sequence;

    /// <summary>Puts both cards where they stay between moves.</summary>
    public void Rest()
    {
        _sequence?.Kill();
        top.Pose(0, 1, dimmed: false);
        lower.Pose(LowerLift, 1, dimmed: true);
    }

    public void PopOutWindow(float delay)
    {
        Rest();
        top.SetScale(0);
        _sequence = top.Sequence().Insert(delay, top.ScaleTo(1, 0.5f)).AppendCallback(top.Sparkles.Play);
    }

    /// <summary>The old card lifts and darkens; the new one grows in below it and slides on top.</summary>
    public void AddStackWindow(float delay)
    {
        Rest();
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

    /// <summary>The top card drops away while the one under it takes its place; then the cards are free to be filled anew.</summary>
    public void RemoveStackWindow(float delay, Action onDone)
    {
        _sequence?.Kill();
        _sequence = top.Sequence()
            .AppendInterval(delay)
            .Append(top.MoveYTo(TopDrop, 0.35f).SetEase(Ease.OutBack))
            .Join(lower.MoveYTo(0, 0.25f).SetEase(Ease.InOutQuart))
            .AppendCallback(top.Sparkles.Play)
            .Append(top.ScaleTo(0, 0.25f))
            .Join(lower.DimTo(false, 0.25f))
            .OnComplete(onDone);
    }
}
