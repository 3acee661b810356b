using Verdimere.Board;
using Verdimere.Recipes;

namespace Verdimere.Market;

/// <summary>What the market's and the truck's views show of, and do with, one product that is asked for.</summary>
internal static class ProductStock
{
    public static Sprite? PictureOf(string productId) =>
        Game.ResourceManager.GetProductImage(productId, log: false) ?? Game.ResourceManager.GetDIYSprite(productId);

    public static ReadOnlyReactiveProperty<int> HeldOf(string productId) =>
        InventoryHelper.GetTotalAmount(Game.Player.Inventory, productId);

    /// <summary>Fires whenever the player's amount of any of the products changes.</summary>
    public static Observable<int> ChangesOf(IEnumerable<ProductData> lines) => lines.Select(line => HeldOf(line.TypeId).Skip(1)).Merge();

    public static int Missing(ProductData line) => line.Amount.Value - HeldOf(line.TypeId).CurrentValue;

    /// <summary>Writes "3/5", green when there is enough.</summary>
    public static void ShowHeld(Label label, ProductData line)
    {
        label.Text = Numbers.OutOf(HeldOf(line.TypeId).CurrentValue, line.Amount.Value);
        label.Color = Missing(line) > 0 ? Palette.Rose : Palette.Leaf;
    }

    /// <summary>Pins the product's recipe, with the tap that the pin buttons of the orders and the boxes play once their window has gone.</summary>
    public static void Pin(string productId, PinSource source)
    {
        Sfx.Play(AudioClipType.tap);
        Game.Messenger.SendMessage(new PinRecipeMsg(OrderHelper.FindRecipe(productId) ?? productId, source));
    }

    /// <summary>Puts the units into the basket for gems, and then reports the purchase. The caller has checked the balance.</summary>
    /// <param name="beforeReport">What the view shows of the purchase, before it is reported.</param>
    public static void Buy(string productId, int units, int price, BuyResourceSource source, Action? beforeReport = null)
    {
        var player = Game.Player;
        var reason = source == BuyResourceSource.market ? CurrencyActionSource.substitute_market : CurrencyActionSource.truck_substitute;
        player.HardCurrency.Spend(price, reason);
        InventoryHelper.AddToInventory(player.Inventory, productId, units);
        beforeReport?.Invoke();
        Game.Messenger.SendMessage(new BuyResourceMsg(productId, price, player.Progression.Level, source));
    }
}
