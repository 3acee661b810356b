namespace Verdimere.Board;

/// <summary>Pulses the two items that the hints suggest, until the suggestion is cancelled or replaced.</summary>
internal sealed class MergeSuggestionPulse : IDisposable
{
    private const float Pause = 2;
    private const float PulseSeconds = 0.5f;
    private const float Swell = 0.22f;

    private readonly MergeFieldView _field;
    private readonly IDisposable _subscriptions;
    private Sequence? _pulse;

    public MergeSuggestionPulse(MergeFieldView field)
    {
        _field = field;
        _subscriptions = Disposable.Combine(
            Game.Messenger.Subscribe<ShowMergeSuggestionMsg>(Start),
            Game.Messenger.Subscribe<CancelBoardSuggestionsMsg>(_ => Stop()));
    }

    public void Dispose()
    {
        Stop();
        _subscriptions.Dispose();
    }

    private static Tween Swelling(BoardItem item) => item.Body.PunchScale(Swell, PulseSeconds, vibrato: 3);

    private void Start(ShowMergeSuggestionMsg suggestion)
    {
        Stop();
        if (_field.GetBoardItemByPos(suggestion.Item1) is { } first && _field.GetBoardItemByPos(suggestion.Item2) is { } second)
        {
            _pulse = _field.Sequence().AppendInterval(Pause).Append(Swelling(first)).Join(Swelling(second)).SetLoops(Tween.Forever);
        }
    }

    private void Stop()
    {
        _pulse?.Rewind();
        _pulse?.Kill();
        _pulse = null;
    }
}
