namespace Verdimere.UI;

/// <summary>Presents a gift of coins or gems.</summary>
public sealed class CurrencyGiftPanel : CelebrationPanel
{
    private readonly Image _icon;

    public CurrencyGiftPanel(Button button)
        : base(button) => _icon = Add(new Image().Named("Icon").Sized(380).At(0, 90));

    /// <summary>The step that shows the gift and the one that takes it; none for a gift of an unknown type.</summary>
    public IEnumerable<Action> GetSequences(GiftParam gift) =>
        gift.ParseType() is { } type ? [() => Intro(gift, type), () => Outro(gift)] : [];

    private void Intro(GiftParam gift, GiftType type)
    {
        _icon.Sprite = Game.ResourceManager.GetRewardsSprite(gift.Type.ToLowerInvariant());
        var currency = Texts.Get(type == GiftType.SoftCurrency ? "rchain_coins" : "rchain_diamond");
        Reveal($"{gift.Amount} {currency}", growAt: (0.15f, 0.15f), textDelay: 0.25f);
    }

    private void Outro(GiftParam gift)
    {
        ResetAnimation();
        Game.Messenger.SendMessage(new GiftPanelClosedMsg(gift));
    }
}
