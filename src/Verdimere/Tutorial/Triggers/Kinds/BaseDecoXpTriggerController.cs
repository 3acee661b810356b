using Verdimere.Garden;
using Verdimere.Progress;

namespace Verdimere.Tutorial;

/// <summary>Fires once the player has both reached a row's progression and restored its decoration, whichever came last.</summary>
public abstract class BaseDecoXpTriggerController<T>() : BaseTriggerController<T>(TriggerType.deco_xp)
    where T : struct, IMessage
{
    protected override bool Filter(TriggerConfig config, T message) =>
        Reaches(Game.Player.Progression, config.Parameter)
        && !string.IsNullOrEmpty(Game.Player.Decorations.FindByTypeId(config.Parameter2)?.CurrentAssetId.Value);
}

public sealed class UnlockDecorationByRestoringTriggerController : BaseDecoXpTriggerController<DecorationRestoredMsg>;

public sealed class UnlockDecorationByXPTriggerController : BaseDecoXpTriggerController<XPChangedMsg>;

public sealed class UnlockDecorationByWindowOpenTriggerController : BaseDecoXpTriggerController<WindowOpenEvent>;
