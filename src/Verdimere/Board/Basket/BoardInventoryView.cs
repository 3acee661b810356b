using Verdimere.Tutorial;

namespace Verdimere.Board;

/// <summary>The basket on a board: it slides up under the board and lists what can be put on it.</summary>
public sealed class BoardInventoryView : Node
{
    private const float BoardLift = 420;

    /// <summary>Small enough for the lifted board to clear the top bar.</summary>
    private const float LiftedScale = 0.8f;

    private const float PanelHeight = 880;
    private const float SlideSeconds = 0.25f;

    private readonly BoardTable _table;
    private readonly Node _closer;
    private readonly Panel _panel;
    private readonly InventoryGrid _grid;
    private readonly Tween _slide;

    public BoardInventoryView(BoardTable table, Button openButton)
    {
        _table = table;
        _closer = this.Stretched().Add(new PressCatcher(() => PlayAnimation(open: false)).Stretched().Hidden());
        _panel = Add(new Panel(1024, PanelHeight).Docked(Anchor.Bottom, 0, -PanelHeight - 80).Hidden());
        _panel.AddTitle(Texts.Get("basket_title"));
        _panel.AddClose(() => PlayAnimation(open: false));
        _grid = _panel.Add(new InventoryGrid(isOnBoard: true, Texts.Get("basket_description")).Sized(InventoryGrid.Width, PanelHeight - 170).Docked(Anchor.Top, 0, -116));
        _grid.Slots[0].Add(new TutorialAnchorProviderView(TutorialAnchorType.FirstBoardInventory));
        _slide = _panel.MoveYTo(-20, SlideSeconds).OnRewind(() => _panel.Active = false);
        _slide.Pause();
        openButton.Clicked += () => PlayAnimation(!IsOpen);
    }

    public bool IsOpen => _closer.Active;

    protected override void OnEnable()
    {
        this.ListenWhileEnabled<ForceInventoryItemInSlotMsg>(message =>
        {
            if (!_grid.TryForce(message.TypeId, message.Position))
            {
                Log.Error($"Trying to put item at invalid position : {message.TypeId}");
            }
        });

        // A press on the board closes the basket, also one that a lesson makes for the player.
        this.ListenWhileEnabled<ForceClickItemMsg>(_ => CloseIfOpen());
    }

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
        _table.SlideTo(open ? BoardLift : 0, open ? LiftedScale : 1);
        if (open)
        {
            _panel.Active = true;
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
