using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;

namespace Verdimere.Tutorial;

/// <summary>Gets the first craft under way, from its order to its ingredients.</summary>
public sealed class FirstDIYTriggeredTutorialController() : BaseTriggeredTutorialController(9000, typeof(MarketWindow))
{
    public override TutorialStepStartMsg GetStepInfo(int step) => step switch
    {
        9000 => Row<MarketWindow>(step, "PinProcessedTutorialStep", next: 9010, popupY: 550) with
        {
            TargetName = "romanticbouquet",
            ShowPopup = false,
        },
        9010 => Row<TopBarWindow>(step, "GardenClickFlowerTutorialStep", next: 9020, popupY: -600) with
        {
            TargetName = nameof(PoEType.flowers),
            ShowShade = false,
        },
        9020 => Row<BoardWindow>(step, "InventoryShowInboardTutorialStep", next: 9030, popupY: -66) with
        {
            TargetName = nameof(PoEType.flowers),
            ShowShade = false,
        },
        9030 => Row<BoardWindow>(step, "InventoryClickTutorialStep", next: End, popupY: 175) with { TargetName = "roses1;hibiscus1" },
        _ => default,
    };
}
