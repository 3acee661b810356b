/*
 * Answers the messages that a BoardItem sends at the start and end of a drag. Each start message
 * pulls one HoverEffect per suitable cell from a pool, and the matching end message pushes them
 * back. Partners and shelf slots have separate pools, so ending one kind leaves the other lit.
 */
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
        this.ListenWhileEnabled<StartHoverEffectMsg>(message => LightPartners(message.HoverItem));
        this.ListenWhileEnabled<EndHoverEffectMsg>(_ => _partnerLights.PushAllAlive());
        this.ListenWhileEnabled<StartStorageHoverEffectMsg>(message => LightSlots(message.HoverItem));
        this.ListenWhileEnabled<EndStorageHoverEffectMsg>(_ => _slotLights.PushAllAlive());
    }

    /// <summary>
    /// Lights still out when the view is disabled go back here, since the end message is heard only
    /// while it is enabled.
    /// </summary>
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

        // The dragged item's own record stays on the board during the drag, so it is left out by
        // its id.
        var twins = board.Resources.Where(item => item.TypeId == dragged.ItemType && item.Id != dragged.Id);
        foreach (var partner in twins.Where(item => !item.Hidden.Value))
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
