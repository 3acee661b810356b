/*
 * Fills an overlay with the item's text, price and chain on OpenContextPanelRequestMsg. Only the
 * id is kept: Item looks the data up on the open board at each use, when opening and again when
 * selling. Sell merely requests the sale with SellResourceMsg; payment and removal happen in
 * ContextIndicatorController. The cross, a click outside, a sale and disabling all end in Close,
 * which returns the slots to their pool.
 */
namespace Verdimere.Board;

/// <summary>Shows the selected item within its whole chain, and sells it.</summary>
public sealed class ContextPanelView : Node
{
    private const float SlotSide = 120;

    private static readonly Color OwnRankTint = new(0.64f, 0.93f, 0.73f);

    private readonly MergeFieldView _field;
    private readonly Node _overlay;
    private readonly Panel _panel;
    private readonly Ribbon _title;
    private readonly Image _frame;
    private readonly Image _boardIcon;
    private readonly Label _description;
    private readonly SimpleGameObjectPool<ChainSlot> _slots;
    private readonly PriceButton _sellButton;
    private int _itemId;

    public ContextPanelView(MergeFieldView field)
    {
        _field = field;
        _overlay = this.Stretched().Add(new Node("Overlay") { SortOrder = (int)RenderOrder.BoardContextMenu }.Stretched().Hidden());
        var outside = _overlay.Add(new Button("Outside").Stretched());
        outside.Add(Theme.Shade());
        outside.Clicked += Close;
        _panel = _overlay.Add(new Panel(1000, 960));
        _title = _panel.AddTitle();
        _panel.AddClose(Close);
        _frame = _panel.Add(new Image().Named("Frame").Sized(310).At(-270, 195));
        _boardIcon = _frame.Add(new Image().Sized(200));
        _description = _panel.Add(Theme.Body().Sized(500, 280).At(175, 195));
        _description.Align = Anchor.Left;
        // The gap is 120 / 5 = 24, the fifth of a side that ChainSlot expects for its arrow.
        _slots = new(() => new ChainSlot(SlotSide), _panel.Add(new Row(SlotSide / 5).Named("Chain").At(0, -85)));
        _sellButton = _panel.Add(new PriceButton().Named("Sell").At(Anchor.Bottom, 0, 160));
        _sellButton.Clicked += Sell;
    }

    public bool IsOpen => _overlay.IsActiveInTree;

    private static bool IsSellingUnlocked => Game.Player.Progression.Level >= Game.Constants.UNLOCK_FEATURE_LVL_SELLING;

    /// <summary>
    /// Null when no board is open or the item is no longer among its resources, so callers have to
    /// check at each use.
    /// </summary>
    private BoardResourceData? Item => Game.Boards.Current?.Resources.FindById(_itemId);

    protected override void OnEnable() => this.ListenWhileEnabled<OpenContextPanelRequestMsg>(message => Open(message.ItemId));

    protected override void OnDisable() => Close();

    private void Open(int itemId)
    {
        _itemId = itemId;
        // All three lookups come before the overlay is touched, so an item that is gone, or that
        // has no row or chain, changes nothing on screen and announces no opening.
        if (Item is not { } item
            || ResourceHelper.Find(item.TypeId) is not { } row
            || ResourceHelper.FindChain(item.TypeId) is not { } chain)
        {
            return;
        }

        var pictures = Game.ResourceManager;
        _title.Text = Texts.Get($"resource_{item.TypeId}");
        _description.Text = Texts.Get(chain.DescKey);
        _frame.Sprite = pictures.GetBoardCollectionBookFrame(chain.BoardId);
        _boardIcon.Sprite = pictures.GetBoardIcon(chain.BoardId);
        ShowChain(row);
        _sellButton.Icon = row.SaleCurrency == SaleCurrencyType.coins ? Icons.Coin : Icons.Gem;
        _sellButton.SetPrice(row.SalePrice, isGrouped: false);
        _sellButton.Interactable = !item.IsDusty.Value;
        // Below the unlock level the button only changes its colour. It is not disabled for that,
        // so a click still reaches Sell, which tells the player the level needed.
        _sellButton.Tone = IsSellingUnlocked ? Tone.Green : Tone.Paper;
        Game.Messenger.SendMessage(new ContextPanelStateChanged(true));
        _overlay.Active = true;
    }

    private void ShowChain(ResourceConfig own)
    {
        var ranks = ResourceHelper.GetChain(own.ChainId).ToList();
        foreach (var rank in ranks)
        {
            var slot = _slots.Pull(rank.ResourceId);
            // A slot from the pool may be a reused one from elsewhere in the row. Bringing each to
            // the front in turn leaves them in the order of the chain.
            slot.BringToFront();
            slot.Init(rank.ResourceId);
            // Tint and arrow are set for each rank, plain values included, because a reused slot
            // still has the look of its last use.
            slot.Tint = rank == own ? OwnRankTint : Color.White;
            slot.ActivateArrow(rank != ranks[^1]);
        }
    }

    private void Sell()
    {
        if (!IsSellingUnlocked)
        {
            var text = Texts.Format("selling_locked_floater", Game.Constants.UNLOCK_FEATURE_LVL_SELLING);
            Game.Messenger.SendMessage(new ShowSmallSuggestionNoLocalizationMsg(text));
            return;
        }

        // The item may have left the board while the panel was open; then no sale is requested and
        // the panel just closes.
        if (Item is { } item && ResourceHelper.Find(item.TypeId) is { } row)
        {
            // Worked out while the item still has its cell, because the coins or gems fly from
            // this point when the sale is paid.
            var place = _field.GetPosition(item.Position);
            Game.Messenger.SendMessage(new SellResourceMsg(item.Id, row.SaleCurrency, row.SalePrice, place, item.TypeId));
        }

        Close();
    }

    private void Close()
    {
        // Makes a repeated call do nothing, such as OnDisable after the cross was clicked;
        // listeners would otherwise hear of a closing that did not happen.
        if (_overlay.Active)
        {
            Game.Messenger.SendMessage(new ContextPanelStateChanged(false));
            _overlay.Active = false;
            _slots.PushAllAlive();
        }
    }
}
