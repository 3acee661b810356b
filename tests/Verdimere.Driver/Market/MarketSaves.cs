/*
 * Builds a save on top of Saves.MiddleGame and extends SaveBuilder with methods that place a
 * market order or a truck shipment. Both methods write straight into save.Player and use the fixed
 * payouts declared here, so a caller can work out the sums from the constants. AddOrder appends to
 * the current orders, while ParkTruck replaces the whole truck.
 */
using Verdimere.Market;

namespace Verdimere.Driver;

/// <summary>Saves with known orders and shipments.</summary>
public static class MarketSaves
{
    public const int OrderCoins = 40;
    public const int OrderXp = 12;
    /// <summary>
    /// Set on each box whatever its amount: three boxes carry 60 coins and 15 experience, beside
    /// the shipment's own 90 and 25.
    /// </summary>
    public const int BoxCoins = 20;
    public const int BoxXp = 5;
    public const int BonusCoins = 90;
    public const int BonusXp = 25;

    /// <summary>Level 8 with three customer slots, and no flowers on the board or in the basket.</summary>
    public static Save NothingInStock { get; } = Saves.MiddleGame.With(save =>
    {
        save.Empty("flowers");
        save.Player.Inventory.InventoryProducts.Clear();
    });

    extension(SaveBuilder save)
    {
        public OrderData AddOrder(string customer, params (string Product, int Amount)[] lines)
        {
            var order = new OrderData
            {
                Id = Game.IdGenerator.TakeOne,
                CustomerId = customer,
                SalePrice = OrderCoins,
                XPReward = OrderXp,
                Resources = [.. lines.Select(line => new ProductData(line.Product, line.Amount))],
            };
            save.Player.Market.CurrentOrders.Add(order);
            // The save holds this same object, so a caller can still change its type or rewards.
            return order;
        }

        /// <summary>Puts a truck with these boxes at the house, for an hour.</summary>
        public ShipmentData ParkTruck(params (string Product, int Amount)[] boxes)
        {
            // Boxes with the same product share a BoxId, so only Id tells them apart.
            var shipment = new ShipmentData
            {
                Id = Game.IdGenerator.TakeOne,
                IsArrived = new(true),
                ArriveTime = new(save.Now),
                DepartTime = new(save.Now.AddHours(1)),
                SaleFullPrice = BonusCoins,
                XPFullReward = BonusXp,
                Boxes = [.. boxes.Select(box => new BoxData
                {
                    Id = Game.IdGenerator.TakeOne,
                    BoxId = box.Product,
                    Resource = new ProductData(box.Product, box.Amount),
                    SalePrice = BoxCoins,
                    XPReward = BoxXp,
                })],
            };
            save.Player.Truck = new TruckData { CurrentShipment = shipment };
            return shipment;
        }
    }
}
