/*
 * Builds the dialog once in its constructor and refills it in Show for the order at hand. The
 * buttons never close it themselves: they send messages, and the panel leaves when Hide is called
 * in answer. Show and Hide both put the scales of the panel and its buttons in a known state
 * before they animate.
 */
namespace Verdimere.Market;

/// <summary>Asks before an order is skipped that could be delivered, or that carries a question of its own.</summary>
public sealed class SkipOrderConfirmationView : Node
{
    private const float StepSeconds = 0.15f;

    private readonly Panel _popUp;
    private readonly Ribbon _title;
    private readonly Label _text;
    private readonly Node _portraitHolder;
    private readonly Mask _subject;
    private readonly TextButton _skip;
    private readonly TextButton _cancel;

    public SkipOrderConfirmationView()
    {
        this.Stretched().Hidden();
        Add(Theme.Shade());
        _popUp = Add(new Panel(880, 940));
        _title = _popUp.AddTitle(tone: Tone.Rose);
        _popUp.AddClose(Dismiss);
        _portraitHolder = _popUp.Add(Theme.Inset(560, 420).Named("PortraitHolder").At(0, 140));
        _subject = _popUp.Add(new Mask().Sized(540, 412).At(0, 142));
        _text = _popUp.Add(Theme.Body().Sized(740, 170).At(0, -170));
        _skip = _popUp.Add(new TextButton(Texts.Get("market_confirm_skip"), Tone.Rose).Named("ConfirmSkip").Sized(350, 124).At(-195, -340));
        _cancel = _popUp.Add(new TextButton(Texts.Get("market_confirm_keep")).Named("KeepOrder").Sized(350, 124).At(195, -340));
        _cancel.Clicked += Dismiss;
        // Confirming sends two messages, first the skip and then the request to hide; cancelling
        // sends just the second.
        _skip.Clicked += () =>
        {
            Game.Messenger.SendMessage(new SkipOrderMsg());
            Dismiss();
        };
    }

    public void Show(OrderData order)
    {
        // The key of the text decides for the title as well, so an order that brings its own text
        // must bring its own title key too.
        var hasOwnQuestion = !string.IsNullOrEmpty(order.SkipConfirmationKeyCode);
        _title.Text = Texts.Get(hasOwnQuestion ? order.SkipConfirmationTitleKeyCode : "market_confirm_header");
        _text.Text = Texts.Get(hasOwnQuestion ? order.SkipConfirmationKeyCode : "market_confirm_text");
        // The frame suits a customer's portrait; crates and keys are shown without it. The subject
        // lies beside the holder in the panel, not inside it, so it stays visible when the holder
        // is off.
        _portraitHolder.Active = !order.IsCrate() && !order.IsKey();
        _subject.DestroyChildren();
        _subject.Add(SubjectOf(order));

        // The buttons grow only after 0.15 and 0.3 seconds, so they are shrunk before the view
        // turns active and do not stand there at full size until their turn.
        ResetAnimParams(0);
        Active = true;
        this.Sequence()
            .Append(_popUp.ScaleTo(1, StepSeconds).From(Vector2.Zero).SetEase(Ease.OutBounce))
            .Append(_skip.ScaleTo(1, StepSeconds).From(Vector2.Zero).SetEase(Ease.OutBack))
            .Append(_cancel.ScaleTo(1, StepSeconds).From(Vector2.Zero).SetEase(Ease.OutBack));
    }

    public void Hide()
    {
        // Full scale first, so that closing during the opening still shrinks a complete panel. The
        // buttons are its children and shrink with it, and the view stays active until the motion
        // ends.
        ResetAnimParams(1);
        this.Sequence().Append(_popUp.ScaleTo(0, StepSeconds).SetEase(Ease.InBack)).OnComplete(() => Active = false);
    }

    private void ResetAnimParams(float scale)
    {
        _popUp.SetScale(scale);
        _skip.SetScale(scale);
        _cancel.SetScale(scale);
    }

    private static void Dismiss() => Game.Messenger.SendMessage(new HideSkipOrderConfirmationMsg());

    /// <summary>What the player would lose: the crates and keys, or else the customer.</summary>
    private static Node SubjectOf(OrderData order)
    {
        if (!order.IsCrate() && !order.IsKey())
        {
            return new CustomerView(order) { Scale = new Vector2(0.86f) }.At(0, -20);
        }

        // Both pictures are added and the one that does not apply is switched off, so an order
        // with a crate and a key shows the two side by side.
        var prizes = new Row().Named("Prize");
        prizes.Add(Prize("crate_seasonal")).Active = order.IsCrate();
        prizes.Add(Prize("key_seasonal")).Active = order.IsKey();
        return prizes;
    }

    private static Image Prize(string picture) => new Image(Game.ResourceManager.GetCurrencySprite(picture)).Named(picture).Sized(260);
}
