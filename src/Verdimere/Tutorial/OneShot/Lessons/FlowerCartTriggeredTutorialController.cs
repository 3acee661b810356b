namespace Verdimere.Tutorial;

/// <summary>Shows how a harvest comes out of the basket, to be merged at the Flower Cart.</summary>
public sealed class FlowerCartTriggeredTutorialController()
    : PinAndFetchTutorialController(6100, pinned: "lavender5", fromBasket: "lavender1", basketPopupY: -970, basketActions: 8);
