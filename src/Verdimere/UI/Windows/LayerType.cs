namespace Verdimere.UI;

/// <summary>The places that windows compete for; each is held by one window at most.</summary>
public enum LayerType
{
    /// <summary>The layer of the main screens, which replace each other.</summary>
    None,
    Popups,
    TopBar,
    Fading,
    Loading,
    Messages,
    Doober,
    Basket,
    Hint,
    GardenWorldSpace,
    Dialogues,
    BottomBar,
    DecoEdit,
    HardCurrencyPopUp,
    Info,
    ForceUpdate,
    Debug,
    SettingsOverlay,
}
