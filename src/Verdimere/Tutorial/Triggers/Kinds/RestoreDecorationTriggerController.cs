using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>Fires when the decoration that a row names is restored.</summary>
public sealed class RestoreDecorationTriggerController() : BaseTriggerController<DecorationRestoredMsg>(TriggerType.restore_deco)
{
    protected override bool Filter(TriggerConfig config, DecorationRestoredMsg message) =>
        config.Parameter == message.TypeId;
}
