namespace Verdimere.Shop;

/// <summary>Asks the open shop to scroll to a section.</summary>
public readonly record struct ScrollToShopSectionMsg(ShopSection Section, CurrencyActionSource Source) : IMessage;

/// <summary>This section of the shop is in view.</summary>
public readonly record struct SelectShopSection(ShopSection Section) : IMessage;

/// <summary>Says whether a section has anything to sell, and so whether its button is shown.</summary>
public readonly record struct EnableShopSectionButton(ShopSection Section, bool Enable) : IMessage;
