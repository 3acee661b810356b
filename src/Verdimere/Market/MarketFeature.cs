/*
 * Adds the market's controllers when the feature is constructed and keeps no state or logic of its
 * own. A further market controller needs its own AddController call here to be added with the
 * rest.
 */
namespace Verdimere.Market;

/// <summary>The market and its orders.</summary>
public sealed class MarketFeature : FeatureBase
{
    public MarketFeature()
    {
        AddController<AddNewMarketSlotController>();
        AddController<AddOrderController>();
        AddController<RemoveOrderController>();
        AddController<PrevOrderProductsController>();
        AddController<SkipOrderTimeController>();
        AddController<CheckMarketSlotsSkipTimeController>();
        AddController<SaleOrderController>();
        AddController<SpecialOrderController>();
        AddController<CollectProductController>();
        AddController<SeenOrderController>();
        AddController<MarketVideoController>();
    }
}
