namespace Verdimere.Tutorial;

/// <summary>Fires when the tutorial step that a row names starts.</summary>
public sealed class FunnelTriggerController() : BaseTriggerController<TutorialStepStartMsg>(TriggerType.funnel_step)
{
    protected override bool Filter(TriggerConfig config, TutorialStepStartMsg message) =>
        IsNumber(config.Parameter, message.Step);
}
