namespace Verdimere.Tutorial;

/// <summary>Fires when the game starts for a player who has reached a row's progression.</summary>
public sealed class SessionXPTriggerController() : BaseTriggerController<LoadingComplete>(TriggerType.session_xp)
{
    protected override bool Filter(TriggerConfig config, LoadingComplete message) =>
        Reaches(Game.Player.Progression, config.Parameter);
}
