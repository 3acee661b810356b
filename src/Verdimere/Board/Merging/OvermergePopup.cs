/*
 * Holds back a drop until the player decides on it. ShowOvermergePopupMsg brings the attempt,
 * which is kept while the bubble stands at the message's cell; the answer passes it on in
 * AttemptMergeItemToCellMsg or gives it back in MoveFailedMsg. Both buttons and the bubble's
 * dismissal end in Answer, so a drop gets one reply at most.
 */
namespace Verdimere.Board;

/// <summary>Asks before the last two of a pinned ingredient are merged away. A no sends the dragged item back.</summary>
public sealed class OvermergePopup : Node
{
    private readonly MergeFieldView _field;
    private readonly BoardBubble _bubble;
    /// <summary>
    /// Set only while a question is open; null makes Answer do nothing.
    /// </summary>
    private AttemptMoveItemToCellMsg? _attempt;

    public OvermergePopup(MergeFieldView field)
    {
        _field = field;
        _bubble = this.Stretched().Add(new BoardBubble(700, 360, closesOutside: true).Hidden());
        _bubble.Dismissed += () => Answer(merge: false);
        var card = _bubble.Card;
        card.Add(Theme.Heading(Texts.Get("overmerge_title")).Across(Anchor.Top, 64, -28, margin: 70));
        card.Add(Theme.Note(Texts.Get("overmerge_description"), 32).Across(Anchor.Top, 100, -96, margin: 40));
        AddAnswer("Keep", "overmerge_no", Tone.Green, -160).Clicked += () => Answer(merge: false);
        AddAnswer("Merge", "overmerge_yes", Tone.Paper, 160).Clicked += () => Answer(merge: true);

        TextButton AddAnswer(string name, string textKey, Tone tone, float x) =>
            card.Add(new TextButton(Texts.Get(textKey), tone).Named(name).Sized(290, 110).At(Anchor.Bottom, x, 90));
    }

    protected override void OnEnable()
    {
        _bubble.Active = false;
        this.ListenWhileEnabled<ShowOvermergePopupMsg>(Ask);
    }

    // The board's views are built anew when it opens again, so the held-back drop is just forgotten.
    protected override void OnDisable() => _attempt = null;

    private void Ask(ShowOvermergePopupMsg message)
    {
        _attempt = message.AttemptMsg;
        _bubble.PopUpAt(_field.GetPosition(message.Position));
    }

    private void Answer(bool merge)
    {
        if (_attempt is not { } attempt)
        {
            return;
        }

        // Cleared before the bubble hides and the message goes out, so an answer that arrives
        // meanwhile finds nothing and sends no second reply.
        _attempt = null;
        _bubble.Active = false;
        if (merge)
        {
            Game.Messenger.SendMessage(new AttemptMergeItemToCellMsg(attempt));
        }
        else
        {
            Game.Messenger.SendMessage(new MoveFailedMsg(attempt));
        }
    }
}
