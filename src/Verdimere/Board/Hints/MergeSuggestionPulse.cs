namespace Verdimere.Board;

/// <summary>Pulses the two items that the hints suggest. A new suggestion takes over at once; a cancelled one ends its beat.</summary>
internal sealed class MergeSuggestionPulse : IDisposable
{
    private const float Pause = 2;
    private const float PulseSeconds = 0.5f;
    private const float Swell = 0.1f;
    private const int Vibrato = 3;
    private const float Elasticity = 1;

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
        // An item that a spawner has just dropped has no view until its flight lands.
        if (_field.GetBoardItemByPos(suggestion.Item1) is not { } first || _field.GetBoardItemByPos(suggestion.Item2) is not { } second)
        {
            return;
        }

        // The pair shown so far is let go at rest, not in the middle of a swell.
        _beats?.Kill();
        ShowPulse(1);
        (_pair, _isCancelled) = ([(first, first.Id), (second, second.Id)], false);
        Beat();
    }

    /// <summary>One beat: a pause, then both items swell and settle. Each beat starts the next, until the hint is cancelled.</summary>
    private void Beat()
    {
        _beats?.Kill();
        ShowPulse(1);
        if (_isCancelled)
        {
            Log.Info("Merge suggestion :: View is cancelling merge suggestion");
            return;
        }

        Log.Info("Merge suggestion :: View is presenting merge suggestion");
        _beats = _field.Sequence()
            .AppendInterval(Pause)
            .Append(_field.Tween(0, 1, PulseSeconds, ShowPulse).SetEase(Ease.Linear))
            .OnComplete(() =>
            {
                _beats = null;
                Beat();
            });
    }

    private void ShowPulse(float progress)
    {
        foreach (var (view, itemId) in _pair)
        {
            // By now the item may have been merged away and its view given to another.
            if (view.Id == itemId && view.IsActiveInTree)
            {
                view.Body.SetScale(1 + Swell * Curves.Punch(progress, Vibrato * PulseSeconds, Elasticity));
            }
        }
    }
}
