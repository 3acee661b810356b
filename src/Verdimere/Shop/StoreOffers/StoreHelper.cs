using Verdimere.Board;
using Verdimere.Recipes;

namespace Verdimere.Shop;

/// <summary>The rules that say which offers of the crate store are free, and which belong to a board.</summary>
public static class StoreHelper
{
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
            var chain = ResourceHelper.FindChain(product);
            if (CrateHelper.FindCrate(product)?.BoardId == boardId || chain?.BoardId == boardId)
            {
                return true;
            }

            if (chain is null)
            {
                return false;
            }
        }

        return false;
    }
}
