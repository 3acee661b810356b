using Verdimere.Garden;

namespace Verdimere.Market;

/// <summary>The market stall in the garden.</summary>
public sealed class OpenMarketWindow()
    : BuildingEntrance(PoEType.Market, new BuildingLook(PoEType.Market, "Garden/Buildings/market", "garden_market", signHeight: 400))
{
    protected override void Enter() => Game.WindowsManager.Open<MarketWindow>();
}
