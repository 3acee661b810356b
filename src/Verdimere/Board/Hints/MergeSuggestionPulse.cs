namespace Verdimere.Board;

/// <summary>Pulses the two items that the hints suggest. A new suggestion takes over at once; a cancelled one ends its beat.</summary>
internal sealed class MergeSuggestionPulse : IDisposable
{
    private const float Pause = 2;
    private const float PulseSeconds = 0.5f;
    private const float Swell = 0.28f;

    private readonly MergeFieldView _field;
    private readonly IDisposable _subscriptions;
    private (BoardItem View, int ItemId)[] _pair = [];
    private Sequence? _beats;
    private bool _isCancelled;

    public MergeSuggestionPulse(MergeFieldView field)
    {
        _field = field;
        _subscriptions = Disposable.Combine(
            Game.Messenger.Subscribe<ShowMergeSuggestionMsg>(Start),
            Game.Messenger.Subscribe<CancelBoardSuggestionsMsg>(_ => _isCancelled = true));
    }

    public void Dispose()
    {
        _beats?.Kill();
        _subscriptions.Dispose();
    }

    private void Start(ShowMergeSuggestionMsg suggestion)
    {
        if (_field.GetBoardItemByPos(suggestion.Item1) is not { } first || _field.GetBoardItemByPos(suggestion.Item2) is not { } second)
        {
            return;
        }

        Log.Info("Merge suggestion :: View is presenting merge suggestion");
        _beats?.Kill();
        ShowPulse(1);
        (_pair, _isCancelled) = ([(first, first.Id), (second, second.Id)], false);
        _beats = _field.Sequence()
            .AppendInterval(Pause)
            .Append(_field.Tween(0, 1, PulseSeconds, ShowPulse).SetEase(Ease.Linear))
            .AppendCallback(StopIfCancelled)
            .SetLoops(Tween.Forever);
    }

    private void StopIfCancelled()
    {
        if (_isCancelled)
        {
            Log.Info("Merge suggestion :: View is cancelling merge suggestion");
            _beats?.Kill();
        }
    }

    private void ShowPulse(float progress)
    {
        foreach (var (view, itemId) in _pair)
        {
            // By now the item may be in the player's hand, or merged away and its view given to another.
            if (view.Id == itemId && view.IsActiveInTree && !view.IsDragged)
            {
                view.Body.SetScale(1 + Swell * float.SinPi(2 * progress) * (1 - progress));
            }
        }
    }
}
