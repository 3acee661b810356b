namespace Verdimere.Data;

/// <summary>A trigger has fired that names the data modifier with this id.</summary>
public readonly record struct TriggerDataModifierMsg(string TriggerId) : IMessage;

/// <summary>Applies the data modifiers that triggers ask for.</summary>
public sealed class DataModifierController : BaseController
{
    public DataModifierController() => Subscribe<TriggerDataModifierMsg>(message =>
        DataModifierHelper.ModifyData(Game.ConfigManager.Get<DataModifiersConfig>(), message.TriggerId));
}
