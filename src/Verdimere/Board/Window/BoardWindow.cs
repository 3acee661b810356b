/*
 * Builds the board screen in its constructor and fits it to the current board at each activation.
 * The constructor layers backdrop, table, shelf, basket and popups in Container, and hands
 * FieldView to the views that work on it. OnActivated refreshes the field, takes title, colours
 * and backdrop from the board's id and config, then listens for requests for the two item menus;
 * OnDeactivated unsubscribes field and shelf. OpenMenu turns a grid cell into a canvas position
 * for either menu.
 */
using Verdimere.Garden;
using Verdimere.Recipes;
using Verdimere.Tutorial;

namespace Verdimere.Board;

/// <summary>The screen on which the open board is played: its place, its field, the shelf, the basket and the way back.</summary>
public sealed class BoardWindow : WindowBase
{
    private const float MaskedAspectRatio = 2.199f;
    private const float BackCooldown = 2;

    /// <summary>Hue, saturation and lightness of the ribbon as it is drawn; a board's colour is reached by shifting from here.</summary>
    private static readonly Vector3 RibbonColor = new(0.485f, 0.58f, 0.47f);

    private readonly Image _backdrop;
    /// <summary>
    /// Null on a canvas that is not tall enough to need masking.
    /// </summary>
    private readonly BoardNotchMaskView? _notchMask;
    private readonly Ribbon _title;
    private readonly UIHSL _titleColor;
    private readonly IconButton _backButton;
    private readonly StorageFieldView _storage;

    public BoardWindow()
    {
        var canvas = Game.Scene.Stage.CanvasSize;
        var masked = canvas.Y / canvas.X > MaskedAspectRatio;
        // Half of the height beyond the allowed ratio, for one strip at the top and one at the
        // bottom. A canvas of 1000 by 2400 has a ratio of 2.4, so each strip is (2400 - 2199) / 2
        // = 100.5 high.
        var maskHeight = masked ? (canvas.Y - canvas.X * MaskedAspectRatio) / 2 : 0;
        _backdrop = Container.Add(Theme.Backdrop(null).Stretched(0, maskHeight, 0, maskHeight));
        // One unit higher than the backdrop's inset, so that mask and backdrop overlap and leave
        // no gap between them.
        _notchMask = masked ? Container.Add(new BoardNotchMaskView(maskHeight + 1)) : null;

        var dragLayer = Container.Add(new Node("DragLayer") { SortOrder = (int)RenderOrder.BoardContextMenu });
        var table = Container.Add(new BoardTable());

        // Under the board, which covers it when the basket lifts the board.
        _title = table.Add(new Ribbon(width: 600).Named("Title").At(0, 528));
        _title.SetScale(0.9f);
        _titleColor = new UIHSL(_title);
        // Holds the field without the title and the bar; BoardInventoryView gets this node to
        // lift, so those two stay where they are.
        var basketLift = table.Add(new Node("BasketLift"));
        FieldView = basketLift.Add(new MergeFieldView(dragLayer).At(0, -30));
        FieldView.Add(new BoardContextIndicatorView(FieldView));
        FieldView.Add(new MergeHoverEffectView(FieldView));
        FieldView.Add(new StorageHoverEffectView(FieldView));

        var bar = table.Add(new Node("BottomBar").At(0, -750));
        bar.Add(new ShortcutsView().At(0, 122)).SetScale(0.9f);
        bar.Add(new ContextIndicatorView().At(0, -64));
        _backButton = bar.Add(new IconButton(Art.Get("UI/Board/home")).Named("BackButton").At(-435, -82));
        _backButton.Add(new TutorialAnchorProviderView(TutorialAnchorType.BoardBackButton));
        _backButton.Clicked += GoBack;
        var shelfButton = bar.Add(new IconButton(Art.Get("UI/Board/shelf")).Named("ShelfButton").At(-435, 82));
        var basketButton = bar.Add(new BoardBasketButton().At(435, -82));
        bar.Add(new BoardCrateButton().At(435, 82)).Add(new TutorialAnchorProviderView(TutorialAnchorType.BoardCrateShopButton));

        _storage = Container.Add(new StorageFieldView(FieldView, table, shelfButton, bar));
        // The shelf needs the table and the bar in its constructor, so it is added after the table
        // and would cover it. This puts the table back on top; the views added below come above
        // both.
        table.BringToFront();
        Container.Add(new BoardInventoryView(basketLift, basketButton));
        Container.Add(new BoardEffectsView(FieldView));
        Container.Add(new StorageCellsContextMenuWindow());
        Container.Add(new OvermergePopup(FieldView));
        Container.Add(new BoardHintsView(FieldView));
        ContextPanel = Container.Add(new ContextPanelView(FieldView));
        Container.Add(new RestoringBoardAnimationHandler());
        Subscribe<SetStoragePageMsg>(_ => _storage.UpdateStorage(Game.Boards));
    }

    public MergeFieldView FieldView { get; }

    public ContextPanelView ContextPanel { get; }

    public void SetBackButtonState(bool isInteractable) => _backButton.Interactable = isInteractable;

    public void SetBackButtonVisibility(bool isVisible) => _backButton.Active = isVisible;

    protected override void OnActivated()
    {
        var boardId = Game.Boards.CurrentBoardTypeId.Value;
        var config = BoardHelper.FindConfig(boardId) ?? throw new InvalidOperationException($"Can't open board. ID:{boardId}");
        FieldView.UpdatedBoard();
        _title.Text = Texts.Get(config.NameKey);
        // The shift is the board's colour less the drawn one: 0.6, 0.5, 0.5 gives 0.115, -0.08,
        // 0.03. A colour without exactly three parts gives a zero shift, which leaves the ribbon
        // as drawn.
        var shift = config.Color.Length == 3 ? new Vector3(config.Color) - RibbonColor : default;
        _titleColor.SetColor(shift.X, shift.Y, shift.Z);
        _backdrop.Sprite = Game.ResourceManager.GetBoardBG(boardId);
        _notchMask?.SetBoardMaskColor(config);
        // These two last only while the window is open, so each activation sets them up anew,
        // unlike the shelf page message that the constructor subscribes to.
        ListenWhileOpen<OpenSpawnersContextMenuMsg>(message => OpenMenu<SpawnersContextMenuWindow>(message.Id, message.Position));
        ListenWhileOpen<OpenDustyContextMenuMsg>(OnDustyItemPressed);
    }

    protected override void OnDeactivated()
    {
        FieldView.UnSubscribe();
        _storage.UnSubscribe();
    }

    private void GoBack()
    {
        // Not its interactable state, which is the tutorial's to set.
        _backButton.Enabled = false;
        // Opens the button again after two seconds, so that quick second presses are not taken. As
        // it touches Enabled alone, it can't undo a lock set through SetBackButtonState.
        this.Delay(BackCooldown, () => _backButton.Enabled = true);
        Game.WindowsManager.Open<GardenWindow>();
        // Back to full size first, so that a punch cut short by a new one does not leave its scale
        // behind.
        _backButton.Icon.SetScale(1);
        _backButton.Icon.PunchScale(0.5f, 0.25f, vibrato: 0);
    }

    /// <summary>
    /// Below the unlock level the menu is replaced by a hint at the item itself; if the field has
    /// no item with that id, nothing is shown.
    /// </summary>
    private void OnDustyItemPressed(OpenDustyContextMenuMsg message)
    {
        if (Game.Player.Progression.Level >= Game.Constants.UNLOCK_FEATURE_UNDUST)
        {
            OpenMenu<DustyContextMenuWindow>(message.Id, message.Position);
        }
        else if (FieldView.GetBoardItem(message.Id) is { } item)
        {
            Game.Messenger.SendMessage(new ShowSmallSuggestionAtObjectMsg("board_dusty_floater", item));
        }
    }

    private void OpenMenu<TMenu>(int itemId, GridPoint cell)
        where TMenu : BoardContextMenuWindow =>
        Game.WindowsManager.Open<TMenu, OpenContextMenuParam>(new(itemId, cell, FieldView.GetPosition(cell)));
}
