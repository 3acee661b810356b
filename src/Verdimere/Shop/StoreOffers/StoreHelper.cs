using Verdimere.Board;
using Verdimere.Recipes;

namespace Verdimere.Shop;

/// <summary>The rules of the crate store's offers: their stock, their boards and what replaces them.</summary>
public static class StoreHelper
{
    public static IReadOnlyList<StoreOffer> Offers => Game.ConfigManager.Get<StoreConfig>().Store;

    public static StoreOffer? FindOffer(string saleId) => Offers.FindByTypeId(saleId);

    public static StoreOfferStatus CreateStatusData(StoreOffer offer) =>
        new() { OfferId = offer.SaleId, Stock = new(offer.MaxAmount), IsActive = new(true), AdAvailable = new(offer.VideoAd) };

    public static StoreOfferStatus? GetStatus(StoreOffer? offer) => offer is null ? null : Game.Player.StoreStatus.FindByTypeId(offer);

    public static StoreOfferStatus GetOrCreateOffer(PlayerData player, StoreOffer offer)
    {
        if (player.StoreStatus.FindByTypeId(offer) is not { } status)
        {
            player.StoreStatus.Add(status = CreateStatusData(offer));
        }

        return status;
    }

    /// <summary>Lists the offer with its full stock.</summary>
    public static StoreOfferStatus PutOnSale(StoreOffer offer)
    {
        var status = GetOrCreateOffer(Game.Player, offer);
        status.Stock.Value = offer.MaxAmount;
        status.IsActive.Value = true;
        return status;
    }

    /// <summary>Another offer of the same set that the player has reached, drawn by lot; without one, the offer itself.</summary>
    public static StoreOffer GetReplacementConfig(StoreOffer offer)
    {
        var level = Game.Player.Progression.Level;
        var others = Offers.Where(other => other.Set == offer.Set && other.SaleId != offer.SaleId && other.LevelUnlock <= level).ToList();
        return string.IsNullOrEmpty(offer.Set) || others.Count == 0 ? offer : others[Game.Random.Next(others.Count)];
    }

    public static bool IsInStock(StoreOffer offer, StoreOfferStatus status) => offer.MaxAmount == 0 || status.Stock.Value > 0;

    public static bool IsSeasonal(StoreOffer offer) =>
        CrateHelper.FindCrate(offer.Products.FirstOrDefault())?.CrateContext == CrateContext.Season;

    public static int AmountOf(StoreOffer offer, string product) =>
        offer.Products.Zip(offer.ProductAmounts).Where(entry => entry.First == product).Sum(entry => entry.Second);

    /// <summary>What analytics is told that the offer's gems were wanted for.</summary>
    public static CurrencyActionSource SourceOf(StoreOffer offer) => offer.Section switch
    {
        StoreSection.ToolshedSc => CurrencyActionSource.ts_resource,
        StoreSection.CraftsSc => CurrencyActionSource.gem_crates,
        _ => CurrencyActionSource.get_offer,
    };

    public static bool IsFree(StoreOffer? offer) => offer is { RealMoneyPrice: null or "", SoftCurrencyPrice: 0, HardCurrencyPrice: 0 };

    /// <summary>Whether the offer leads with a crate or with products of the board. Without a board, every offer is relevant.</summary>
    public static bool IsRelevant(StoreOffer offer, string? boardId)
    {
        if (string.IsNullOrEmpty(boardId))
        {
            return true;
        }

        foreach (var product in offer.Products)
        {
            if (CrateHelper.FindCrate(product)?.BoardId == boardId)
            {
                return true;
            }

            if (ResourceHelper.Find(product) is null)
            {
                return false;
            }

            if (ResourceHelper.FindChain(product)?.BoardId == boardId)
            {
                return true;
            }
        }

        return false;
    }
}
