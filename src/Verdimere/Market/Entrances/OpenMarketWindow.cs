using Verdimere.Garden;

namespace Verdimere.Market;

/// <summary>The market stall in the garden. Without a market among the player's points of entry, a tap on it does nothing.</summary>
public sealed class OpenMarketWindow() : BuildingEntrance(
    PoEType.Market, new BuildingLook(PoEType.Market, "Garden/Buildings/market", "garden_market", signHeight: 400), asksWithoutEntry: false)
{
    protected override void Enter() => Game.WindowsManager.Open<MarketWindow>();
}
