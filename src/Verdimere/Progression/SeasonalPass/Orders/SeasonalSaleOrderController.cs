/*
 * Adds an order's season points to the player's pass when BeforeCompleteOrderMsg arrives; orders
 * with SeasonXp of 0 or less are passed over.
 */
using Verdimere.Market;

namespace Verdimere.Progress;

/// <summary>Credits the season points of a sold order.</summary>
public sealed class SeasonalSaleOrderController : BaseController
{
    public SeasonalSaleOrderController() => Subscribe<BeforeCompleteOrderMsg>(OnOrderSale);

    private static void OnOrderSale(BeforeCompleteOrderMsg sale)
    {
        if (sale.OrderData.SeasonXp > 0)
        {
            SeasonalPassHelper.AddSp(Game.Player, sale.OrderData.SeasonXp);
        }
    }
}
