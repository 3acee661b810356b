namespace Verdimere.Market;

/// <summary>The motion inside the waiting view: the boxes pop in, and the selected box trades places with the bonus.</summary>
internal sealed class STWWaitingViewAnimator(Node selectedInfo, Node truckInfoPanel, Node sendTruckButton)
{
    private const float FirstBoxDelay = 0.265f;
    private const float BoxStep = 0.015f;
    private const float SwapSeconds = 0.15f;
    private const float SelectedRise = 150;

    private readonly float _selectedRestY = selectedInfo.Y;
    private Sequence? _sequence;
    private int? _selectedBoxId;

    public void PlayOpening(IReadOnlyList<Node> cards)
    {
        var sequence = Begin(null);
        selectedInfo.Active = false;
        truckInfoPanel.SetScale(1);
        sendTruckButton.SetScale(1);
        foreach (var (index, card) in cards.Index())
        {
            var start = FirstBoxDelay + (index * BoxStep);
            sequence.Insert(start, card.ScaleTo(1, 0.1f).From(Vector2.Zero));
            sequence.Insert(start, card.PunchPosition(new Vector2(0, 25), 0.25f, vibrato: 2, elasticity: 0.25f));
        }
    }

    public void PlaySelectedInfoAnim(Node card, int boxId)
    {
        if (boxId == _selectedBoxId)
        {
            return;
        }

        Begin(boxId)
            .Join(selectedInfo.ScaleTo(1, 0.25f).From(Vector2.Zero).SetEase(Ease.OutBack))
            .Join(selectedInfo.MoveYTo(_selectedRestY, 0.4f).From(_selectedRestY - SelectedRise))
            .Join(truckInfoPanel.ScaleTo(0, SwapSeconds))
            .Join(card.PunchScale(new Vector2(0.2f, -0.1f), 0.25f));
        selectedInfo.Active = true;
    }

    /// <summary>A selection still popping up is left to run; the swap back plays over it.</summary>
    public void PlayDeselectedInfoAnim() => Begin(null, completeRunning: false)
        .Join(selectedInfo.ScaleTo(0, SwapSeconds).SetEase(Ease.InBack).OnComplete(() => selectedInfo.Active = false))
        .Insert(0.1f, truckInfoPanel.ScaleTo(1, SwapSeconds))
        .Insert(0.2f, sendTruckButton.ScaleTo(1, SwapSeconds).From(Vector2.Zero));

    /// <summary>The selected box's panel shrinks away as the window closes, and the boxes are left whole.</summary>
    public void PlayClosing(IEnumerable<Node> cards, Action closeWindow)
    {
        selectedInfo.ScaleTo(0, SwapSeconds).SetEase(Ease.InBack).OnComplete(() => selectedInfo.Active = false);
        closeWindow();
        foreach (var card in cards)
        {
            card.SetScale(1);
        }
    }

    private Sequence Begin(int? selectedBoxId, bool completeRunning = true)
    {
        _selectedBoxId = selectedBoxId;
        if (completeRunning)
        {
            _sequence?.Complete();
        }

        return _sequence = truckInfoPanel.Sequence();
    }
}
