using Verdimere.Garden;
using Verdimere.Online;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Shop;

namespace Verdimere.Market;

/// <summary>One product of an order: how many the player has of it, and the ways to get the rest.</summary>
public sealed class OrderResourceView : Node
{
    private const float PurchaseSeconds = 0.15f;

    private readonly ProductData _line;
    private readonly bool _canSubstitute;
    private readonly Image _icon;
    private readonly Label _amount;
    private readonly Image _checkmark;
    private readonly IconButton _pinButton;
    private readonly PriceButton _hcButton;
    private readonly Particles _buyVfx;

    /// <summary>An order of a single product shows it on a card of its own, the picture large beside what is said of it.</summary>
    public const float AloneWidth = 800;

    private const float Height = 420;

    public OrderResourceView(ProductData line, bool canSubstitute, float width)
        : base(line.TypeId)
    {
        (_line, _canSubstitute) = (line, canSubstitute);
        Size = new Vector2(width, Height);
        Add(Theme.Inset(0, 0).Stretched());
        var isAlone = width >= AloneWidth;
        var textX = isAlone ? 150 : 0;
        var textWidth = isAlone ? 440 : width - 24;
        var name = Texts.Get(RecipeHelper.GetRecipeInfo(line.TypeId)?.NameKey);
        if (isAlone)
        {
            Add(Theme.Glow(380, Palette.Gold.WithAlpha(0.45f)).At(-210, 0));
            _icon = Add(new Image(ProductStock.PictureOf(line.TypeId)).Sized(300).At(-210, 6));
            Add(Theme.Heading(name, 44).Sized(textWidth, 110).At(textX, 100));
        }
        else
        {
            _icon = Add(new Image(ProductStock.PictureOf(line.TypeId)).Sized(184).At(0, 114));
            Add(Theme.Body(name, 36).Sized(textWidth, 88).At(0, -10));
        }

        _amount = Add(Theme.Heading("", isAlone ? 60 : 48).Named("Amount").Sized(240, isAlone ? 76 : 60).At(textX, isAlone ? 4 : -78));

        var actions = Add(new Row(8).At(textX, isAlone ? -100 : -154));
        _checkmark = actions.Add(new Image(Icons.Check).Named("Enough").Sized(88));
        _pinButton = actions.Add(new IconButton(Art.Get("UI/Recipes/pin"), 92).Named("PinProduct"));
        _hcButton = actions.Add(new PriceButton(Icons.Gem, Tone.Teal).Named("BuyMissing").Sized(160, 92));
        _buyVfx = _icon.Add(Theme.Sparkles());
        _pinButton.Clicked += Pin;
        _hcButton.Clicked += Purchase;
    }

    /// <summary>The gems that the missing units cost.</summary>
    public int GetCost() => FindUnitPrice(_line.TypeId) is { } price ? MarketMath.ShortfallPrice(price, ProductStock.Missing(_line)) : 1;

    protected override void OnEnable() => WhileEnabled(ProductStock.HeldOf(_line.TypeId).Subscribe(_ => Refresh()));

    private static float? FindUnitPrice(string productId)
    {
        if (Game.ConfigManager.Get<OrdersConfig>().Orders.FindByTypeId(productId) is { } row)
        {
            return row.SubstPrice;
        }

        if (!SeasonalPassHelper.IsSeasonActive(Game.Player))
        {
            Report("IsSeasonActive_Try", $"currentProduct:{productId}", error: $"No HC cost for order! {productId}");
            return null;
        }

        var seasonal = Game.ConfigManager.Get<SeasonalOrdersConfig>().SeasonalOrders.FindByTypeId(productId);
        if (seasonal is null)
        {
            var details = $"currentProduct:{productId} | no seasonal order row";
            Report("sOrderLine_Catch", details, error: details);
        }

        return seasonal?.SubstPrice ?? 1;

        static void Report(string source, string details, string error)
        {
            Log.Error(error);
            Game.Messenger.SendMessage(new DebugMarketSlot(source, details));
        }
    }

    private void Refresh()
    {
        var enough = ProductStock.Missing(_line) <= 0;
        ProductStock.ShowHeld(_amount, _line);
        (_checkmark.Active, _pinButton.Active) = (enough, !enough);
        _hcButton.Active = _canSubstitute && !enough && Game.Player.Progression >= Game.Constants.UNLOCK_FEATURE_XP_MARKET_SUBSTITUTE;
        if (_hcButton.Active)
        {
            _hcButton.SetPrice(GetCost(), isGrouped: false);
        }
    }

    private void Pin()
    {
        Game.WindowsManager.Open<GardenWindow>();
        ProductStock.Pin(_line.TypeId, PinSource.market_small);
    }

    private void Purchase()
    {
        var cost = GetCost();
        if (!GemPurchase.IsAffordableOrOpenShop(cost, CurrencyActionSource.substitute_market))
        {
            return;
        }

        _buyVfx.Play();
        _hcButton.ScaleTo(0, PurchaseSeconds).SetEase(Ease.InBack).OnComplete(() =>
        {
            CompletePurchase(cost);
            _hcButton.SetScale(1);
        });
    }

    // Another row may have spent the gems, or a harvest filled this one, since the click.
    private void CompletePurchase(int cost)
    {
        var missing = ProductStock.Missing(_line);
        if (missing > 0 && Game.Player.HardCurrency.Value >= cost)
        {
            ProductStock.Buy(
                _line.TypeId,
                missing,
                cost,
                BuyResourceSource.market,
                () => Doobers.Fly(missing, _line.TypeId, DooberTargetType.xp, _icon.CanvasCenter, DooberViewType.Standard));
        }
    }
}
