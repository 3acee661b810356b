namespace Verdimere.Board;

/// <summary>While an item is dragged, lights the cells that it could go to: from a start message to an end message.</summary>
public abstract class HoverEffectView<TStart, TEnd> : Node
    where TStart : struct, IMessage
    where TEnd : struct, IMessage
{
    private readonly SimpleGameObjectPool<HoverEffect> _pool;

    protected HoverEffectView(MergeFieldView field)
    {
        Field = field;
        _pool = new(() => new HoverEffect(), this);
    }

    protected MergeFieldView Field { get; }

    protected override void OnEnable()
    {
        this.ListenWhileEnabled<TStart>(message =>
        {
            var dragged = DraggedBy(message);
            foreach (var cell in CellsToLight(dragged))
            {
                _pool.Pull().Initialize(dragged, cell);
            }
        });
        this.ListenWhileEnabled<TEnd>(_ => _pool.PushAllAlive());
    }

    protected override void OnDisable() => _pool.PushAllAlive();

    protected abstract BoardItem DraggedBy(TStart message);

    protected abstract IEnumerable<BoardCell> CellsToLight(BoardItem dragged);
}
