/*
 * Shows one product and follows its amount until the slot is cleared or given another product.
 * UpdateItem fills the slot and subscribes to the amount, and an amount that falls to zero empties
 * the slot by itself. A tap only sends a message; the count changes when the basket does.
 */
namespace Verdimere.Board;

/// <summary>One slot of the basket: a product with its count, and a dot if the player has not seen it yet.</summary>
public sealed class InventoryItemView : ThemeButton
{
    public const float Side = 144;

    private const int HighestCount = 999;

    private readonly Image _picture;
    private readonly Label _count;
    private readonly Badge _breadcrumb;
    private readonly SerialDisposable _amount;
    private readonly bool _canInteract;

    /// <param name="canInteract">Whether a tap takes the product out.</param>
    public InventoryItemView(bool canInteract)
    {
        _canInteract = canInteract;
        _amount = Own(new SerialDisposable());
        this.Sized(Side).Add(Theme.Inset(Side, Side));
        _picture = Add(new Image().Sized(Side - 20));
        _count = Add(Theme.Title("", 36).Docked(Anchor.BottomRight, -10, 2).Sized(Side - 20, 48));
        _count.Align = Anchor.Right;
        _breadcrumb = Add(new Badge { Pops = false }.Sized(48).At(Anchor.TopRight, -20, -20));
        Clicked += TakeOut;
        Clear();
    }

    public ProductData? Product { get; private set; }

    public void UpdateItem(ProductData product, bool showBreadcrumb)
    {
        Product = product;
        _picture.Sprite = ResourceHelper.GetProductOrDIYImage(product.TypeId);
        _picture.Active = _count.Active = true;
        Enabled = _canInteract;
        // The dot is decided before the next line marks the product as seen; the other way round
        // it would never appear. With showBreadcrumb false, neither the dot nor the flag is
        // touched by the display, so the product stays new for its board.
        _breadcrumb.Active = showBreadcrumb && !product.WasSeen.Value;
        product.WasSeen.Value |= showBreadcrumb;
        // Replacing the disposable ends the subscription to the product shown before, whose
        // changes would otherwise overwrite this count.
        _amount.Disposable = product.Amount.Subscribe(ShowAmount);
    }

    public void Clear()
    {
        Product = null;
        _amount.Disposable = Disposable.Empty;
        _picture.Active = _count.Active = _breadcrumb.Active = Enabled = false;
    }

    private void ShowAmount(int amount)
    {
        // 999 is still written out, 1000 becomes "999+".
        _count.Text = amount > HighestCount ? $"{HighestCount}+" : Numbers.Grouped(amount);
        if (amount <= 0)
        {
            Clear();
        }
    }

    private void TakeOut()
    {
        _breadcrumb.Active = false;
        // Comes last because taking out the final piece clears this slot, and with it Product,
        // while the message is being handled.
        Game.Messenger.SendMessage(new InventoryItemViewClickedMsg(Product!.TypeId, CanvasPosition));
    }
}
