using Verdimere.Progress;

namespace Verdimere.Tutorial;

/// <summary>Fires when the player arrives at exactly a row's level.</summary>
public sealed class LevelUpTriggerController() : BaseTriggerController<LevelUpEvent>(TriggerType.level_up)
{
    protected override bool Filter(TriggerConfig config, LevelUpEvent message) =>
        IsNumber(config.Parameter, Game.Player.Progression.Level);
}
