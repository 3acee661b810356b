namespace Verdimere.Tutorial;

/// <summary>Gets the first craft under way, from its order to its ingredients.</summary>
public sealed class FirstDIYTriggeredTutorialController()
    : PinAndFetchTutorialController(9000, pinned: "romanticbouquet", fromBasket: "roses1;hibiscus1", basketPopupY: 175);
