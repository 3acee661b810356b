using Verdimere.Tutorial;

namespace Verdimere.Board;

/// <summary>The basket on a board: it slides up under the board, which it lifts, and lists what can be put on it.</summary>
public sealed class BoardInventoryView : Node
{
    private const float BoardLift = 420;

    // Lifted at its full size, the board's top row would lie under the top bar, whose counters take the taps meant for it.
    private const float LiftedScale = 0.8f;

    private const float PanelHeight = 880;
    private const float SlideSeconds = 0.25f;

    private readonly Node _lift;
    private readonly Node _closer;
    private readonly Panel _panel;
    private readonly InventoryGrid _grid;
    private readonly Tween _slide;

    /// <param name="lift">What the basket pushes up to make room for itself.</param>
    public BoardInventoryView(Node lift, Button openButton)
    {
        _lift = lift;
        _closer = this.Stretched().Add(new PressCatcher(() => PlayAnimation(open: false)).Stretched().Hidden());
        _panel = Add(new Panel(1024, PanelHeight).Docked(Anchor.Bottom, 0, -PanelHeight - 80).Hidden());
        _panel.AddTitle(Texts.Get("basket_title"));
        _panel.AddClose(() => PlayAnimation(open: false));
        _grid = _panel.Add(new InventoryGrid(isOnBoard: true).Sized(InventoryGrid.Width, PanelHeight - 170).Docked(Anchor.Top, 0, -116));
        _grid.Slots[0].Add(new TutorialAnchorProviderView(TutorialAnchorType.FirstBoardInventory));
        _slide = _panel.MoveYTo(-20, SlideSeconds).OnRewind(() => _panel.Active = false);
        _slide.Pause();
        openButton.Clicked += () => PlayAnimation(!IsOpen);
        this.Listen<ForceInventoryItemInSlotMsg>(message =>
        {
            if (!_grid.TryForce(message.TypeId, message.Position))
            {
                Log.Error($"Trying to put item at invalid position : {message.TypeId}");
            }
        });
    }

    public bool IsOpen => _closer.Active;

    // A lesson that presses an item for the player points at the item's card, which the open basket would cover for good.
    protected override void OnEnable() => this.ListenWhileEnabled<ForceClickItemMsg>(_ => CloseIfOpen());

    // Left open, the basket would still list the last board's products when another board opens.
    protected override void OnDisable() => CloseIfOpen();

    private void CloseIfOpen()
    {
        if (IsOpen)
        {
            PlayAnimation(open: false);
        }
    }

    private void PlayAnimation(bool open)
    {
        _closer.Active = open;
        _lift.MoveYTo(open ? BoardLift : 0, SlideSeconds);
        _lift.ScaleTo(open ? LiftedScale : 1, SlideSeconds);
        if (open)
        {
            _panel.Active = true;
            _grid.JumpTo(0);
            _grid.Show([.. InventoryHelper.GetBoardProducts(Game.Player.Inventory, Game.Boards.CurrentBoardTypeId.Value)]);
            _slide.Restart();
        }
        else
        {
            _grid.Clear();
            _slide.PlayBackwards();
        }

        Game.Messenger.SendMessage(new BoardInventoryStateChanged(open));
    }

    private sealed class PressCatcher : Node, IPressHandler
    {
        private readonly Action _pressed;

        public PressCatcher(Action pressed) => (_pressed, BlocksPointer) = (pressed, true);

        public void OnPress(PointerEvent pointer) => _pressed();

        public void OnRelease(PointerEvent pointer)
        {
        }
    }
}
