/*
 * Supplies the two steps that GiftWindow queues for each gift and runs in turn. The first reveals
 * the amount, the currency's name and its icon; the second clears the panel and announces that the
 * gift was taken, which leads to its claim. The panel itself credits nothing.
 */
namespace Verdimere.UI;

/// <summary>Presents a gift of coins or gems.</summary>
public sealed class CurrencyGiftPanel : CelebrationPanel
{
    private const float ButtonAnimDelay = 0.1f;

    private static readonly RevealTiming Timing = new(
        LeadIn: 0,
        GrowDelay: 0.15f,
        GrowSeconds: 0.15f,
        TextDelay: 0.25f,
        TextPunchSeconds: 0.25f,
        ButtonDelay: ButtonAnimDelay * 1.5f,
        ButtonSeconds: 0.15f,
        ButtonVibrato: 0,
        ButtonElasticity: 0,
        Punch: new(0.2f, -0.1f),
        FrameCue.AfterTextPunch);

    private readonly Image _icon;

    public CurrencyGiftPanel(Button button)
        : base(button) => _icon = Add(new Image().Named("Icon").Sized(380).At(0, 90));

    /// <summary>The step that shows the gift and the one that takes it; none for a gift of an unknown type.</summary>
    public IEnumerable<Action> GetSequences(GiftParam gift) =>
        gift.ParseType() is { } type ? [() => Intro(gift, type), () => Outro(gift)] : [];

    private void Intro(GiftParam gift, GiftType type)
    {
        // The picture is looked up by the type in lower case, so SoftCurrency becomes
        // softcurrency.
        var sprite = Game.ResourceManager.GetRewardsSprite(gift.Type.ToLowerInvariant());
        var currency = Texts.Get(type == GiftType.SoftCurrency ? "rchain_coins" : "rchain_diamond");
        Reveal($"{gift.Amount} {currency}", Timing, onShown: () => _icon.Sprite = sprite);
    }

    private void Outro(GiftParam gift)
    {
        // The reset comes before the message, or it would wipe out a reveal that a handler had
        // started meanwhile.
        ResetAnimation();
        Game.Messenger.SendMessage(new GiftPanelClosedMsg(gift));
    }
}
