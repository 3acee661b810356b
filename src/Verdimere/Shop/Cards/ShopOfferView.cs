namespace Verdimere.Shop;

/// <summary>A card of the shop. Cards are pooled.</summary>
public abstract class ShopOfferView : Node;

/// <summary>A card that shows one row of a sheet.</summary>
public abstract class ShopOfferView<TRow> : ShopOfferView
{
    public abstract void InitView(TRow row);
}
