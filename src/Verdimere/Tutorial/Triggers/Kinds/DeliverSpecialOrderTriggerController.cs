using Verdimere.Market;

namespace Verdimere.Tutorial;

/// <summary>Fires when the order that a row names is delivered.</summary>
public sealed class DeliverSpecialOrderTriggerController() : BaseTriggerController<CompleteOrderMsg>(TriggerType.deliver_s_order)
{
    protected override bool Filter(TriggerConfig config, CompleteOrderMsg message) =>
        config.Parameter == message.OrderId;
}
