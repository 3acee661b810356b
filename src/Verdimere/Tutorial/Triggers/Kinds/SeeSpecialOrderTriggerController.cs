using Verdimere.Market;

namespace Verdimere.Tutorial;

/// <summary>Fires when the special order that a row names is first seen.</summary>
public sealed class SeeSpecialOrderTriggerController() : BaseTriggerController<SpecialOrderWasSeenMsg>(TriggerType.market_s_order)
{
    protected override bool Filter(TriggerConfig config, SpecialOrderWasSeenMsg message) =>
        config.Parameter == message.OrderTypeId;
}
