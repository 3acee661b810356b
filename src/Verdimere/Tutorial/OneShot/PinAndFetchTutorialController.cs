using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;

namespace Verdimere.Tutorial;

/// <summary>
/// A lesson that pins an order's product at the market, then leads to the flower board and takes what the recipe needs
/// out of its basket. Its steps are its key and the three after it, ten apart.
/// </summary>
/// <param name="basketActions">How many items the last step has the player take out; none leaves the step's own count.</param>
public abstract class PinAndFetchTutorialController(
    int tutorialKey,
    string pinned,
    string fromBasket,
    float basketPopupY,
    int basketActions = 0) : BaseTriggeredTutorialController(tutorialKey, typeof(MarketWindow))
{
    private const int StepGap = 10;

    public sealed override TutorialStepStartMsg GetStepInfo(int step) => (step - TutorialKey) switch
    {
        0 => Row<MarketWindow>(step, "PinProcessedTutorialStep", next: step + StepGap, popupY: 550) with
        {
            TargetName = pinned,
            ShowPopup = false,
        },
        StepGap => Row<TopBarWindow>(step, "GardenClickFlowerTutorialStep", next: step + StepGap, popupY: -600) with
        {
            TargetName = nameof(PoEType.flowers),
            ShowShade = false,
        },
        2 * StepGap => Row<BoardWindow>(step, "InventoryShowInboardTutorialStep", next: step + StepGap, popupY: -66) with
        {
            TargetName = nameof(PoEType.flowers),
            ShowShade = false,
        },
        3 * StepGap => Row<BoardWindow>(step, "InventoryClickTutorialStep", next: End, popupY: basketPopupY) with
        {
            TargetName = fromBasket,
            ActionAmount = basketActions,
        },
        _ => default,
    };
}
