using Verdimere.Board;

namespace Verdimere.Tools;

/// <summary>The chain of every product, looked up anew whenever the level or the season has changed.</summary>
internal sealed class Almanac
{
    private Dictionary<string, Chain> _chains = [];
    private (int Level, string? Season) _edition;

    public IEnumerable<Chain> Chains => _chains.Values.Distinct();

    /// <summary>Null for a crafted product.</summary>
    public Chain? ChainOf(string productId) => _chains.GetValueOrDefault(productId);

    public void Update()
    {
        var edition = (Game.Player.Progression.Level, Game.Player.LiveOps.SeasonalPass.SeasonalPlant);
        if (edition != _edition)
        {
            _edition = edition;
            _chains = Game.ConfigManager.Get<ResourceChainsConfig>().ResourceChains
                .Select(config => new Chain(config))
                .SelectMany(chain => chain.Ranks.Select(rank => (rank, chain)))
                .ToDictionary();
        }
    }
}
