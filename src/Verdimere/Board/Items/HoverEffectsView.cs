namespace Verdimere.Board;

/// <summary>While an item is dragged, lights the items that it could merge with and the open slots of the shelf.</summary>
public sealed class HoverEffectsView : Node
{
    private readonly MergeFieldView _field;
    private readonly SimpleGameObjectPool<HoverEffect> _partnerLights;
    private readonly SimpleGameObjectPool<HoverEffect> _slotLights;

    public HoverEffectsView(MergeFieldView field)
    {
        _field = field;
        _partnerLights = new(() => new HoverEffect(), this);
        _slotLights = new(() => new HoverEffect(), this);
    }

    protected override void OnEnable()
    {
        var bus = Game.Messenger;
        WhileEnabled(bus.Subscribe<StartHoverEffectMsg>(message => LightPartners(message.HoverItem)));
        WhileEnabled(bus.Subscribe<EndHoverEffectMsg>(_ => _partnerLights.PushAllAlive()));
        WhileEnabled(bus.Subscribe<StartStorageHoverEffectMsg>(message => LightSlots(message.HoverItem)));
        WhileEnabled(bus.Subscribe<EndStorageHoverEffectMsg>(_ => _slotLights.PushAllAlive()));
    }

    protected override void OnDisable()
    {
        _partnerLights.PushAllAlive();
        _slotLights.PushAllAlive();
    }

    private void LightPartners(BoardItem dragged)
    {
        if (Game.Boards.Current is not { } board || !BoardHelper.HasNextItemInChain(dragged.Item))
        {
            return;
        }

        foreach (var partner in board.Resources.Where(item => item.TypeId == dragged.ItemType && item.Id != dragged.Id && !item.Hidden.Value))
        {
            _partnerLights.Pull().Initialize(dragged, _field.GetCellByPos(CellSpace.Board, partner.Position)!);
        }
    }

    private void LightSlots(BoardItem dragged)
    {
        foreach (var slot in _field.Cells.Where(cell => cell.CellData is StorageCellData { Locked.Value: false }))
        {
            _slotLights.Pull().Initialize(dragged, slot);
        }
    }
}
