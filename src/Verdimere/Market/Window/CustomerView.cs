/*
 * Draws a customer and keeps the badges and halo in step with the order. The constructor picks the
 * decorations once, from whether the order is special or seasonal; OnEnable then subscribes to the
 * seen flag and to the stock of the order's products. ShowReadiness redraws what depends on that
 * stock, and the carousel's slot calls FollowScale as the portrait grows or shrinks.
 */
namespace Verdimere.Market;

/// <summary>The customer of one order, on a halo that turns green once the player has everything, with the badges of that order.</summary>
public sealed class CustomerView : Node
{
    private const float BadgeSeconds = 0.55f;
    private const float SparkleAlphaPerScale = 0.9f;

    // Below this the change cannot be seen, and each frame would make a new style.
    private const float AlphaStep = 0.005f;

    private static readonly Color NormalTint = Color.Rgb(0xfffaf0);
    private static readonly Color SpecialTint = Color.Rgb(0xffd966);
    private static readonly Color CompleteTint = Color.Rgb(0xb4ee7a);

    private readonly OrderData _order;
    private readonly Image _halo;
    private readonly Image _picture;
    private readonly Node _unseenBadge;
    private readonly Image _checkmark;
    private readonly Particles? _sparkles;

    public CustomerView(OrderData order)
    {
        _order = order;
        Size = new Vector2(400, 500);
        if (IsSpecial)
        {
            var rays = Add(Theme.Rays(600).At(0, 30));
            rays.ColorTo(Color.Rgb(0xffb200), 1.5f).From(Color.Rgb(0xffb200, 0)).SetDelay(0.5f);
        }

        _halo = Add(Art.Image("UI/Market/halo").At(0, 20));
        _picture = Add(new Image().Named("Customer").Stretched());
        // Special wins over seasonal: an order that is both gets sparkles and no garland.
        if (IsSpecial)
        {
            _sparkles = Add(Theme.Twinkles().Sized(400, 420));
        }
        else if (order.IsSeasonal())
        {
            Add(Art.Image("UI/Market/garland").At(0, -150));
        }

        _unseenBadge = Add(IsSpecial ? Art.Image("UI/Market/speech") : new Image(Icons.Alert).Sized(96)).Named("Unseen").At(150, 160);
        _checkmark = Add(new Image(Icons.Check).Named("Ready").Sized(120).At(-150, 150).Hidden());
    }

    private bool IsSpecial => MarketDataHelper.IsSpecial(_order);

    /// <summary>A special customer's sparkles fade as the portrait shrinks away from the middle.</summary>
    public void FollowScale(float scale)
    {
        // A scale of 0.62 gives an alpha of about 0.56, and 1.04 gives about 0.94. The clamp
        // matters only above a scale of about 1.11 or below zero.
        var alpha = Math.Clamp(SparkleAlphaPerScale * scale, 0, 1);
        if (_sparkles is { } sparkles && MathF.Abs(sparkles.Style.Tint.A - alpha) > AlphaStep)
        {
            sparkles.Style = sparkles.Style with { Tint = Color.White.WithAlpha(alpha) };
        }
    }

    protected override void OnEnable()
    {
        WhileEnabled(_order.WasSeen.Subscribe(seen => _unseenBadge.Active = !seen));
        WhileEnabled(ProductStock.ChangesOf(_order.Resources).Subscribe(_ => ShowReadiness()));
        // Draws the present state at once, without waiting for a stock change.
        ShowReadiness();
        // This reads the badge's state after the seen subscription, so that an order already seen
        // does not start the animation.
        if (!IsSpecial && _unseenBadge.Active)
        {
            PopIn(_unseenBadge, delay: 0.75f);
        }
    }

    private static void PopIn(Node badge, float delay)
    {
        // Readiness can be announced again while the badge is still popping in; two tweens would
        // then pull at the same scale.
        badge.KillTweens();
        badge.ScaleTo(1, BadgeSeconds).From(Vector2.Zero).SetEase(Ease.OutBounce).SetDelay(delay);
    }

    private void ShowReadiness()
    {
        var ready = OrderHelper.CanDeliver(_order);
        if (ready)
        {
            PopIn(_checkmark, delay: 0.45f);
        }

        _checkmark.Active = ready;
        // Readiness takes precedence, so a special order that can be delivered loses its gold
        // halo.
        _halo.Color = ready ? CompleteTint : IsSpecial ? SpecialTint : NormalTint;
        _picture.Sprite = OrderHelper.GetCustomerSprite(_order);
    }
}
