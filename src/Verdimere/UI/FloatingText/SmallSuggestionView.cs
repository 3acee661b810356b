/*
 * Turns many kinds of message into one floating text, held in a single popup that is reused. The
 * handlers work out a text and, where needed, a point of the canvas, and then meet in Show, which
 * sizes, places and animates the popup. Nothing is queued: Show first calls HideMessage, which
 * drops whatever is still floating. A fade in or a successful merge only hides the text.
 */
using Verdimere.Board;

namespace Verdimere.UI;

/// <summary>The one floating text: it rises, holds and fades, and a newer one takes its place at once.</summary>
public sealed class SmallSuggestionView : Node
{
    private const int AbovePopups = 150;
    private const float TimeToHold = 1;
    private const float TimeToDisappear = 1.7f;
    private const float ShortRise = 100;
    private const float LongRise = 150;
    private const float TextWidth = 820;

    private static readonly Vector2 AboveObject = new(0, 100);
    private static readonly Vector2 Margin = new(72, 44);

    private readonly Box _popup;
    private readonly Label _message;

    public SmallSuggestionView()
    {
        (this.Stretched().IgnoresPointer, SortOrder) = (true, AbovePopups);
        _popup = Add(new Box(Palette.Ink.WithAlpha(0.88f), 44).Named("FloatingText").Hidden());
        _message = _popup.Add(new Label { FontSize = 42 }.Sized(TextWidth, 0));

        this.Listen<StartFadeInMsg>(_ => HideMessage());
        this.Listen<MergeSuccessfulMsg>(_ => HideMessage());
        this.Listen<MergeFailedMsg>(failed => HintAtMerging(failed.AttemptData, failed.MergeAtMaxLevel));
        this.Listen<MoveSuccessfulMsg>(OnItemMoved);
        this.Listen<FailedGardenClickMsg>(OnFailedGardenClick);
        this.Listen<ShowRecipeLocationSuggestionMsg>(message => ShowOrigin(message.ResourceId));
        this.Listen<ShowSmallSuggestionMsg>(message => Show(Texts.Get(message.TextKey)));
        this.Listen<ShowSmallSuggestionAtObjectMsg>(message => ShowAbove(message.Transform, message.TextKey));
        this.Listen<ShowSmallSuggestionAtPositionMsg>(message => ShowAt(message.Position, Texts.Get(message.TextKey)));
        this.Listen<ShowSmallSuggestionNoLocalizationMsg>(message => Show(message.Text));
        this.Listen<ShowSmallSuggestionNoLocalizationAtObjectMsg>(message => ShowAt(message.Transform.CanvasPosition, message.Text));
        this.Listen<ShowSmallSuggestionNoLocalizationAtPositionMsg>(message => ShowAt(message.Position, message.Text));
    }

    private void OnItemMoved(MoveSuccessfulMsg move)
    {
        // Only a swap with a different item counts as a failed try at merging; a plain move or a
        // swap of two alike gives no hint.
        if (move is { SwappedWithAnotherItem: true, SameItem: false })
        {
            HintAtMerging(move.AttemptData, isAtMaxLevel: false);
        }
    }

    private void HintAtMerging(AttemptMoveItemToCellMsg attempt, bool isAtMaxLevel)
    {
        // Players at or above this level get no hint.
        if (Game.Player.Progression.Level < Game.Constants.IDENTICAL_MERGE_HINT_LEVEL)
        {
            ShowAbove(attempt.InitiatingItem, isAtMaxLevel ? "merge_highest_level" : "merge_fail_suggestion");
        }
    }

    private void OnFailedGardenClick(FailedGardenClickMsg click) =>
        Show(click.ArgumentObj is { Length: > 0 } arguments
            ? Texts.Format(click.SuggestionTextKey, arguments)
            : Texts.Get(click.SuggestionTextKey));

    private void ShowOrigin(string resourceId)
    {
        var origin = ConfigHelper.GetOriginByResourceId(resourceId);
        // A basic chain passes an empty text, so the format still receives its three arguments.
        var crates = origin.IsBasic ? "" : StringHelper.Bold(Texts.Get("resource_origin_crates_text"));
        var text = Texts.Format("resource_origin_text", origin.ChainName, crates, StringHelper.Bold(origin.BoardName));
        Show(text, new Vector2(0, 600), additionalTime: 0.8f);
    }

    private void ShowAbove(Node node, string textKey) => ShowAt(node.CanvasPosition + AboveObject, Texts.Get(textKey));

    /// <summary>
    /// Callers give canvas points, while the popup is placed in this view's own space.
    /// </summary>
    private void ShowAt(Vector2 canvasPoint, string text) => Show(text, ToLocal(canvasPoint), LongRise);

    private void Show(string text, Vector2 position = default, float rise = ShortRise, float additionalTime = 0)
    {
        // The old sequence must go first, or its fade and its closing HideMessage would strike the
        // new text.
        HideMessage();
        _message.Text = text;
        // The box is measured from the label, so the text has to be set before this.
        _popup.Size = _message.TextSize + Margin;
        // Room is how far the popup's centre may stray from the middle; the upper limit also gives
        // up the rise, so that the text ends on screen. In a view 1920 high, a popup 100 high has
        // (1920 - 100 - 44) / 2 = 888; with a rise of 150 it starts no higher than 738.
        var room = (Rect.Size - _popup.Size - Margin) / 2;
        _popup.Position = Vector2.Clamp(position, -room, room with { Y = room.Y - rise });
        (_popup.Active, _popup.Opacity) = (true, 1);
        // The rise takes 1.7 s, and the fade fills the last 0.7 s of it. With 0.8 s of additional
        // time the fade runs from 1.8 to 2.5 s, after the rise has ended.
        this.Sequence()
            .Insert(0, _popup.MoveYTo(_popup.Y + rise, TimeToDisappear))
            .Insert(TimeToHold + additionalTime, _popup.FadeTo(0, TimeToDisappear - TimeToHold))
            .OnComplete(HideMessage);
    }

    private void HideMessage()
    {
        this.KillTweens();
        _popup.Active = false;
    }
}
