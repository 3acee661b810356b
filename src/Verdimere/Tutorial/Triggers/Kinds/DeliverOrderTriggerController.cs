using Verdimere.Market;

namespace Verdimere.Tutorial;

/// <summary>Fires when a delivered order's experience will take the player to a row's progression.</summary>
public sealed class DeliverOrderTriggerController() : BaseTriggerController<CompleteOrderMsg>(TriggerType.deliver_order_xp)
{
    protected override bool Filter(TriggerConfig config, CompleteOrderMsg message) =>
        Reaches(Game.Player.Progression + message.Xp, config.Parameter);
}
