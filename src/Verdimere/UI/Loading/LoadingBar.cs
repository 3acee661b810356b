namespace Verdimere.UI;

/// <summary>The loading screen's bar. It knows no real progress: it is always on its way to full, faster or slower.</summary>
public sealed class LoadingBar : ProgressBar
{
    private const float FakeShare = 0.5f;
    private const float FakeSeconds = 0.5f;
    private const float CrawlSeconds = 50;

    private Tween? _growth;

    public LoadingBar()
        : base(670, 90) => Label.Localized("loading_caption");

    public void Set(SetLoadingBar request)
    {
        Value = request.Percentage;
        GrowTo(1, request.TimeLeft);
    }

    /// <summary>Hurries to the middle, calls back, and then crawls on.</summary>
    public void Fake(Action onHalfWay) => GrowTo(FakeShare, FakeSeconds).OnComplete(() =>
    {
        onHalfWay();
        GrowTo(1, CrawlSeconds);
    });

    public void Pause() => _growth?.Pause();

    public void Resume() => _growth?.Play();

    public void Finish()
    {
        _growth?.Kill();
        Value = 1;
    }

    private Tween GrowTo(float share, float seconds)
    {
        _growth?.Kill();
        return _growth = FillTo(share, seconds);
    }
}
