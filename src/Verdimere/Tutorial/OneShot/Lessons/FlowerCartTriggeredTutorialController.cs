using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;

namespace Verdimere.Tutorial;

/// <summary>Shows how a harvest comes out of the basket, to be merged at the Flower Cart.</summary>
public sealed class FlowerCartTriggeredTutorialController() : BaseTriggeredTutorialController(6100, typeof(MarketWindow))
{
    public override TutorialStepStartMsg GetStepInfo(int step) => step switch
    {
        6100 => Row<MarketWindow>(step, "PinProcessedTutorialStep", next: 6110, popupY: 550) with
        {
            TargetName = "lavender5",
            ShowPopup = false,
        },
        6110 => Row<TopBarWindow>(step, "GardenClickFlowerTutorialStep", next: 6120, popupY: -600) with
        {
            TargetName = nameof(PoEType.flowers),
            ShowShade = false,
        },
        6120 => Row<BoardWindow>(step, "InventoryShowInboardTutorialStep", next: 6130, popupY: -66) with
        {
            TargetName = nameof(PoEType.flowers),
            ShowShade = false,
        },
        6130 => Row<BoardWindow>(step, "InventoryClickTutorialStep", next: End, popupY: -970) with
        {
            TargetName = "lavender1",
            ActionAmount = 8,
        },
        _ => default,
    };
}
