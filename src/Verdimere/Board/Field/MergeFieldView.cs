using Verdimere.Recipes;

namespace Verdimere.Board;

/// <summary>Shows the open board as cells and items, and keeps them in step with it. It never changes the board itself.</summary>
public sealed class MergeFieldView : Node
{
    public const int CellsPerSide = 7;

    private readonly Image _frame;
    private readonly Node _cellsContainer;
    private readonly Node _itemsContainer;
    private readonly Node _hoverContainer;
    private readonly GameObjectPool<BoardCell> _cells;
    private readonly MultiGameObjectPool<BoardItem, Type> _items;
    private readonly SimpleGameObjectPool<OneOffEffect> _effects;
    private readonly List<IDisposable> _subscribers = [];
    private BoardData _board = null!;

    /// <param name="hoverContainer">Where the item being dragged is drawn.</param>
    public MergeFieldView(Node hoverContainer)
    {
        this.Sized(CellsPerSide * BoardCell.Side);
        _hoverContainer = hoverContainer;
        _frame = Add(new Image().Named("Frame").At(0, -4));
        _cellsContainer = Add(new Node("Cells"));
        _itemsContainer = Add(new Node("Items"));
        _cells = new(() => new BoardCell(), _cellsContainer);
        _effects = new(() => new OneOffEffect(), Add(new Node("ItemEffects")));
        _items = new(
            new Dictionary<Type, Func<BoardItem>>
            {
                [typeof(ResourceBoardItem)] = () => new ResourceBoardItem(),
                [typeof(SpawnerBoardItem)] = () => new SpawnerBoardItem(),
                [typeof(CrateBoardItem)] = () => new CrateBoardItem(),
            },
            _itemsContainer);
    }

    public IReadOnlyList<BoardCell> Cells => _cells.Alive;

    public IReadOnlyList<BoardItem> Items => _items.Alive;

    /// <summary>Builds the views of the open board anew, and follows it until <see cref="UnSubscribe"/>.</summary>
    public void UpdatedBoard()
    {
        UnSubscribe();
        _board = Game.Boards.Current ?? throw new InvalidOperationException("No board is open.");
        _frame.Sprite = Art.Get($"Boards/Frames/{_board.TypeId}");
        _frame.SetNativeSize();
        foreach (var data in _board.FieldData.Cells)
        {
            const int Middle = CellsPerSide / 2;
            var cell = PullBoardCell($"Cell {data.Position.X},{data.Position.Y}");
            cell.Position = new Vector2(data.Position.X - Middle, Middle - data.Position.Y) * BoardCell.Side;
            cell.Init(data, isUnlockable: false);
        }

        foreach (var item in BoardHelper.Field(_board))
        {
            AddBoardItem(item, BoardItemInitSource.init);
        }

        UpdateItemOrders();
        Subscribe();
        Game.Messenger.SendMessage(new UpdatedBoardEvent());
    }

    /// <summary>Stops following the board and gives every view back, the shelf's too.</summary>
    public void UnSubscribe()
    {
        Items.ToList().ForEach(view => PushBoardItem(view.Item));
        _cells.PushAllAlive();
        _subscribers.DisposeAndClear();
    }

    /// <summary>Where on the canvas the cell at a position lies: a board cell, or else a shelf slot.</summary>
    public Vector2 GetPosition(GridPoint position) =>
        (GetCellByPos(CellSpace.Board, position) ?? Cells.FirstOrDefault(cell => cell.CellData.Position == position))?.CanvasPosition
        ?? throw new ArgumentOutOfRangeException(nameof(position), position, null);

    public BoardCell? GetCellByPos(CellSpace space, GridPoint position) =>
        Cells.FirstOrDefault(cell => cell.CellData.CellSpace == space && cell.CellData.Position == position);

    public BoardItem? GetBoardItem(int id) => _items.GetAlive(id);

    public BoardItem? GetBoardItemByPos(GridPoint position, CellSpace space = CellSpace.Board) =>
        Items.FirstOrDefault(item => item.CellSpace == space && item.CellPosition == position);

    /// <summary>Clean items come before dusty ones.</summary>
    public BoardItem[] GetBoardItemsByType(string typeId) =>
        [.. Items.Where(item => item.ItemType == typeId).OrderBy(item => item.IsDusty)];

    public BoardCell PullBoardCell(string name) => _cells.Pull(name);

    /// <summary>Shows the record on its cell, on the board or on the shelf.</summary>
    public BoardItem AddBoardItem(BoardItemData data, BoardItemInitSource source)
    {
        var cell = GetCellByPos(data.CellSpace, data.Position)
            ?? throw new InvalidOperationException($"The board {_board.TypeId} has no cell at {data.Position} for {data.TypeId}.");
        var view = ContainerOf(data).Add(_items.Pull(ViewTypeOf(data))!);
        view.CanvasPosition = cell.CanvasPosition;
        view.Initialize(data, source, BoardCell.Side / BoardItem.NativeSide);
        PlayItemEffectAnimation(view, source);
        return view;
    }

    public void PushBoardItem(BoardItemData data)
    {
        if (GetBoardItem(data.Id) is { } view)
        {
            view.LetGoOfPointer();
            view.Children.OfType<OneOffEffect>().FirstOrDefault()?.OnComplete();
            _items.Push(view);
        }
    }

    public void PutInItsLayer(BoardItem view) => view.MoveUnder(ContainerOf(view.Item));

    /// <summary>Lower rows are drawn over upper ones.</summary>
    public void UpdateItemOrders()
    {
        // Two keys of their own rather than one pair, which no ahead-of-time image sorts by and the runtime would compile for it.
        foreach (var item in Items.OrderBy(item => item.CellPosition.Y).ThenBy(item => item.CellPosition.X))
        {
            item.BringToFront();
        }
    }

    private static Type ViewTypeOf(BoardItemData data) => data switch
    {
        SpawnerData => typeof(SpawnerBoardItem),
        CrateData => typeof(CrateBoardItem),
        _ => typeof(ResourceBoardItem),
    };

    // An item on the shelf rides on the page of its slot.
    private Node ContainerOf(BoardItemData item) =>
        item.CellSpace == CellSpace.Storage ? GetCellByPos(item.CellSpace, item.Position)!.Enclosing<StorageShelfView>()! : _itemsContainer;

    private void Subscribe()
    {
        // A new resource gets its view when its picture has flown in, or when the merge that makes it is over.
        _subscribers.Add(_board.Crates.ObserveAdd().Subscribe(added =>
        {
            AddBoardItem(added.Value, BoardItemInitSource.spawn);
            UpdateItemOrders();
        }));
        _subscribers.Add(_board.Crates.ObserveRemove().Subscribe(removed => PushBoardItem(removed.Value)));
        _subscribers.Add(_board.Resources.ObserveRemove().Subscribe(removed => PushBoardItem(removed.Value)));
        On<ResourceFlyAnimationFinishedMsg>(message =>
        {
            AddResource(message.ResourceId, BoardItemInitSource.spawn);
            UpdateItemOrders();
        });
        On<AddBoardItemMsg>(message => AddResource(message.BoardItemData.Id, BoardItemInitSource.init));
        On<MergeSuccessfulMsg>(OnMerged);
        On<StartHoverBoardItemMsg>(message => message.BoardItem.MoveUnder(_hoverContainer));
        On<EndHoverBoardItemMsg>(message => PutInItsLayer(message.BoardItem));
        On<ForceClickItemMsg>(message =>
            WithFirst(message.TypeId, view => Game.Messenger.SendMessage(new BoardItemPointerDownEvent(view))));
        On<HintAtSpawnerItemMsg>(message => WithFirst(message.SpawnerType, message.SpawnerItemAction));
        _subscribers.Add(new DropPresenter(this, _board.TypeId));
        _subscribers.Add(new MergeSuggestionPulse(this));
    }

    private void On<T>(Action<T> handler)
        where T : struct, IMessage => _subscribers.Add(Game.Messenger.Subscribe(handler));

    private BoardItem? AddResource(int id, BoardItemInitSource source) =>
        _board.Resources.FindById(id) is { } resource ? AddBoardItem(resource, source) : null;

    private void WithFirst(string typeId, Action<BoardItem> action)
    {
        if (Items.FirstOrDefault(item => item.ItemType == typeId && !item.Item.Hidden.Value) is { } view)
        {
            action(view);
        }
    }

    private void OnMerged(MergeSuccessfulMsg message)
    {
        if (AddResource(message.BoardItem.Id, BoardItemInitSource.merge) is { } view)
        {
            UpdateItemOrders();
            Game.Messenger.SendMessage(new PostMergeSuccessfulMsg(message.BoardItem, view));
        }
    }

    /// <summary>The rank that a type id ends in, as "water7"; 0 when it ends in something else.</summary>
    private static int RankIn(string typeId) => typeId is [.., var last] && char.IsAsciiDigit(last) ? last - '0' : 0;

    private void PlayItemEffectAnimation(BoardItem view, BoardItemInitSource source)
    {
        if (source != BoardItemInitSource.init)
        {
            var rank = source == BoardItemInitSource.merge ? RankIn(view.ItemType) : 1;
            view.Add(_effects.Pull()).At(0, 0).PlayEffect(view.ItemImage, rank, _effects.Push);
        }
    }
}
