namespace Verdimere.Board;

/// <summary>While an item is dragged, lights the open slots of the shelf.</summary>
public sealed class StorageHoverEffectView : Node
{
    private readonly MergeFieldView _field;
    private readonly SimpleGameObjectPool<HoverEffect> _pool;

    public StorageHoverEffectView(MergeFieldView field)
    {
        _field = field;
        _pool = new(() => new HoverEffect(), this);
    }

    protected override void OnEnable()
    {
        this.ListenWhileEnabled<StartStorageHoverEffectMsg>(message => LightSlots(message.HoverItem));
        this.ListenWhileEnabled<EndStorageHoverEffectMsg>(_ => _pool.PushAllAlive());
    }

    protected override void OnDisable() => _pool.PushAllAlive();

    private void LightSlots(BoardItem dragged)
    {
        foreach (var slot in _field.Cells.Where(cell => cell.CellData is StorageCellData { Locked.Value: false }))
        {
            _pool.Pull().Initialize(dragged, slot);
        }
    }
}
