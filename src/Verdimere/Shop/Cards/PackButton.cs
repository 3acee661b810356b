namespace Verdimere.Shop;

/// <summary>The face of a gem or coin pack, all of which is its buy button.</summary>
public sealed class PackButton : ThemeButton
{
    private const float CooldownSeconds = 2;

    private readonly Label _amount;
    private readonly Image _badge;
    private readonly Label _badgeText;
    private readonly DiscountSeal _bonus;

    public PackButton(string card)
        : base("Buy")
    {
        DisabledGrey = 0;
        Size = Add(Art.Image(card)).Size;
        Picture = Add(new Image().Sized(244).At(0, 62));
        _amount = Add(Theme.Title("", 54).Sized(270, 70).At(0, -70));
        Price = Add(new TextButton { IgnoresPointer = true }.Named("Price").Sized(260, 100).At(0, -152));
        _badge = Add(Art.Image("UI/Shop/badge").Sized(220, 58).At(Anchor.Top, 40, -16));
        _badgeText = _badge.Add(Theme.Title("", 28).Stretched(22, 2, 22, 8));
        _bonus = Add(new DiscountSeal(104).At(-108, 146));
    }

    public Image Picture { get; }

    public TextButton Price { get; }

    /// <summary>Shows a coin pack, priced in gems or at the store, ready to be clicked.</summary>
    public void Show(CoinShopItem pack)
    {
        var costsGems = pack.PriceInGems > 0;
        Price.Text = costsGems ? Numbers.Plain(pack.PriceInGems) : ShopCatalogue.PriceText(pack.ProductId);
        (Price.Icon, Price.Tone) = costsGems ? (Icons.Gem, Tone.Teal) : (null, Tone.Green);
        Interactable = Price.Interactable = true;
        Show(pack, Game.ResourceManager.GetCoinShopPackSprite(pack.IconAsset), pack.SoftCurrency);
    }

    /// <summary>Shows the pack's picture and amount, with its badge and bonus where the row asks for them.</summary>
    public void Show(ShopPackRow pack, Sprite? picture, int amount)
    {
        Picture.Sprite = picture;
        _amount.Text = Numbers.Plain(amount);
        (_badge.Active, _badgeText.Text) = (pack.ShowBadge, pack.ShowBadge ? ShopCatalogue.OptionalText(pack.BadgeText) : "");
        (_bonus.Active, _bonus.Text) = (pack.ShowBonus, pack.ShowBonus ? ShopCatalogue.OptionalText(pack.BonusText) : "");
    }

    /// <summary>Asks for the pack, and ignores further clicks for a moment.</summary>
    public void Request<T>(T request)
        where T : struct, IMessage
    {
        this.Cooldown(CooldownSeconds);
        Price.Cooldown(CooldownSeconds);
        Game.Messenger.SendMessage(request);
    }
}
