namespace Verdimere.Board;

/// <summary>The view of one item on a board or shelf. It follows the pointer while dragged and leaves the drop to the rules.</summary>
public abstract class BoardItem : Node, IIdentity, IType<Type>, IPressHandler, IClickHandler, IDragHandler
{
    /// <summary>Items are drawn for a cell of this side and scaled to the real one.</summary>
    public const float NativeSide = 150;

    /// <summary>A little more than the cell, since every picture has a margin.</summary>
    private const float PictureSide = 160;

    private const float ReturnSeconds = 1;
    private const float SwapSeconds = 0.5f;
    private const float PullSeconds = 0.1f;

    private Vector2 _home;
    private float _restingScale = 1;
    private Vector2 _dragOffset;
    private Tween? _motion;

    protected BoardItem()
    {
        this.Sized(NativeSide).BlocksPointer = true;
        VisibleState = Add(new Node("Visible"));
        Ground = VisibleState.Add(new Node("Ground"));
        Body = VisibleState.Add(new Node("Body"));
        ItemImage = Body.Add(new Image().Named("Picture").Sized(PictureSide));
    }

    /// <summary>The record shown, or last shown.</summary>
    public BoardItemData Item { get; private set; } = null!;

    public int Id => Item.Id;

    public Type Type => GetType();

    public string ItemType => Item.TypeId;

    public GridPoint CellPosition => Item.Position;

    public CellSpace CellSpace => Item.CellSpace;

    public bool IsDusty => Item.IsDusty.Value;

    public bool IsDragged { get; private set; }

    public Image ItemImage { get; }

    /// <summary>The picture and what is stuck on it; this is what a drag lifts.</summary>
    public Node Body { get; }

    /// <summary>What lies on the cell under the picture.</summary>
    protected Node Ground { get; }

    /// <summary>Everything but the weeds.</summary>
    protected Node VisibleState { get; }

    protected virtual bool IsDraggable => !Item.Hidden.Value;

    /// <summary>Binds the view, which already stands on its cell, to a record.</summary>
    public virtual void Initialize(BoardItemData data, BoardItemInitSource source, float scale)
    {
        (Item, Name, _home, _restingScale) = (data, data.TypeId, Position, scale);
        IgnoresPointer = false;
        Rest();
    }

    /// <summary>Puts the view on a new cell, given on the canvas.</summary>
    public void SetNewPosition(Vector2 canvasPosition)
    {
        _motion?.Kill();
        CanvasPosition = canvasPosition;
        _home = Position;
    }

    public void ReturnToOrigin() => Play(this.MoveTo(_home, ReturnSeconds));

    /// <summary>Makes way for a dropped item. The new cell is home at once, in case the view is grabbed on its way there.</summary>
    public void SlideTo(Vector2 canvasPosition, Action onArrival)
    {
        var start = Position;
        SetNewPosition(canvasPosition);
        Play(this.MoveTo(_home, SwapSeconds).From(start).SetEase(Ease.InOutCubic).OnComplete(onArrival));
    }

    /// <summary>Slides onto the item that it merges with; from now on it cannot be grabbed.</summary>
    public void PullTo(Vector2 canvasPosition, Action onArrival)
    {
        IgnoresPointer = true;
        Play(this.MoveOnCanvasTo(canvasPosition, PullSeconds).SetEase(Ease.Linear).OnComplete(onArrival));
    }

    public virtual void OnPress(PointerEvent pointer)
    {
        if (!Item.Hidden.Value)
        {
            Game.Messenger.SendMessage(new BoardItemPointerDownEvent(this));
        }
    }

    public void OnRelease(PointerEvent pointer)
    {
    }

    public void OnClick(PointerEvent pointer)
    {
        if (!Item.Hidden.Value)
        {
            OnTap();
        }
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!IsDraggable)
        {
            return;
        }

        Rest();
        IsDragged = true;
        _dragOffset = pointer.PressPosition - CanvasPosition;
        Game.Messenger.SendMessage(new StartHoverEffectMsg(this));
        Game.Messenger.SendMessage(new StartStorageHoverEffectMsg(this));
        Game.Messenger.SendMessage(new StartHoverBoardItemMsg(this));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsDragged)
        {
            CanvasPosition = pointer.Position - _dragOffset;
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!IsDragged)
        {
            return;
        }

        PutDown();
        if (pointer.IsCancelled)
        {
            ReturnToOrigin();
        }
        else
        {
            Game.Messenger.SendMessage(new EndBoardItemDragEvent(this));
        }
    }

    /// <summary>Ends a press or drag on the view without a click or a drop.</summary>
    public void LetGoOfPointer()
    {
        if (Stage?.Pointer.PressedNode == this)
        {
            Stage.Pointer.Cancel();
        }
    }

    /// <summary>A click on the visible item.</summary>
    protected virtual void OnTap()
    {
    }

    /// <summary>Makes this the view's one movement, which a drag or the pool cuts short.</summary>
    protected void Play(Tween motion)
    {
        _motion?.Kill();
        _motion = motion;
    }

    /// <summary>Stops every movement and gives the view its size back.</summary>
    protected void Rest()
    {
        _motion?.Kill();
        SetScale(_restingScale);
        Body.KillTweens();
        Body.SetScale(1);
    }

    private void PutDown()
    {
        IsDragged = false;
        Game.Messenger.SendMessage(new EndHoverEffectMsg());
        Game.Messenger.SendMessage(new EndStorageHoverEffectMsg());
        Game.Messenger.SendMessage(new EndHoverBoardItemMsg(this));
    }
}
