namespace Verdimere.Board;

/// <summary>The view of one kind of record: it follows the record while bound, and lies under weeds while that is hidden.</summary>
public abstract class BoardItem<T> : BoardItem, IUnSubscribe
    where T : BoardItemData
{
    private readonly List<IDisposable> _whileBound = [];
    private readonly WeedBlockerBehavior _weeds;

    protected BoardItem() => _weeds = Add(new WeedBlockerBehavior());

    public T Data => (T)Item;

    public override void Initialize(BoardItemData data, BoardItemInitSource source, float scale)
    {
        base.Initialize(data, source, scale);
        ItemImage.Sprite = GetItemImage(Data);
        _whileBound.DisposeAndClear();
        Subscribe();
    }

    /// <summary>The pool has taken the view back.</summary>
    public void UnSubscribe()
    {
        _whileBound.DisposeAndClear();
        Rest();
        ItemImage.KillTweens();
        (ItemImage.Position, ItemImage.Scale, ItemImage.Rotation) = (Vector2.Zero, Vector2.One, 0);
    }

    protected abstract Sprite? GetItemImage(T data);

    /// <summary>Starts to follow <see cref="Data"/>.</summary>
    protected virtual void Subscribe()
    {
        ShowWeeds(Data.Hidden.Value);
        WhileBound(Data.Hidden.Skip(1).Subscribe(OnHiddenChanged));
    }

    /// <summary>Keeps a subscription or a tween until the view is given another record or goes back to its pool.</summary>
    protected TResource WhileBound<TResource>(TResource resource)
        where TResource : IDisposable
    {
        _whileBound.Add(resource);
        return resource;
    }

    protected override void OnDestroy() => _whileBound.DisposeAndClear();

    private void ShowWeeds(bool hidden)
    {
        VisibleState.Active = !hidden;
        _weeds.Active = hidden;
        if (hidden)
        {
            var sprites = Game.ResourceManager.GetWeedSprites();
            _weeds.Init(sprites[(CellPosition.X ^ CellPosition.Y << 2) % sprites.Count]);
        }
    }

    // Weeds grow only on a board that is being built; an item that becomes hidden later keeps its look.
    private void OnHiddenChanged(bool hidden)
    {
        if (hidden)
        {
            return;
        }

        VisibleState.Active = true;
        WhileBound(_weeds.PlayAnimation(() => ShowWeeds(false)));
    }
}
