namespace Verdimere.Tutorial;

/// <summary>The places of the interface that tutorial steps and hints point at.</summary>
public enum TutorialAnchorType
{
    None = 0,
    BoardBackButton = 1,
    BoardInventoryButton = 2,
    BoardCrateShopButton = 3,
    TopBarOpenGardenButton = 4,
    HardCurrencyButton = 5,
    PlantsContextMenuSpeedUpButton = 6,
    FirstBoardInventory = 7,
    PinnedRecipe = 8,
    PinFromHint = 9,
    BoardContextButton = 10,
    SoftCurrencyButton = 11,
    TruckBoxContainer = 12,
    TruckInfo = 13,
}
