using Verdimere.Shop;

namespace Verdimere.Recipes;

/// <summary>What the crate store gives away at the moment.</summary>
public static class FreeOffers
{
    /// <summary>Whether a free offer has stock left; the hint over the store invites the player in for it.</summary>
    public static bool AnyInStock(PlayerData player) =>
        OnSale(player).Any(sale => IsFreeFor(player, sale.Offer) && sale.Status.Stock.Value > 0);

    /// <summary>Whether something for this board can be taken for free.</summary>
    public static bool HasFreeCrates(PlayerData player, string? boardId) => OnSale(player).Any(sale =>
        IsFreeFor(player, sale.Offer)
        && (sale.Offer.MaxAmount == 0 || sale.Status.Stock.Value > 0)
        && StoreHelper.IsRelevant(sale.Offer, boardId));

    /// <summary>The crates that can be had for nothing or for a video, in the order of the sheet.</summary>
    public static IEnumerable<CrateConfig> Crates(PlayerData player) => OnSale(player)
        .Where(sale => sale.Status.Stock.Value > 0 ? IsFreeFor(player, sale.Offer) : sale.Status.AdAvailable.Value)
        .SelectMany(sale => sale.Offer.Products)
        .Select(CrateHelper.FindCrate)
        .OfType<CrateConfig>();

    private static bool IsFreeFor(PlayerData player, StoreOffer offer) =>
        offer.LevelUnlock <= player.Progression.Level && StoreHelper.IsFree(offer);

    private static IEnumerable<(StoreOffer Offer, StoreOfferStatus Status)> OnSale(PlayerData player)
    {
        // Before the store has opened its books there is nothing to look up.
        if (player.StoreStatus.Count == 0)
        {
            yield break;
        }

        foreach (var offer in Game.ConfigManager.Get<StoreConfig>().Store)
        {
            if (player.StoreStatus.FindByTypeId(offer.SaleId) is { IsActive.Value: true } status)
            {
                yield return (offer, status);
            }
        }
    }
}
