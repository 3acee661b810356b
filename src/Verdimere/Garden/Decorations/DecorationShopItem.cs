/*
 * Builds the tile of one skin with a price card above it, and asks for changes by message instead
 * of making them. A click on the tile sends OnSelectDecorationMsg, which the item also listens to
 * itself; a pick of another skin reaches it the same way and unpicks it. The buy button sends
 * BuyDecorationMsg, and the celebration follows the skin's Locked property, not the click.
 */
using Verdimere.Shop;

namespace Verdimere.Garden;

/// <summary>One skin in the decorations shop. Picking it previews it and, if it has to be bought, shows its price above it.</summary>
public sealed class DecorationShopItem : Node
{
    private const float PickCooldown = 0.8f;

    private readonly string _typeId;
    private readonly Node _selection;
    private readonly Image _glow;
    private readonly Image _tooltip;
    private readonly PriceButton _buy;
    private readonly Particles _sparkles;

    public DecorationShopItem(string typeId, DecorationSkinData skin, bool isPremium)
        : base(skin.TypeId)
    {
        _typeId = typeId;
        this.Sized(250, 260);
        _glow = Add(Theme.Glow(560, Palette.Gold).Named("Glow").Hidden());
        Select = Add(new ThemeButton("Select").Stretched());
        Select.Clicked += () => Game.Messenger.SendMessage(new OnSelectDecorationMsg(typeId, AssetId));
        _selection = Select.Add(new Box(Palette.Gold, 54).Stretched(-9).Hidden());
        Select.Add(Art.Image("UI/Theme/tile").Stretched()).Color = isPremium ? Color.Rgb(0xecd4ff) : Color.White;
        Select.Add(new Image(Game.ResourceManager.GetDecorationImage(AssetId)).Stretched(24));
        Select.Add(new Image(Icons.Gem) { Active = isPremium }.Sized(60).At(Anchor.TopRight, -30, -30));

        _tooltip = Add(Theme.Card(250, 180).Named("Price").Docked(Anchor.Bottom, 0, Size.Y + 20).Hidden());
        _tooltip.Add(Theme.Heading(Texts.Get("decorations_unlock"), 32).Across(Anchor.Top, 50, y: -14, margin: 20));
        _buy = _tooltip.Add(new PriceButton().Named("Buy").Sized(204, 90).At(0, -22));
        _buy.Clicked += OnBuyClick;
        _sparkles = Add(Theme.Sparkles(18));

        // Skip(1) drops the value that the property gives on subscribing, so only a later change
        // celebrates.
        Own(skin.Locked.Skip(1).Subscribe(_ => CelebratePurchase()));
        this.Listen<OnSelectDecorationMsg>(selected => ShowPicked(selected.TypeId == typeId && selected.AssetId == AssetId));
    }

    /// <summary>
    /// The skin's id, handed to the base constructor as the node's name. Renaming the node would
    /// break the match with messages and the price lookups.
    /// </summary>
    public string AssetId => Name;

    public Button Select { get; }

    private void ShowPicked(bool isPicked)
    {
        _selection.Active = _glow.Active = isPicked;
        // A locked skin that costs nothing now, such as a coin skin before any skin is owned, gets
        // no price card and can be confirmed directly.
        _tooltip.Active = isPicked && DecorationsHelper.NeedsBuying(_typeId, AssetId);
        this.ScaleTo(isPicked ? 1.2f : 0.9f, 0.25f).SetEase(isPicked ? Ease.OutBack : Ease.OutQuad);
        if (isPicked)
        {
            Select.Cooldown(PickCooldown);
            // A coin skin priced 500 costs 0 while all skins of the decoration are locked, and 500
            // once one is owned. With 499 coins the button then turns grey; a gem price never
            // greys it.
            DecorationsHelper.GetAssetPrice(Game.Player.Decorations, _typeId, AssetId, out var price, out var isHC);
            _buy.Icon = isHC ? Icons.Gem : Icons.Coin;
            _buy.SetPrice(price, isGrouped: false);
            _buy.Grey = !isHC && Game.Player.SoftCurrency.Value < price ? 1 : 0;
        }
    }

    // The price stays up a moment after the purchase, for its celebration; a second click of a double click buys nothing more.
    private void OnBuyClick()
    {
        if (!DecorationsHelper.NeedsBuying(_typeId, AssetId))
        {
            return;
        }

        // The price is read again at the click, since it depends on which skins are owned by then.
        DecorationsHelper.GetAssetPrice(Game.Player.Decorations, _typeId, AssetId, out var price, out var isHC);
        if (ShopUtils.IsAffordableOrOpenShop(DecorationsHelper.Wallet(isHC), price, CurrencyActionSource.decorations))
        {
            Game.Messenger.SendMessage(new BuyDecorationMsg(_typeId, AssetId));
        }
    }

    private void CelebratePurchase()
    {
        // Without a visible price card there is nothing to celebrate on, as when a free skin is
        // unlocked.
        if (!_tooltip.Active)
        {
            return;
        }

        _sparkles.Play();
        // The punch and the shrinking take 0.25 + 0.15 = 0.4 seconds, so the card is switched off
        // 0.1 seconds after it has shrunk.
        this.Sequence()
            .Append(_tooltip.PunchScale(0.15f, 0.25f, vibrato: 1))
            .Append(_tooltip.ScaleTo(0, 0.15f))
            .InsertCallback(0.5f, () => _tooltip.Active = false);
    }
}
