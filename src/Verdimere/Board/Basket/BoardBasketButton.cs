/*
 * Shows its dot while the open board has at least one product in the basket that is not yet seen.
 * Refresh works this out from the whole basket, on enabling and after each change of a total or of
 * a seen flag.
 */
using Verdimere.Tutorial;

namespace Verdimere.Board;

/// <summary>The board's basket button, with a dot while the basket holds something new for this board.</summary>
public sealed class BoardBasketButton : IconButton
{
    private readonly Badge _breadcrumb;

    public BoardBasketButton()
        : base(Art.Get("UI/Board/basket"))
    {
        _breadcrumb = Add(new Badge { Pops = false });
        Add(new TutorialAnchorProviderView(TutorialAnchorType.BoardInventoryButton));
        this.Listen<SetActiveInventoryButtonMsg>(message => Active = message.IsActive);
    }

    protected override void OnEnable()
    {
        Refresh();
        this.ListenWhileEnabled<InventoryChangeEvent>(_ => Refresh());
        // Skip(1) drops the value that each flag reports on subscribing, since Refresh has just
        // read it.
        WhileEnabled(Game.Player.Inventory.InventoryProducts.Track(product => product.WasSeen.Skip(1).Subscribe(_ => Refresh())));
    }

    private void Refresh() => _breadcrumb.Active =
        InventoryHelper.GetBoardProducts(Game.Player.Inventory, Game.Boards.CurrentBoardTypeId.Value)
            .Any(product => !product.WasSeen.Value);
}
