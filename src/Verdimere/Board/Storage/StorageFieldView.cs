/*
 * Builds the open board's shelf as a strip of pages and moves the board down to make room for it.
 * UpdateStorage adds the pages, then tracks the shelf's resources and listens for offers,
 * purchases and new pages; UnSubscribe undoes this. Opening and closing both go through
 * SetActiveView. Pages are added in index order and must stay so, because a slot's Position.X
 * serves as the index into them.
 */
using Verdimere.Recipes;

namespace Verdimere.Board;

/// <summary>The shelf above the board: a strip of pages that carry their slots and the items on them.</summary>
public sealed class StorageFieldView : Node
{
    private const float BoardDrop = -250;
    private const float ShelfY = 560;

    private readonly MergeFieldView _field;
    private readonly BoardTable _table;
    private readonly Node _openButton;
    private readonly Node _boardButtons;
    private readonly Node _storage;
    private readonly Image _topBackdrop;
    private readonly CustomHorizontalScrollSnap _strip;
    private readonly Button _previousButton;
    private readonly Button _nextButton;
    /// <summary>
    /// The page last shown, by board type; UnSubscribe leaves it, so a board that is opened again
    /// returns to its page.
    /// </summary>
    private readonly Dictionary<string, int> _pagesByBoard = [];
    private readonly List<IDisposable> _subscribers = [];
    private string _boardId = "";

    /// <param name="boardButtons">What is hidden while the shelf is open.</param>
    public StorageFieldView(MergeFieldView field, BoardTable table, Button openButton, Node boardButtons)
    {
        (_field, _table, _openButton, _boardButtons) = (field, table, openButton.Hidden(), boardButtons);
        _storage = this.Stretched().Add(new Node("Shelf").Stretched().Hidden());
        _topBackdrop = _storage.Add(new Image { Fit = ImageFit.Stretch, Pivot = Anchor.Bottom });
        (_topBackdrop.AnchorMin, _topBackdrop.AnchorMax) = (Anchor.Left, Anchor.TopRight);
        _topBackdrop.At(0, 304).Sized(0, -304);
        _strip = _storage.Add(new CustomHorizontalScrollSnap(new Row(40)) { SnapSpeed = 12 });
        _strip.Sized(StorageShelfView.Width + 20, 470).At(0, ShelfY);
        _strip.CurrentPageChangedEvent += OnPageChanged;
        _previousButton = AddPageButton("PreviousPage", Icons.ArrowLeft, -1);
        _nextButton = AddPageButton("NextPage", Icons.ArrowRight, 1);
        _storage.Add(new CloseButton().At(470, ShelfY + 176)).Clicked += () => SetActiveView(false);
        openButton.Clicked += () => SetActiveView(true);
    }

    private IReadOnlyList<Node> Pages => _strip.Content.Children;

    /// <summary>Builds the open board's shelf, closed, and follows it until <see cref="UnSubscribe"/>.</summary>
    public void UpdateStorage(BoardsData boardsData)
    {
        // A nursery that a level-up brings during the run gets its shelf only at the next start.
        if (boardsData.Current is not { StorageData: { } shelf } board)
        {
            return;
        }

        // Set before GoToPage below, whose handler stores the page under this id.
        _boardId = board.TypeId;
        _openButton.Active = true;
        _topBackdrop.Sprite = Game.ResourceManager.GetBoardTopBG(_boardId);
        // The pages come before the items, because each page pulls from the field the cells that
        // the items lie on.
        for (var page = 0; page < StorageHelper.GetStoragePageCount(shelf); page++)
        {
            AddPage(shelf, page);
        }

        var bus = Game.Messenger;
        _subscribers.AddRange(
            shelf.Resources.Track(ShowItem),
            bus.Subscribe<OpenStorageCellContextMenuMsg>(OnSlotOffered),
            bus.Subscribe<PostUnlockStorageCellMsg>(message => ((StorageShelfView)Pages[message.StorageCellData.Position.X]).RefreshView()),
            bus.Subscribe<UnlockNewStorageShelfMsg>(message => AddPage(message.StorageData, message.NewShelfId)),
            bus.Subscribe<CloseStorageViewMsg>(_ => SetActiveView(false)));
        // A board not seen yet starts at page 0. The strip may be on the wanted page already, so
        // the notification is forced to have OnPageChanged set the arrows.
        _strip.GoToPage(_pagesByBoard.GetValueOrDefault(_boardId), forceNotify: true);
    }

    /// <summary>Closes the shelf and drops its pages; the field has taken its cells and items back by now.</summary>
    public void UnSubscribe()
    {
        SetActiveView(false);
        // Done before the pages are destroyed, so that no message looks for a page that is gone.
        _subscribers.DisposeAndClear();
        _strip.Content.DestroyChildren();
        _openButton.Active = false;
    }

    private Button AddPageButton(string name, Sprite? icon, int step)
    {
        var button = _storage.Add(new IconButton(icon, 96, onTile: false).Named(name).At(step * 490, ShelfY));
        button.Clicked += () =>
        {
            // There is no range check here: UpdatePageButtons hides the arrow that would lead past
            // either end.
            _strip.GoToPage(_strip.CurrentPage + step);
            _strip.InitialSnap();
        };
        return button;
    }

    private void AddPage(StorageData shelf, int page)
    {
        _strip.Content.Add(new StorageShelfView(page, shelf, _field));
        // A page added behind the last one brings the next arrow back without a change of page.
        UpdatePageButtons();
    }

    private IDisposable ShowItem(BoardResourceData item)
    {
        _field.AddBoardItem(item, BoardItemInitSource.init);
        return Disposable.Create(() => _field.PushBoardItem(item));
    }

    private void SetActiveView(bool open)
    {
        // UnSubscribe may close a shelf that is closed already; without this check the messages
        // and the slide would repeat.
        if (open == _storage.Active)
        {
            return;
        }

        var bus = Game.Messenger;
        bus.SendMessage(new SetActivePinnedPlantViewMsg(!open));
        bus.SendMessage(new SetActivePinnedPlantReminderMsg(!open));
        bus.SendMessage(new SetActiveBoardContextIndicatorMsg(!open));
        (_storage.Active, _boardButtons.Active) = (open, !open);
        _table.SlideTo(open ? BoardDrop : 0);
        if (open)
        {
            _strip.InitialSnap();
        }
        else
        {
            // Lets StorageCellsContextMenuWindow drop an offer that still stands.
            bus.SendMessage(new ResourceStorageClosedMsg());
        }
    }

    private void OnSlotOffered(OpenStorageCellContextMenuMsg offer)
    {
        // The offer knows the slot by its grid position; the bubble needs the place of its cell on
        // the canvas.
        if (_field.GetCellByPos(CellSpace.Storage, offer.Position) is { } cell)
        {
            Game.Messenger.SendMessage(new ShowStorageCellContextMenuMsg(offer.Id, offer.Position, cell.CanvasPosition, offer.Price));
        }
    }

    private void OnPageChanged()
    {
        _pagesByBoard[_boardId] = _strip.CurrentPage;
        UpdatePageButtons();
    }

    private void UpdatePageButtons()
    {
        // With 3 pages, page 0 shows the next arrow, page 1 both, and page 2 the previous one.
        Show(_previousButton, _strip.CurrentPage > 0);
        Show(_nextButton, _strip.CurrentPage < Pages.Count - 1);

        static void Show(Node button, bool shown)
        {
            button.Active = shown;
            // An earlier tween may still be waiting out its delay; it is stopped so that two do
            // not scale one button.
            button.KillTweens();
            button.ScaleTo(1, 0.25f).From(Vector2.Zero).SetEase(Ease.OutBounce).SetDelay(0.4f);
        }
    }
}
