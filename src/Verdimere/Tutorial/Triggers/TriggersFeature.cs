/*
 * Registers one controller for each kind of trigger listed here, all of it in the constructor. The
 * class holds no state and handles no messages itself. What the kinds share, such as the sheet's
 * rows, the history test and the firing, is in the static TriggersHelper, so a new kind of trigger
 * needs its own controller and a line in this list.
 */
namespace Verdimere.Tutorial;

/// <summary>The triggers that the sheets describe. Those of the seasons belong to the seasonal pass.</summary>
public sealed class TriggersFeature : FeatureBase
{
    public TriggersFeature()
    {
        AddController<SessionXPTriggerController>();
        AddController<WindowXPTriggerController>();
        AddController<WindowStateTriggerController>();
        AddController<FunnelTriggerController>();
        AddController<DeliverOrderTriggerController>();
        AddController<SeeSpecialOrderTriggerController>();
        AddController<DeliverSpecialOrderTriggerController>();
        AddController<HarvestPlantTriggerController>();
        AddController<PlantPlantTriggerController>();
        AddController<UnlockDecorationByRestoringTriggerController>();
        AddController<UnlockDecorationByXPTriggerController>();
        AddController<RestoreDecorationTriggerController>();
        AddController<UnlockDecorationByWindowOpenTriggerController>();
        AddController<LevelUpTriggerController>();
        AddController<InsufficientMatsTriggerController>();
        AddController<RestoreBoardTriggerController>();
        AddController<CheckGroupTriggerController>();
    }
}
