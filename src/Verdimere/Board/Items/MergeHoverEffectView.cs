namespace Verdimere.Board;

/// <summary>While an item is dragged, lights the items on the board that it could merge with.</summary>
public sealed class MergeHoverEffectView : Node
{
    private readonly MergeFieldView _field;
    private readonly SimpleGameObjectPool<HoverEffect> _pool;

    public MergeHoverEffectView(MergeFieldView field)
    {
        _field = field;
        _pool = new(() => new HoverEffect(), this);
    }

    protected override void OnEnable()
    {
        this.ListenWhileEnabled<StartHoverEffectMsg>(message => LightPartners(message.HoverItem));
        this.ListenWhileEnabled<EndHoverEffectMsg>(_ => _pool.PushAllAlive());
    }

    protected override void OnDisable() => _pool.PushAllAlive();

    private void LightPartners(BoardItem dragged)
    {
        if (Game.Boards.Current is not { } board || !BoardHelper.HasNextItemInChain(dragged.Item))
        {
            return;
        }

        var twins = board.Resources.Where(item => item.TypeId == dragged.ItemType && item.Id != dragged.Id);
        foreach (var partner in twins.Where(item => !item.Hidden.Value))
        {
            _pool.Pull().Initialize(dragged, _field.GetCellByPos(CellSpace.Board, partner.Position)!);
        }
    }
}
