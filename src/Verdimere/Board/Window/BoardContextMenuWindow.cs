using Verdimere.Shop;

namespace Verdimere.Board;

/// <summary>Which item a board's small menu is about, and where on the canvas that item lies.</summary>
public readonly record struct OpenContextMenuParam(int Id, GridPoint CellPosition, Vector2 Position) : IWindowParam;

/// <summary>A bubble beside an item that offers one service for gems, and closes when anything else opens.</summary>
public abstract class BoardContextMenuWindow : WindowBase<OpenContextMenuParam>
{
    private const float Width = 600;
    private const float ButtonCooldown = 2;
    private const float LingerSeconds = 1.4f;

    private readonly BoardBubble _bubble;
    private readonly Label _name;
    private readonly PriceButton _buyButton;
    private readonly Particles _sparkles;
    private readonly CurrencyActionSource _source;

    /// <param name="descriptionKey">A line under the name; none when null.</param>
    protected BoardContextMenuWindow(float height, string? descriptionKey, CurrencyActionSource source)
    {
        _source = source;
        _bubble = Container.Add(new BoardBubble(Width, height));
        _bubble.Dismissed += Close;
        _name = Card.Add(Theme.Heading().Across(Anchor.Top, 64, -28, margin: 70));
        if (descriptionKey is not null)
        {
            Card.Add(Theme.Note(Texts.Get(descriptionKey), 32).Across(Anchor.Top, 88, -92, margin: 36));
        }

        _buyButton = Card.Add(new PriceButton(Icons.Gem).Named("Buy").Sized(320, 110).At(Anchor.Bottom, 0, 90));
        _buyButton.Clicked += OnBuy;
        _sparkles = _buyButton.Add(Theme.Sparkles(18));
    }

    protected Node Card => _bubble.Card;

    /// <summary>True from the purchase until the menu has closed.</summary>
    protected bool IsBought { get; private set; }

    /// <summary>The menu sent the player to buy gems; that shop leaves it open.</summary>
    private bool IsWaitingForGems { get; set; }

    protected void Offer(OpenContextMenuParam item, string nameKey, int price)
    {
        (IsBought, IsWaitingForGems) = (false, false);
        _name.Text = Texts.Get(nameKey);
        _buyButton.SetPrice(price, isGrouped: false);
        _buyButton.Interactable = true;
        Card.KillTweens();
        Card.SetScale(1);
        _bubble.PopUpAt(item.Position);
        ListenWhileOpen<WindowOpenEvent>(OnWindowOpen);
    }

    /// <summary>Asks for the service; the player has the gems.</summary>
    protected abstract void Buy();

    private void OnBuy()
    {
        _buyButton.Interactable = false;
        WhileOpen(this.Delay(ButtonCooldown, () => _buyButton.Interactable = true));
        IsWaitingForGems = true;
        if (!GemPurchase.IsAffordableOrOpenShop(_buyButton.Price, _source))
        {
            return;
        }

        IsWaitingForGems = false;

        IsBought = true;
        _sparkles.Play();
        Card.PunchScale(0.15f, 0.2f, vibrato: 1);
        WhileOpen(this.Delay(LingerSeconds, () => WhileOpen(_bubble.Shrink(0.2f).SetEase(Ease.OutBounce).OnComplete(Close))));
        Buy();
    }

    private void OnWindowOpen(WindowOpenEvent opened)
    {
        if (opened.Type == typeof(ShopWindow) && IsWaitingForGems)
        {
            IsWaitingForGems = false;
        }
        else if (opened.Type != GetType() && opened.Type != typeof(DooberWindow))
        {
            Close();
        }
    }
}
