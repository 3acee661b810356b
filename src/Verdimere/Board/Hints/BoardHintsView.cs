/*
 * Shows one tutorial hand over whichever node a hint names: an item on the board, a button or a
 * herbarium anchor. BoardHintsController sends the messages, and its CancelBoardSuggestionsMsg
 * hides the hand again before a new countdown.
 */
using Verdimere.Tutorial;

namespace Verdimere.Board;

/// <summary>The hand that taps where the board's hints say a missing ingredient comes from.</summary>
public sealed class BoardHintsView : Node
{
    private readonly MergeFieldView _field;
    private readonly TutorialHandControl _hand;

    public BoardHintsView(MergeFieldView field)
    {
        _field = field;
        SortOrder = (int)RenderOrder.BoardContextMenu;
        _hand = Add(new TutorialHandControl { ScaleSize = 0.8f });
    }

    protected override void OnEnable()
    {
        _hand.Active = false;
        // The field looks up the first visible spawner of this type and calls PointAt with its
        // view.
        this.ListenWhileEnabled<ShowSpawnerSuggestionMsg>(message =>
            Game.Messenger.SendMessage(new HintAtSpawnerItemMsg(message.SpawnerType, PointAt)));
        this.ListenWhileEnabled<HintAtCrateMsg>(message => PointAt(_field.GetBoardItem(message.CrateData.Id)));
        this.ListenWhileEnabled<HintAtInventoryMsg>(_ => PointAt(Game.TutorialAnchorsProvider, TutorialAnchorType.BoardInventoryButton));
        this.ListenWhileEnabled<HintAtCrateShopMsg>(_ => PointAt(Game.TutorialAnchorsProvider, TutorialAnchorType.BoardCrateShopButton));
        this.ListenWhileEnabled<HintAtMissingResourceMsg>(message => PointAt(Game.HerbariumResourceAnchorsProvider, message.ResourceId));
        this.ListenWhileEnabled<CancelBoardSuggestionsMsg>(_ => _hand.Active = false);
    }

    /// <summary>
    /// A key without an anchor becomes null, which the other overload ignores.
    /// </summary>
    private void PointAt<TKey>(AbstractProvider<TKey, Node> anchors, TKey key)
        where TKey : notnull => PointAt(anchors.TryGet(key, out var anchor) ? anchor : null);

    private void PointAt(Node? target)
    {
        // A missing or inactive target leaves the hand as it was.
        if (target is { IsActiveInTree: true })
        {
            _hand.Active = true;
            _hand.ShowHand(target);
        }
    }
}
