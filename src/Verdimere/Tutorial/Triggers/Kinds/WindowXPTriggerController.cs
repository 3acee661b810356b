namespace Verdimere.Tutorial;

/// <summary>Fires when a window opens for a player who has reached a row's progression.</summary>
public sealed class WindowXPTriggerController() : BaseTriggerController<WindowOpenEvent>(TriggerType.xp)
{
    protected override bool Filter(TriggerConfig config, WindowOpenEvent message) =>
        Reaches(Game.Player.Progression, config.Parameter);
}
