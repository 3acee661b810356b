using Verdimere.Board;
using Verdimere.Garden;

namespace Verdimere.Recipes;

/// <summary>The page of one board's chains, without those that only plants out of reach need.</summary>
public sealed class CollectionBookChainsView : CollectionBookPage
{
    public CollectionBookChainsView(string boardId)
        : base(boardId)
    {
        foreach (var chain in Game.ConfigManager.Get<ResourceChainsConfig>().ResourceChains.Where(chain => chain.BoardId == boardId))
        {
            var neededBy = PlantHelper.FindPlantByResourcesChainId(chain.ResourceChainId).ToList();
            if (neededBy.Count == 0 || neededBy.Exists(IsReachable))
            {
                Entries.Add(new CollectionBookResourceChainView(chain));
            }
        }
    }
}
