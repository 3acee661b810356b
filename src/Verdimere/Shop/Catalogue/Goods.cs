using Verdimere.Board;
using Verdimere.Recipes;

namespace Verdimere.Shop;

/// <summary>So many crates of a kind, or so many of a product for the basket.</summary>
public readonly record struct Goods(string Id, int Amount, bool IsCrate)
{
    public Sprite? Picture => IsCrate ? Game.ResourceManager.GetCrateImage(Id) : Game.ResourceManager.GetProductImage(Id);

    /// <summary>The name under which its picture flies.</summary>
    public string DooberImage => IsCrate ? CrateHelper.GetCrateBoardImagePath(Id) : Id;

    /// <summary>Crates if the id names a kind of crate, else products.</summary>
    public static Goods Of(string id, int amount) => new(id, amount, IsCrate: CrateHelper.FindCrate(id) is not null);

    public static IEnumerable<Goods> In(GemShopBundleConfig bundle) =>
    [
        .. bundle.Crates.Zip(bundle.CratesAmount, (id, amount) => new Goods(id, amount, IsCrate: true)),
        .. bundle.Resources.Zip(bundle.ResourcesAmount, (id, amount) => new Goods(id, amount, IsCrate: false)),
    ];

    public void Grant(CrateSource source)
    {
        if (!IsCrate)
        {
            InventoryHelper.AddToInventory(Game.Player.Inventory, Id, Amount);
            return;
        }

        for (var i = 0; i < Amount; i++)
        {
            Game.Messenger.SendMessage(new AddCrateMsg(Id, source));
        }
    }
}
