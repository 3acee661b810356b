namespace Verdimere.Market;

/// <summary>Remembers what the last customer asked for, so that the next one asks for something else.</summary>
public sealed class PrevOrderProductsController : BaseController
{
    public PrevOrderProductsController()
    {
        Game.Player.Market.CurrentOrders.ObserveRemove().Subscribe(left => Game.Player.Market.PrevOrderProducts = left.Value.Resources);
        Subscribe<ClearPrevOrderProductsMsg>(_ => Game.Player.Market.PrevOrderProducts = []);
    }
}
