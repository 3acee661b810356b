/*
 * Registers the main tutorial's controller and those of the smaller tutorials, all from the
 * constructor. The class keeps no state, so the list itself is what there is to maintain. Moving a
 * line changes which tutorial hears a message first, so give a new controller a considered place
 * instead of simply appending it.
 */
namespace Verdimere.Tutorial;

/// <summary>The main tutorial and the one-shot tutorials, in the order in which they hear messages.</summary>
public sealed class TutorialFeature : FeatureBase
{
    public TutorialFeature()
    {
        AddController<TutorialController>();
        AddController<ThirdBoardTutorialController>();
        AddController<HarvestRoseTriggeredTutorialController>();
        AddController<CoffeeCartTriggeredTutorialController>();
        AddController<FlowerCartTriggeredTutorialController>();
        AddController<ToolShedTriggeredTutorialController>();
        AddController<FirstDIYTriggeredTutorialController>();
        AddController<SpeedUpHarvestTriggeredTutorialController>();
        AddController<PinFromHintTriggeredTutorialController>();
        AddController<QuestTutorialController>();
        AddController<DecoTutorialController>();
        AddController<MarketTriggeredTutorialController>();
        AddController<BoardFullTutorialController>();
        AddController<CratesTriggeredTutorialController>();
        AddController<CameraBlockUntilMarketController>();
    }
}
