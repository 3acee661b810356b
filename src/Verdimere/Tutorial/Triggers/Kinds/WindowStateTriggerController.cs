using Verdimere.Market;

namespace Verdimere.Tutorial;

/// <summary>Fires when a window reports the inner state that a row names.</summary>
public sealed class WindowStateTriggerController() : BaseTriggerController<WindowStateEvent>(TriggerType.window_state)
{
    protected override bool Filter(TriggerConfig config, WindowStateEvent message) =>
        IsText(config.Parameter, message.Type.Name);
}
